/*
 * Pages and popups look this asset up at each entry and exit. View plays the default transition
 * together with those the view lists itself, not instead of them. Each entry may be null: a
 * missing transition counts as finished at once, and a missing clip plays nothing.
 */
namespace Halvane.UI;

/// <summary>The transitions and sounds that all pages and popups share.</summary>
[Service(ServiceEntry.Resource, ResourceName = CONFIG_NAME)]
public sealed class NavigatorDatabase : Asset
{
    public const string CONFIG_NAME = "NavigatorDatabase";
    /// <summary>Nothing in the game reads it.</summary>
    public const string BASE_NAME = "UI";

    public UITransitionAnimationSO? defaultPageEnterAnimation { get; init; }
    public UITransitionAnimationSO? defaultPageExitAnimation { get; init; }
    public UITransitionAnimationSO? defaultPopupEnterAnimation { get; init; }
    public UITransitionAnimationSO? defaultPopupExitAnimation { get; init; }
    /// <summary>
    /// Popup plays the clips only where its playSoundEnter or playSoundExit is set.
    /// </summary>
    public AudioClip? clipPopupEnter { get; init; }
    public AudioClip? clipPopupExit { get; init; }

    public UITransitionAnimationSO? DefaultPageEnterAnimation => defaultPageEnterAnimation;
    public UITransitionAnimationSO? DefaultPageExitAnimation => defaultPageExitAnimation;
    public UITransitionAnimationSO? DefaultPopupEnterAnimation => defaultPopupEnterAnimation;
    public UITransitionAnimationSO? DefaultPopupExitAnimation => defaultPopupExitAnimation;
    public AudioClip? ClipPopupEnter => clipPopupEnter;
    public AudioClip? ClipPopupExit => clipPopupExit;
}
