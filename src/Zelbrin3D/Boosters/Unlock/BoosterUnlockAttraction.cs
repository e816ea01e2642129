/*
 * Builds and plays the flight of a booster's icon to its button. AddTo leaves the object inactive
 * at the home point under the button; the caller sets the icon, moves the object to where it
 * should appear and activates it, then awaits Play. Play pops the icon, holds it, and brings the
 * whole object back to local zero.
 */
namespace Zelbrin3D;

/// <summary>A new booster's icon, which pops up wherever it has been put and flies home to its button.</summary>
public sealed class BoosterUnlockAttraction : Component
{
    private const float PopScale = 2;
    private const float PopSeconds = 0.3f;
    private const float HoldSeconds = 0.3f;
    private const float FlightSeconds = 0.5f;
    private const float LingerSeconds = 1;

    public required ParticleSystem vfxUnlock { get; init; }
    public required Image imgBooster { get; init; }

    public static BoosterUnlockAttraction AddTo(Transform button, float iconY)
    {
        var root = button.AddPoint("Face", 0, iconY).AddPoint("Unlock Attraction");
        root.SceneObject.Add(new Canvas { Sorting = SortingLayers.Effects });
        var burst = root.AddParticles(
            new() { Sprite = Sprite.Named("fx-glow"), Burst = 1, Size = (800, 800), Lifetime = (0.8f, 0.8f) });
        burst.Transform.AddParticles(ToolParts.Ring(240, 3));
        burst.Transform.AddParticles(ToolParts.Stars(22));
        root.SceneObject.SetActive(false);
        return root.SceneObject.Add(new BoosterUnlockAttraction
        {
            vfxUnlock = burst,
            imgBooster = root.AddIcon("booster-drill", 0, 0, ButtonBooster.IconSize),
        });
    }

    public void SetBoosterIcon(Sprite icon) => imgBooster.Sprite = icon;

    /// <summary>Ends when the icon has landed.</summary>
    public async FrameTask Play()
    {
        imgBooster.SceneObject.SetActive(true);
        vfxUnlock.Play();
        await imgBooster.Transform.ScaleBetween(0, PopScale, PopSeconds).Eased(Ease.OutBack);
        await Wait.Seconds(this, HoldSeconds);

        // Not awaited, so the shrink runs alongside the move of the same length and easing.
        imgBooster.Transform.ScaleTo(1, FlightSeconds).Eased(Ease.InBack).Forget();
        await Transform.MoveLocalTo(Vector3.Zero, FlightSeconds).Eased(Ease.InBack);
        imgBooster.SceneObject.SetActive(false);
        // Runs on its own: Play ends at the landing, 0.3 + 0.3 + 0.5 = 1.1 seconds in, while the
        // object stays active one second longer.
        DisableObject().Forget();
    }

    public async FrameTask DisableObject()
    {
        await Wait.Seconds(this, LingerSeconds);
        SceneObject.SetActive(false);
    }
}
