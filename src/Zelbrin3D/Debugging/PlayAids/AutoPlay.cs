namespace Zelbrin3D;

/// <summary>Taps one screw a pass, and only one that a box is waiting for, so it never uses the strip.</summary>
public sealed class AutoPlay() : PlayAid(firstInterval: 0.5f, interval: 0.2f)
{
    public void ToggleAutoPlay()
    {
        IsOn = !IsOn;
        if (IsOn)
            CheckLevel();
    }

    protected override void OnCreate() => Services.Register(this);

    protected override void RunPass(IEnumerable<Screw> freeScrews) =>
        freeScrews.FirstOrDefault(screw => screw.CanMoveBox())?.TryMove();
}
