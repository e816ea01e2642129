namespace Zelbrin3D;

/// <summary>The drawing order, back to front. The level itself lies between the background and the HUD.</summary>
public static class SortingLayers
{
    public static readonly Sorting Background = new(-1);
    public static readonly Sorting Hud = new(1);

    /// <summary>Screws on their way to a hole.</summary>
    public static readonly Sorting Flight = new(2);

    /// <summary>Boosters at work, flying stars, and the level tutorial's hand.</summary>
    public static readonly Sorting Effects = new(3);

    /// <summary>The dimming of a booster's tutorial, and what is lifted above it.</summary>
    public static readonly Sorting TutorialDimming = new(4);
    public static readonly Sorting Tutorial = new(5);

    public static readonly Sorting Popups = new(6);
    public static readonly Sorting Loading = new(7);
    public static readonly Sorting Debug = new(8);
    public static readonly Sorting Toasts = new(9);
    public static readonly Sorting Ads = new(10);
}
