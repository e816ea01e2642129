using Halvane.Interface;

namespace Halvane.UI;

/// <summary>
/// A dialog above the pages. One showing takes one choice: while the popup enters, and from the start of its exit,
/// the pointer stops at its contents and its backdrop without reaching their handlers.
/// </summary>
public class Popup : View, IPointerGate
{
    private bool _isDismissed;

    public bool playSoundEnter { get; init; }

    public bool playSoundExit { get; init; }

    /// <summary>The exit only hides the popup, and the next push of its type shows it again.</summary>
    public bool recyclePopup { get; init; }

    public bool isShowBackDrop { get; init; } = true;

    public bool isBackDropClickedExitPopup { get; init; }

    public bool IsRecyclePopup => recyclePopup;

    public bool IsShowBackDrop => isShowBackDrop;

    public PopupBackDrop? BackDrop { get; private set; }

    /// <summary>Whether the popup stands open, waiting for the player's choice.</summary>
    public bool AcceptsInput => !IsAnimating && !_isDismissed && this.IsAlive();

    public void AssignBackDrop(PopupBackDrop backDrop)
    {
        BackDrop = backDrop;
        backDrop.AssignPopup(this);
    }

    public override async FrameTask Enter()
    {
        if (IsAnimating)
            return;

        _isDismissed = false;
        if (playSoundEnter)
            PlaySound(Services.Find<NavigatorDatabase>()?.ClipPopupEnter);
        if (BackDrop.IsAlive())
        {
            BackDrop.SceneObject.SetActive(true);
            BackDrop.Enter().Forget();
        }

        SceneObject.SetActive(true);
        await base.Enter();
    }

    public override async FrameTask Exit()
    {
        if (IsAnimating)
            return;

        _isDismissed = true;
        if (playSoundExit)
            PlaySound(Services.Find<NavigatorDatabase>()?.ClipPopupExit);
        BackDrop?.Exit().Forget();
        await base.Exit();

        PutAway(this);
        PutAway(BackDrop);
    }

    public virtual void OnBackdropClick()
    {
        if (isBackDropClickedExitPopup)
            Exit().Forget();
    }

    /// <summary>
    /// Takes the choice of this showing: exits, then acts. Does neither unless the popup <see cref="AcceptsInput"/>.
    /// </summary>
    protected async FrameTask ExitThen(Action act)
    {
        if (!AcceptsInput)
            return;

        // Set here as well, since an override of Exit may wait before it calls ours.
        _isDismissed = true;
        await Exit();
        act();
    }

    protected override ITransitionAnimation? GetDefaultEnterTransitionAnimation() =>
        Services.Find<NavigatorDatabase>()?.DefaultPopupEnterAnimation;

    protected override ITransitionAnimation? GetDefaultExitTransitionAnimation() =>
        Services.Find<NavigatorDatabase>()?.DefaultPopupExitAnimation;

    private static void PlaySound(AudioClip? clip)
    {
        if (clip is not null)
            Services.Find<IAudioService>()?.PlaySoundFx(clip);
    }

    private void PutAway(Component? part)
    {
        if (recyclePopup)
            part?.SceneObject.SetActive(false);
        else
            part?.SceneObject.Destroy();
    }
}
