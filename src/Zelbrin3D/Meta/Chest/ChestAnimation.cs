namespace Zelbrin3D;

/// <summary>A chest that drops in, and later springs open and vanishes.</summary>
public sealed partial class ChestAnimation : Component
{
    private const string AppearClip = "Chest/Appear_p1";
    private const string OpenClip = "Chest/Appear_p2";

    /// <summary>Each clip's high point: the landing, and the lid standing open.</summary>
    private const string TrackingEvent = "Chest_tracking";

    private bool _isAppeared;
    private bool _isDisappeared;

    public required Animator anim { get; init; }
    public required AudioClip clipStarShow { get; init; }
    public required AudioClip clipStarEnd { get; init; }
    public required AudioClip clipOpenChest { get; init; }

    /// <summary>Ends as the chest lands. Nothing in the game calls it.</summary>
    public async FrameTask Appear()
    {
        Play(clipStarShow);
        _isAppeared = false;
        SceneObject.SetActive(true);
        anim.Play(AppearClip);
        await Wait.Until(this, () => _isAppeared);
        Play(clipStarEnd);
    }

    /// <summary>
    /// Ends once the lid is open. The chest plays on and then switches itself off.
    /// Nothing in the game calls it.
    /// </summary>
    public FrameTask Disappear()
    {
        Play(clipOpenChest);
        _isDisappeared = false;
        anim.Play(OpenClip);
        return Wait.Until(this, () => _isDisappeared);
    }

    protected override void OnCreate()
    {
        anim.EventRaised += OnAnimationEvent;
        anim.Completed += OnClipCompleted;
    }

    private static void Play(AudioClip clip) => SoundController.PlaySoundUI(clip, volume: 1, pitch: 1, startTime: 0);

    private void OnAnimationEvent(string name)
    {
        switch (name, anim.CurrentClip?.Name)
        {
            case (TrackingEvent, AppearClip):
                _isAppeared = true;
                break;
            case (TrackingEvent, OpenClip):
                Log.Info("Chest tracking");
                _isDisappeared = true;
                break;
        }
    }

    private void OnClipCompleted(string clip)
    {
        if (clip == OpenClip)
            SceneObject.SetActive(false);
    }
}
