namespace Zelbrin3D;

/// <summary>Drives the lid.</summary>
public sealed class BoxAnimation : Component
{
    private bool _isClosed;

    /// <summary>Disabled at rest; enabling it plays the closing.</summary>
    public required Animator closeBoxAnim { get; init; }

    public required AudioClip clipClosed { get; init; }

    /// <summary>Ends at the moment the lid strikes.</summary>
    public FrameTask PlayCloseBoxAnim()
    {
        closeBoxAnim.Enabled = true;
        _isClosed = false;
        return Wait.Until(this, () => _isClosed);
    }

    public void OnHit()
    {
        Services.Find<IAudioService>()?.PlaySoundFx(clipClosed);
        _isClosed = true;
    }

    public void OnCloseComplete()
    {
    }
}
