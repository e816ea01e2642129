namespace Zelbrin3D;

/// <summary>The pieces that a screw pins, lies under, or merely stands close to, by their indices.</summary>
internal sealed record ScrewHold(ScrewSpot Spot, List<int> Pins, List<int> Covers, List<int> Neighbours)
{
    public static ScrewHold Find(ScrewSpot spot, float joinDistance, PieceSolid[] solids)
    {
        var hold = new ScrewHold(spot, [], [], []);
        var reach = spot.Reach(joinDistance);
        for (int i = 0; i < solids.Length; i++)
        {
            if (!solids[i].Box.Intersects(reach))
                continue;

            if (spot.Pins(solids[i], joinDistance))
                hold.Pins.Add(i);
            else if (spot.IsBlockedBy(solids[i]))
                hold.Covers.Add(i);
            else
                hold.Neighbours.Add(i);
        }

        return hold;
    }

    /// <summary>
    /// Takes a level apart in rounds; each removes every screw that is uncovered and that <paramref name="canReach"/> allows,
    /// given which pieces still stand. Returns each screw's round, from 1, or 0 for one that never comes out.
    /// </summary>
    public static int[] Rounds(IReadOnlyList<ScrewHold> holds, int pieceCount, Func<ScrewHold, bool[], bool>? canReach = null)
    {
        int[] rounds = new int[holds.Count];
        for (int round = 1; ; round++)
        {
            int[] left = [.. Enumerable.Range(0, holds.Count).Where(i => rounds[i] == 0)];
            bool[] stands = new bool[pieceCount];
            foreach (int piece in left.SelectMany(i => holds[i].Pins))
                stands[piece] = true;

            int[] free = Array.FindAll(
                left, i => !holds[i].Covers.Exists(piece => stands[piece]) && (canReach?.Invoke(holds[i], stands) ?? true));
            if (free.Length == 0)
                return rounds;
            Array.ForEach(free, i => rounds[i] = round);
        }
    }
}
