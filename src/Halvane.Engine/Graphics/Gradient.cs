namespace Halvane.Engine;

/// <summary>A colour that changes from 0 to 1. Colour and alpha have their own keys, each in rising order.</summary>
public sealed record Gradient((float At, Rgba Color)[] Colors, (float At, float Alpha)[] Alphas)
{
    public static Gradient FadeOut { get; } = new([(0, Rgba.White)], [(0.6f, 1), (1, 0)]);

    public Rgba Evaluate(float at) => Mix(Colors, at, Rgba.Lerp).WithAlpha(Mix(Alphas, at, float.Lerp));

    private static T Mix<T>((float At, T Value)[] keys, float at, Func<T, T, float, T> lerp)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (at < to.At)
                return lerp(from.Value, to.Value, Maths.Clamp01((at - from.At) / (to.At - from.At)));
        }

        return keys[^1].Value;
    }
}
