using System.Diagnostics.CodeAnalysis;

namespace Halvane.Engine;

/// <summary>Random numbers that follow the run's seed.</summary>
public sealed class Rng(int seed)
{
    /// <summary>Sets the level's look apart from the other two sources of a seed, which take it as it is and inverted.</summary>
    private const int LevelLookStream = 0x5A3C_96E1;

    private static readonly PerRun<Rng> SharedSource = new(() => new Rng(GameLoop.Options.Seed));
    private static readonly PerRun<Rng> CosmeticSource = new(() => new Rng(~GameLoop.Options.Seed));
    private static readonly PerRun<Rng> LevelLookSource = new(() => new Rng(GameLoop.Options.Seed ^ LevelLookStream));

    private (Func<float> Value, Func<int, int, int> Range) _draw = Seeded(seed);

    /// <summary>The source of everything that the rules of the game leave to chance.</summary>
    public static Rng Shared => SharedSource.Value;

    /// <summary>
    /// For the looks round a level and those drawn once a frame or per animation, such as a tip, the loading bar, a coin's flight
    /// or a sparkle, so that they deal a seed no different colours. How many it gives follows how fast the machine draws, so a
    /// level's look never comes from it.
    /// </summary>
    public static Rng Cosmetic => CosmeticSource.Value;

    /// <summary>
    /// The look of a level's pieces: a plank's colour, the grain of the wood. Only the building of a level draws from it, so
    /// the seed and the play decide how a level looks, however many frames the loading or an animation took.
    /// </summary>
    public static Rng LevelLook => LevelLookSource.Value;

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
