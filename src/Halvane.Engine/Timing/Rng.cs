using System.Diagnostics.CodeAnalysis;

namespace Halvane.Engine;

/// <summary>Random numbers that follow the run's seed.</summary>
public sealed class Rng(int seed)
{
    private static readonly PerRun<Rng> SharedSource = new(() => new Rng(GameLoop.Options.Seed));
    private static readonly PerRun<Rng> CosmeticSource = new(() => new Rng(~GameLoop.Options.Seed));

    private (Func<float> Value, Func<int, int, int> Range) _draw = Seeded(seed);

    /// <summary>The source of everything that the rules of the game leave to chance.</summary>
    public static Rng Shared => SharedSource.Value;

    /// <summary>For what only changes the look, so that a new sparkle does not deal a seed different colours.</summary>
    public static Rng Cosmetic => CosmeticSource.Value;

    public void Reseed(int newSeed) => _draw = Seeded(newSeed);

    /// <summary>A number from 0 to 1.</summary>
    public float Value() => _draw.Value();

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => _draw.Range(min, max);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value() * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    public void Shuffle<T>(IList<T> items)
    {
        for (int i = 0; i < items.Count; i++)
        {
            int other = Range(i, items.Count);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    /// <summary>A source of numbers from System.Random, which no other member of this class touches.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The one wrapper of System.Random, always seeded by the run.")]
    private static (Func<float> Value, Func<int, int, int> Range) Seeded(int seed)
    {
        var random = new Random(seed);
        return (random.NextSingle, random.Next);
    }
}
