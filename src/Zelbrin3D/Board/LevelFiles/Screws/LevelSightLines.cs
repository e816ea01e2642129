namespace Zelbrin3D;

/// <summary>What can be seen of a half-dismantled model, and what can get out of it, as the player turns it.</summary>
internal sealed class LevelSightLines(PieceSolid[] solids)
{
    private const int ViewCount = 200;

    /// <summary>One view in twenty; a screw on an open face shows in about eight.</summary>
    private const int FewestViews = 10;

    /// <summary>Seen at a flatter angle than this, a head is too thin to aim at.</summary>
    private const float FlattestView = 0.2f;

    private const float AimHeight = 0.1f;

    /// <summary>A golden-angle spiral spreads the views evenly.</summary>
    private static readonly Vector3[] Views =
    [
        .. Enumerable.Range(0, ViewCount).Select(i => Rotations
            .Euler(float.RadiansToDegrees(MathF.Asin((2f * i + 1) / ViewCount - 1)), i * 137.508f, 0).Rotate(Vector3.UnitZ)),
    ];

    /// <summary>For each screw seen from too few views, the pieces that blocked the others.</summary>
    private readonly Dictionary<ScrewSpot, int[]> _blockers = [];

    /// <summary>The solids that may stand in the way of the screw being looked at, and how far each is, nearest first.</summary>
    private readonly Nearby[] _inWay = new Nearby[solids.Length];

    private readonly float[] _distances = new float[solids.Length];

    /// <summary>
    /// Whether enough views see the screw. A view stays blocked while the piece that blocked it stands, so a screw seen from
    /// too few is looked at again only once one of those pieces has gone.
    /// </summary>
    public bool CanBeTapped(ScrewSpot spot, bool[] stands)
    {
        if (_blockers.TryGetValue(spot, out int[]? blockers) && Array.TrueForAll(blockers, piece => stands[piece]))
            return false;

        // Every view leaves the surface upwards, so a solid wholly below it, with its radius to spare, is never in the way;
        // and the nearest solids most often are, so they are tried first.
        var eye = spot.Above(AimHeight);
        int count = 0;
        for (int i = 0; i < solids.Length; i++)
        {
            var offset = solids[i].Center - eye;
            if (stands[i] && Vector3.Dot(offset, spot.Up) > -2 * solids[i].Radius)
            {
                _inWay[count] = new Nearby(i, offset, solids[i].Radius * solids[i].Radius);
                _distances[count++] = offset.LengthSquared();
            }
        }

        // Which of two solids at one distance comes first changes only which blocker is noted, and either stands as long.
        Array.Sort(_distances, _inWay, 0, count);
        int seen = 0;
        HashSet<int> blocking = [];
        foreach (var view in Views)
        {
            if (!Faces(spot, view, out var toCamera))
                continue;

            int blocker = FirstBlocker(_inWay.AsSpan(0, count), eye, toCamera);
            if (blocker >= 0)
                blocking.Add(blocker);
            else if (++seen == FewestViews)
                return true;
        }

        _blockers[spot] = [.. blocking];
        return false;
    }

    public bool IsSeen(ScrewSpot spot, Vector3 view, bool[] stands) =>
        Faces(spot, view, out var toCamera) && FirstInWay(spot.Above(AimHeight), toCamera, stands) < 0;

    /// <summary>Whether its middle and all of its corners have a straight way out, along its own axes or any view.</summary>
    public bool CanFallOut(int piece, Quaternion rotation, bool[] stands) =>
        FaceSpots.Sides.Values.Select(side => rotation.Rotate(side)).Concat(Views)
            .Any(way => solids[piece].Corners.Prepend(solids[piece].Center).All(point => FirstInWay(point, way, stands) < 0));

    private static bool Faces(ScrewSpot spot, Vector3 view, out Vector3 toCamera)
    {
        toCamera = Vector3.Normalize(view * LevelFraming.CameraDistance - spot.Above(AimHeight));
        return Vector3.Dot(toCamera, spot.Up) > FlattestView;
    }

    /// <summary>
    /// The first of the nearby solids that the line crosses ahead of the eye, or -1 for none. Most views pass wide of most
    /// solids, so the sphere round each is tried first, in a plain loop: this is the hottest loop of a large level's check.
    /// </summary>
    private int FirstBlocker(ReadOnlySpan<Nearby> inWay, Vector3 eye, Vector3 direction)
    {
        foreach (var near in inWay)
        {
            if (Vector3.Cross(near.Offset, direction).LengthSquared() <= near.RadiusSquared
                && solids[near.Index].Cross(eye, direction) is { Exit: > 0 })
                return near.Index;
        }

        return -1;
    }

    /// <summary>The first standing piece that the line crosses ahead of its origin, or -1 for none.</summary>
    private int FirstInWay(Vector3 origin, Vector3 direction, bool[] stands)
    {
        for (int i = 0; i < solids.Length; i++)
        {
            if (stands[i] && solids[i].Cross(origin, direction) is { Exit: > 0 })
                return i;
        }

        return -1;
    }

    /// <summary>A solid that may stand in the way of a screw, with its middle as seen from the screw.</summary>
    private readonly record struct Nearby(int Index, Vector3 Offset, float RadiusSquared);
}
