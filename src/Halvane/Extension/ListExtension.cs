using System.Diagnostics.CodeAnalysis;

namespace Halvane.Extension;

public static class ListExtension
{
    /// <summary>Nothing in the game calls it.</summary>
    public static void VSwap<T>(this IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);

    public static void VShuffle<T>(this IList<T> list) => Rng.Shared.Shuffle(list);

    /// <summary>Reseeds the shared random source, and so changes every draw that follows. Nothing in the game calls it.</summary>
    public static void VShuffle<T>(this IList<T> list, int seed)
    {
        Rng.Shared.Reseed(seed);
        list.VShuffle();
    }

    /// <summary>Nothing in the game calls it.</summary>
    public static bool VIsNullOrMT<T>([NotNullWhen(false)] this IList<T>? list) => list is not { Count: > 0 };

    /// <summary>
    /// That many of the elements in a random order, or all of them when there are fewer.
    /// Nothing in the game calls it.
    /// </summary>
    public static List<T> GetRandomElements<T>(this IEnumerable<T> elements, int elementsCount)
    {
        List<T> shuffled = [.. elements];
        shuffled.VShuffle();
        return [.. shuffled.Take(elementsCount)];
    }
}
