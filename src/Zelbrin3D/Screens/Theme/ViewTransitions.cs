/*
 * Sets the default motions and sounds for views: pages only fade, while popups fade and scale
 * together. Build fills the database through Fade and Scale, which switch on the tweens they make.
 */
namespace Zelbrin3D;

/// <summary>How pages and popups come and go.</summary>
public static class ViewTransitions
{
    /// <summary>
    /// A popup's fade in ends at 0.12 s but its scaling at 0.28 s, so it is opaque by the time
    /// OutBack overshoots full size.
    /// </summary>
    public static NavigatorDatabase Build() => new()
    {
        defaultPageEnterAnimation = new SimpleUITransitionAnimationSO { tweenFade = Fade(0, 1, 0.25f) },
        defaultPageExitAnimation = new SimpleUITransitionAnimationSO { tweenFade = Fade(1, 0, 0.2f) },
        defaultPopupEnterAnimation =
            new SimpleUITransitionAnimationSO { tweenFade = Fade(0, 1, 0.12f), tweenScale = Scale(0.7f, 1, 0.28f, Ease.OutBack) },
        defaultPopupExitAnimation =
            new SimpleUITransitionAnimationSO { tweenFade = Fade(1, 0, 0.18f), tweenScale = Scale(1, 0.8f, 0.18f, Ease.InBack) },
        clipPopupEnter = AudioClip.Named("popup-open"),
        clipPopupExit = AudioClip.Named("popup-close"),
    };

    public static TweenAlpha Fade(float from, float to, float seconds) =>
        new() { isUse = true, beforeValue = from, afterValue = to, duration = seconds };

    public static TweenScale Scale(float from, float to, float seconds, Ease ease) =>
        new() { isUse = true, beforeValue = new Vector3(from), afterValue = new Vector3(to), duration = seconds, ease = ease };
}
