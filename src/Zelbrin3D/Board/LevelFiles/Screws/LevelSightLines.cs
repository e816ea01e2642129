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

    public bool CanBeTapped(ScrewSpot spot, bool[] stands) =>
        Views.Where(view => IsSeen(spot, view, stands)).Skip(FewestViews - 1).Any();

    public bool IsSeen(ScrewSpot spot, Vector3 view, bool[] stands)
    {
        var toCamera = Vector3.Normalize(view * LevelFraming.CameraDistance - spot.Above(AimHeight));
        return Vector3.Dot(toCamera, spot.Up) > FlattestView && IsClear(spot.Above(AimHeight), toCamera, stands);
    }

    /// <summary>Whether its middle and all of its corners have a straight way out, along its own axes or any view.</summary>
    public bool CanFallOut(int piece, Quaternion rotation, bool[] stands) =>
        FaceSpots.Sides.Values.Select(side => rotation.Rotate(side)).Concat(Views)
            .Any(way => solids[piece].Corners.Prepend(solids[piece].Center).All(point => IsClear(point, way, stands)));

    private bool IsClear(Vector3 origin, Vector3 direction, bool[] stands)
    {
        for (int i = 0; i < solids.Length; i++)
        {
            if (stands[i] && solids[i].Cross(origin, direction) is { Exit: > 0 })
                return false;
        }

        return true;
    }
}
