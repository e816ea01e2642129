namespace Zelbrin3D;

/// <summary>Stops game time while the shared pause flag is set.</summary>
public sealed class GameTimeController : Component
{
    public required SharedVariable<bool> isGamePause { get; init; }

    /// <summary>Nothing in the game calls it.</summary>
    public void Pause() => Time.Scale = 0;

    /// <summary>Nothing in the game calls it.</summary>
    public void UnPause() => Time.Scale = 1;

    public void UpdateTime() => Time.Scale = isGamePause.Value ? 0 : 1;

    public void OnGamePauseChanged(bool obj)
    {
        if (this.IsAlive())
            UpdateTime();
    }

    protected override void OnFirstFrame() => isGamePause.Changed += OnGamePauseChanged;

    protected override void OnDestroy() => isGamePause.Changed -= OnGamePauseChanged;
}
