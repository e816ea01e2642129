/*
 * Holds a colour as four floats and turns text into one. Hex and TryParse share one path, in which
 * a name becomes its hex form and is then read as digits, and Hex throws where TryParse returns
 * false. The arithmetic returns new values and clamps nothing, so channels can leave 0 to 1.
 */
using System.Globalization;

namespace Halvane.Engine;

/// <summary>A colour as it appears on screen (sRGB), each channel 0 to 1, alpha not premultiplied.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    private static readonly IReadOnlyDictionary<string, string> Named =
        new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase)
        {
            ["red"] = "#F00",
            ["green"] = "#008000",
            ["blue"] = "#00F",
            ["cyan"] = "#0FF",
            ["magenta"] = "#F0F",
            ["yellow"] = "#FF0",
            ["orange"] = "#FFA500",
            ["purple"] = "#800080",
            ["brown"] = "#A52A2A",
            ["grey"] = "#808080",
            ["white"] = "#FFF",
            ["black"] = "#000",
        };

    public static Rgba Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    /// <summary>Reads #RGB, #RGBA, #RRGGBB, #RRGGBBAA or a common colour name.</summary>
    public static bool TryParse(string? text, out Rgba color)
    {
        color = Clear;
        // Names match in any case; other text passes through unchanged, and null fails the # test
        // below.
        text = text is null ? "" : Named.GetValueOrDefault(text, text);
        if (!text.StartsWith('#'))
            return false;

        // Short forms double each digit: #F80 becomes FF8800, then FF8800FF with the opaque alpha
        // added below.
        string digits = text.Length is 4 or 5 ? string.Concat(text.Skip(1).Select(c => $"{c}{c}")) : text[1..];
        if (digits.Length == 6)
            digits += "FF";
        // Eight hex digits fill a uint exactly, so the parse cannot overflow.
        if (digits.Length != 8 || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint bits))
            return false;

        // Red is the top byte: #FFA500 gives G = 165 / 255, about 0.647.
        color = new Rgba((bits >> 24) / 255f, (bits >> 16 & 255) / 255f, (bits >> 8 & 255) / 255f, (bits & 255) / 255f);
        return true;
    }

    public static Rgba Lerp(Rgba a, Rgba b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha first, so only the colour channels move.
    /// </summary>
    public Rgba Lighten(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Rgba Darken(float amount) => Lerp(this, Black.WithAlpha(A), amount);
}
