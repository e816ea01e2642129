namespace Halvane.Engine;

/// <summary>How the placeholder ads look. The game supplies it, so that they are drawn in its own style.</summary>
public interface IAdLook
{
    float BannerHeight { get; }

    /// <summary>A card that covers the screen and takes all input, in no scene yet.</summary>
    AdCard BuildCard(AdFormat format);

    /// <summary>A strip at the bottom of the screen, in no scene yet.</summary>
    SceneObject BuildBanner(Action onClick);
}
