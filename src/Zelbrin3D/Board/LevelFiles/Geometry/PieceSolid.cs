namespace Zelbrin3D;

/// <summary>A convex solid as rays meet it, so that a level can be worked out and checked without the physics world.</summary>
internal sealed class PieceSolid
{
    private const float OnPlane = 1e-4f;
    private const float SameNormal = 1e-3f;

    /// <summary>
    /// The three corners of a kept plane average at most <see cref="OnPlane"/> below a face of the hull, and lie above no
    /// face, so each is within three times that of one face; this takes them all in with room to spare.
    /// </summary>
    private const float NearFace = 10 * OnPlane;

    public PieceSolid(Vector3[] corners, Plane[] planes)
    {
        Corners = corners;
        Planes = planes;
        Box = Bounds.Around(corners);
        Center = corners.Aggregate(Vector3.Add) / corners.Length;
        Radius = corners.Max(corner => Vector3.Distance(corner, Center));
    }

    public Vector3[] Corners { get; }
    public Plane[] Planes { get; }
    public Bounds Box { get; }
    public Vector3 Center { get; }
    public float Radius { get; }

    /// <summary>The game shrinks cubes a little.</summary>
    public static float ScaleOf(PieceLayout piece) => piece.Kind == PieceKind.Cube ? Cube.CubeSize : 1;

    /// <summary>
    /// Finds the faces by trying three corners at a time, in order, and keeping each new direction of a plane that has no
    /// corner above it. Only corners that lie on one face of the hull are tried together: no others can.
    /// </summary>
    public static PieceSolid Around(Vector3[] corners)
    {
        // Without a hull, as for corners that lie in one plane, every three are tried.
        var hull = HullFaces.Find(corners, NearFace);
        List<Plane> planes = [];
        int front = 0, back = 0, above = 0;
        for (int a = 0; a < corners.Length; a++)
        {
            for (int b = 0; b < a; b++)
            {
                if (hull?.Share(a, b) == false)
                    continue;

                for (int c = 0; c < b; c++)
                {
                    if (hull?.Share(a, b, c) == false)
                        continue;

                    var normal = Vector3.Cross(corners[b] - corners[a], corners[c] - corners[a]).Normalized();
                    Keep(normal, corners[a], ref front);
                    Keep(-normal, corners[a], ref back);
                }
            }
        }

        return new PieceSolid(corners, [.. planes]);

        void Keep(Vector3 normal, Vector3 point, ref int lastKnown)
        {
            if (normal == Vector3.Zero || IsKnown(normal, ref lastKnown))
                return;

            // The corner that last stood above a plane is tried first, since the next three mostly have the same one.
            var plane = new Plane(normal, -Vector3.Dot(normal, point));
            if (Plane.DotCoordinate(plane, corners[above]) > OnPlane)
                return;

            for (int i = 0; i < corners.Length; i++)
            {
                if (Plane.DotCoordinate(plane, corners[i]) > OnPlane)
                {
                    above = i;
                    return;
                }
            }

            planes.Add(plane);
        }

        // The corners of one face come in runs, so the search starts at the plane that matched last.
        bool IsKnown(Vector3 normal, ref int lastKnown)
        {
            for (int i = 0; i < planes.Count; i++)
            {
                int known = (lastKnown + i) % planes.Count;
                if (Vector3.Distance(planes[known].Normal, normal) < SameNormal)
                {
                    lastKnown = known;
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>This solid where the game puts the piece.</summary>
    public PieceSolid PlacedAs(PieceLayout piece)
    {
        float scale = ScaleOf(piece);
        return new PieceSolid(
            Array.ConvertAll(Corners, corner => piece.Position + piece.Rotation.Rotate(corner * scale)),
            Array.ConvertAll(Planes, plane =>
            {
                var normal = piece.Rotation.Rotate(plane.Normal);
                return new Plane(normal, plane.D * scale - Vector3.Dot(normal, piece.Position));
            }));
    }

    /// <summary>Whether a point lies more than <paramref name="depth"/> inside every face.</summary>
    public bool HasDeepInside(Vector3 point, float depth)
    {
        foreach (var plane in Planes)
        {
            if (Plane.DotCoordinate(plane, point) >= -depth)
                return false;
        }

        return true;
    }

    /// <summary>Where an endless line enters and leaves the solid, shrunk by <paramref name="inset"/>.</summary>
    public (float Enter, float Exit)? Cross(Vector3 origin, Vector3 direction, float inset = 0)
    {
        if (Vector3.Cross(Center - origin, direction).LengthSquared() > Radius * Radius)
            return null;

        float enter = float.MinValue, exit = float.MaxValue;
        foreach (var plane in Planes)
        {
            float height = Plane.DotCoordinate(plane, origin) + inset, climb = Vector3.Dot(plane.Normal, direction);
            if (climb < 0)
                enter = MathF.Max(enter, -height / climb);
            else if (climb > 0)
                exit = MathF.Min(exit, -height / climb);
            if (enter > exit || (climb == 0 && height > 0))
                return null;
        }

        return (enter, exit);
    }

    /// <summary>As in the game, a ray never hits a solid that it starts inside.</summary>
    public bool IsHit(Vector3 origin, Vector3 direction, float length) =>
        Cross(origin, direction) is { Enter: >= 0 } hit && hit.Enter <= length;

    /// <summary>Whether the other solid reaches more than <paramref name="depth"/> into this one.</summary>
    public bool IsCutBy(PieceSolid other, float depth)
    {
        if (!Box.Intersects(other.Box) || HasFaceClearOf(other, depth))
            return false;

        // The lines between all of its corners take in its edges, and the diagonals that catch an exact twin.
        return other.Corners.Index().Any(from => other.Corners.Take(from.Index).Any(to =>
            Cross(from.Item, Vector3.Normalize(to - from.Item), depth) is { Exit: > 0 } hit
            && hit.Enter < Vector3.Distance(from.Item, to)));
    }

    /// <summary>
    /// Whether one face of this solid, moved in by <paramref name="depth"/>, has every corner of the other solid beyond it:
    /// then no line between those corners reaches that deep, and the search of them all can be skipped. The margin keeps a
    /// corner that lies on the moved face for the search itself to decide.
    /// </summary>
    private bool HasFaceClearOf(PieceSolid other, float depth)
    {
        foreach (var plane in Planes)
        {
            bool clear = true;
            foreach (var corner in other.Corners)
            {
                if (Plane.DotCoordinate(plane, corner) <= OnPlane - depth)
                {
                    clear = false;
                    break;
                }
            }

            if (clear)
                return true;
        }

        return false;
    }
}
