namespace Zelbrin3D.Desktop;

/// <summary>
/// Gives back the room of a list or a map only when most of it stands empty, so that freeing one thing does not make the
/// next frame allocate it all again, and never less room than it holds now.
/// </summary>
internal static class SpareRoom
{
    /// <param name="largestUse">The most that it held at once in the frame that has ended.</param>
    public static void GiveBack<T>(List<T> list, int largestUse)
    {
        int keep = Keep(list.Count, largestUse);
        if (list.Capacity > 2 * keep)
            list.Capacity = keep;
    }

    /// <inheritdoc cref="GiveBack{T}(List{T}, int)"/>
    public static void GiveBack<TKey, TValue>(Dictionary<TKey, TValue> map, int largestUse) where TKey : notnull
    {
        int keep = Keep(map.Count, largestUse);
        if (map.Capacity > 2 * keep)
            map.TrimExcess(keep);
    }

    private static int Keep(int count, int largestUse) => Math.Max(count, 2 * largestUse);
}
