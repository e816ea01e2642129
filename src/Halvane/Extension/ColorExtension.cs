namespace Halvane.Extension;

public static class ColorExtension
{
    /// <summary>Clear when the text is not a colour. Nothing in the game calls it.</summary>
    public static Rgba GetColorFromHex(this string colorCode) => Rgba.TryParse(colorCode, out var color) ? color : Rgba.Clear;
}
