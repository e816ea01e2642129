namespace Zelbrin3D;

/// <summary>Removes every free screw in sight without a box, while freed pieces vanish instead of falling.</summary>
public sealed class GhostMode() : PlayAid(firstInterval: 0.1f, interval: 0.1f)
{
    public override bool IsOn
    {
        get => Zelbrin.IsGhostMode;
        protected set => Zelbrin.IsGhostMode = value;
    }

    public void ToggleGhostMode() => IsOn = !IsOn;

    protected override void OnCreate()
    {
        Services.Register(this);

        // The flag outlives the game scene, but every level starts with the aid off.
        IsOn = false;
    }

    // All are chosen before any goes, so a screw that this pass frees waits for the next.
    protected override void RunPass(IEnumerable<Screw> freeScrews) => freeScrews.ToList().ForEach(screw => screw.GhostDestroy());
}
