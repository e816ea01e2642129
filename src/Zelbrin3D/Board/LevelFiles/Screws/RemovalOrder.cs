namespace Zelbrin3D;

/// <summary>Which pieces have to go before which, because they cover one of their screws.</summary>
internal sealed class RemovalOrder(int pieceCount)
{
    private readonly HashSet<int>[] _covers = [.. Enumerable.Range(0, pieceCount).Select(_ => new HashSet<int>())];

    public void Add(ScrewHold hold) => hold.Pins.ForEach(piece => _covers[piece].UnionWith(hold.Covers));

    /// <summary>Whether the screw would make a piece wait for one that already waits for it.</summary>
    public bool WouldDeadlock(ScrewHold hold) => hold.Covers.Exists(cover => WaitsFor(cover).Overlaps(hold.Pins));

    public HashSet<int> WaitsFor(int piece)
    {
        HashSet<int> found = [];
        Stack<int> open = new([piece]);
        while (open.TryPop(out int next))
        {
            foreach (int cover in _covers[next].Where(found.Add))
                open.Push(cover);
        }

        return found;
    }
}
