namespace Zelbrin3D;

/// <summary>A coin that pops up nearby, lingers, and is then drawn straight to its target.</summary>
public sealed class CoinAttraction : Component
{
    private const float Scatter = 150;
    private const float PopSeconds = 0.2f;
    private const float LingerSeconds = 0.5f;
    private const float FlightSeconds = 0.7f;

    private Transform _target = null!;
    private Action? onDone;

    /// <summary>Nothing in the game calls it.</summary>
    public void Config(Transform target, Action? onDone) => (_target, this.onDone) = (target, onDone);

    /// <summary>Nothing in the game calls it.</summary>
    public async FrameTask PlayAttraction()
    {
        SceneObject.SetActive(true);
        Transform.LocalPosition += new Vector3(Rng.Cosmetic.InsideUnitCircle() * Scatter, 0);
        await Transform.ScaleBetween(0, 1, PopSeconds).Eased(Ease.OutBack);
        await Wait.Seconds(this, LingerSeconds);
        await Transform.MoveTo(_target.Position, FlightSeconds).Eased(Ease.InBack);
        SceneObject.SetActive(false);
        onDone?.Invoke();
    }
}
