namespace Zelbrin3D;

/// <summary>The colours and text styles that every screen is made from.</summary>
public static class Theme
{
    public static readonly Rgba Ink = Rgba.Hex("#3B2F5C");
    public static readonly Rgba SoftInk = Rgba.Hex("#75639B");
    public static readonly Rgba SkyTop = Rgba.Hex("#7FC8F2");
    public static readonly Rgba SkyBottom = Rgba.Hex("#E8F6F8");
    public static readonly Rgba Gold = Rgba.Hex("#FFD23F");
    public static readonly Rgba Green = Rgba.Hex("#62D34A");
    public static readonly Rgba Orange = Rgba.Hex("#FF9A3C");
    public static readonly Rgba Red = Rgba.Hex("#FF5A6E");
    public static readonly Rgba Dimming = Rgba.Hex("#1B1433C8");

    /// <summary>White with an outline: for buttons, ribbons, and whatever lies over the scene.</summary>
    public static TextStyle Outlined(float size) =>
        new(Font.Heavy, size, Rgba.White) { OutlineWidth = 0.11f, OutlineColor = Ink, Drop = 0.06f };

    /// <summary>For headings and figures on a panel.</summary>
    public static TextStyle Heading(float size) => new(Font.Heavy, size, Ink);

    /// <summary>For sentences on a panel.</summary>
    public static TextStyle Body(float size = 44) => new(Font.Bold, size, Ink) { LineHeight = 1.35f };
}
