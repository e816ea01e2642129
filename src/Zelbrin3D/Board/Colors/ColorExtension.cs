/*
 * Lets a colour value look up its own appearance through the ColorConfig service, so that callers
 * need not hold the config.
 */
namespace Zelbrin3D;

public static class ColorExtension
{
    /// <summary>
    /// The lookup throws for a colour without an entry. ColorConfig.Read makes entries only for the
    /// pool's colours, so None and Any have none.
    /// </summary>
    public static ObjectColorConfig GetColorConfig(this eColorType colorType) =>
        Services.Get<ColorConfig>().GetColorConfig(colorType);

    public static Rgba GetScrewColor(this eColorType colorType) => colorType.GetColorConfig().screwColor;

    /// <summary>Nothing in the game calls it.</summary>
    public static Rgba GetDefaultColor(this eColorType colorType) => colorType switch
    {
        eColorType.Green => new Rgba(0, 1, 0),
        eColorType.Cyan => new Rgba(0, 1, 1),
        eColorType.Yellow => new Rgba(1, 0.92156863f, 0.015686275f),
        eColorType.Blue => new Rgba(0, 0, 1),
        eColorType.Brown => new Rgba(0.6f, 0.3f, 0.1f),
        eColorType.Red => new Rgba(1, 0, 0),
        eColorType.Pink => new Rgba(1, 0.5f, 0.5f),
        eColorType.White or eColorType.Any or eColorType.None => Rgba.White,
        eColorType.Orange => new Rgba(1, 0.5f, 0),
        _ => throw new ArgumentOutOfRangeException(nameof(colorType), colorType, null),
    };
}
