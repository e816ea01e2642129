namespace Zelbrin3D.Testing;

/// <summary>
/// A colour in a space where equal distances look about equally different, whatever the hue. A distance of 0.02 is about the
/// smallest difference that an eye can tell.
/// </summary>
internal readonly record struct Oklab(float L, float A, float B)
{
    public static Oklab From(Rgba color)
    {
        var (r, g, b) = (Linear(color.R), Linear(color.G), Linear(color.B));
        float l = MathF.Cbrt(0.4122214708f * r + 0.5363325363f * g + 0.0514459929f * b);
        float m = MathF.Cbrt(0.2119034982f * r + 0.6806995451f * g + 0.1073969566f * b);
        float s = MathF.Cbrt(0.0883024619f * r + 0.2817188376f * g + 0.6299787005f * b);
        return new Oklab(
            0.2104542553f * l + 0.7936177850f * m - 0.0040720468f * s,
            1.9779984951f * l - 2.4285922050f * m + 0.4505937099f * s,
            0.0259040371f * l + 0.7827717662f * m - 0.8086757660f * s);
    }

    public static float Distance(Rgba a, Rgba b)
    {
        var (p, q) = (From(a), From(b));
        return new Vector3(p.L - q.L, p.A - q.A, p.B - q.B).Length();
    }

    private static float Linear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
