namespace Zelbrin3D;

/// <summary>The faces of the convex hull around some corners, and which of them each corner lies on or close to.</summary>
internal sealed class HullFaces
{
    /// <summary>
    /// Nearer than this to a face's plane, a corner adds nothing to the hull, so that corners that lie in one plane, give or
    /// take their rounding, do not build that face again and again.
    /// </summary>
    private const double Flat = 1e-6;

    /// <summary>How far outside the hull a corner may be left; more means that the search went wrong.</summary>
    private const double Loose = 1e-5;

    private const int Bits = 64;

    private readonly ulong[] _near;
    private readonly int _words;

    /// <summary>Adds the corners one at a time to a first four; null where the corners are flat or the search goes wrong.</summary>
    /// <param name="nearness">How far below a face a corner may be and still count as on it.</param>
    public static HullFaces? Find(Vector3[] corners, double nearness)
    {
        var points = Array.ConvertAll(corners, corner => new Point(corner.X, corner.Y, corner.Z));
        if (FirstFour(points) is not { } first)
            return null;

        var hull = new Growth(points);
        Array.ForEach(first, face => hull.Add(face.A, face.B, face.C));
        var rest = Enumerable.Range(0, points.Length).Except(first.SelectMany(face => new[] { face.A, face.B, face.C }));
        if (!rest.All(hull.TryAdd))
            return null;

        var faces = hull.Faces;
        return IsClosedAround(faces, points) ? new HullFaces(faces, points, nearness) : null;
    }

    private HullFaces(List<Face> faces, Point[] points, double nearness)
    {
        _words = (faces.Count + Bits - 1) / Bits;
        _near = new ulong[points.Length * _words];
        for (int face = 0; face < faces.Count; face++)
        {
            for (int corner = 0; corner < points.Length; corner++)
            {
                if (faces[face].Height(points[corner]) >= -nearness)
                    _near[corner * _words + face / Bits] |= 1ul << (face % Bits);
            }
        }
    }

    /// <summary>Whether one face has both corners near it.</summary>
    public bool Share(int a, int b)
    {
        for (int word = 0; word < _words; word++)
        {
            if ((_near[a * _words + word] & _near[b * _words + word]) != 0)
                return true;
        }

        return false;
    }

    /// <summary>Whether one face has all three corners near it.</summary>
    public bool Share(int a, int b, int c)
    {
        for (int word = 0; word < _words; word++)
        {
            if ((_near[a * _words + word] & _near[b * _words + word] & _near[c * _words + word]) != 0)
                return true;
        }

        return false;
    }

    /// <summary>A tetrahedron as large as a quick choice gives, each face turned outwards.</summary>
    private static Face[]? FirstFour(Point[] points)
    {
        if (points.Length < 4)
            return null;

        int a = 0;
        int b = Farthest(point => (point - points[a]).Length);
        int c = Farthest(point => Point.Cross(points[b] - points[a], point - points[a]).Length);
        var across = Point.Cross(points[b] - points[a], points[c] - points[a]);
        int d = Farthest(point => Math.Abs(Point.Dot(across, point - points[a])));
        if (Math.Abs(Point.Dot(across, points[d] - points[a])) <= Flat * across.Length)
            return null;

        return [Outward(a, b, c, d), Outward(a, b, d, c), Outward(a, c, d, b), Outward(b, c, d, a)];

        int Farthest(Func<Point, double> distance) => Enumerable.Range(0, points.Length).MaxBy(i => distance(points[i]));

        Face Outward(int first, int second, int third, int inside) =>
            Face.Of(points, first, second, third).Height(points[inside]) < 0
                ? Face.Of(points, first, second, third)
                : Face.Of(points, first, third, second);
    }

    /// <summary>Every edge borders two faces, once each way, and no corner stands outside a face.</summary>
    private static bool IsClosedAround(List<Face> faces, Point[] points)
    {
        HashSet<(int, int)> edges = [.. faces.SelectMany(face => face.Edges)];
        return edges.All(edge => edges.Contains((edge.Item2, edge.Item1)))
            && faces.TrueForAll(face => Array.TrueForAll(points, point => face.Height(point) <= Loose));
    }

    /// <summary>The hull as it grows, with its faces known by number.</summary>
    private sealed class Growth(Point[] points)
    {
        private readonly List<Face> _faces = [];
        private readonly List<int> _alive = [];

        /// <summary>Each face under each of its edges, in the direction in which it runs round that face.</summary>
        private readonly Dictionary<(int, int), int> _byEdge = [];

        public List<Face> Faces => _alive.ConvertAll(id => _faces[id]);

        public void Add(int a, int b, int c)
        {
            var face = Face.Of(points, a, b, c);
            _alive.Add(_faces.Count);
            Array.ForEach(face.Edges, edge => _byEdge[edge] = _faces.Count);
            _faces.Add(face);
        }

        /// <summary>Takes in a corner; false where the hole that it leaves cannot be filled.</summary>
        public bool TryAdd(int corner)
        {
            var point = points[corner];
            int nearest = _alive.MaxBy(id => _faces[id].Height(point));
            if (_faces[nearest].Height(point) <= Flat)
                return true;

            // A face that it sees only by its rounding can be left as an island among those that it sees; the faces that
            // lie level with it are then taken too, which is slower, since a flat patch is then built again.
            var seen = SeenFrom(point, nearest, Flat);
            var rim = Rim(seen);
            if (!IsOneLoop(rim))
            {
                seen = SeenFrom(point, nearest, -Flat);
                rim = Rim(seen);
                if (!IsOneLoop(rim))
                    return false;
            }

            _alive.RemoveAll(seen.Contains);
            rim.ForEach(edge => Add(edge.From, edge.To, corner));
            return true;
        }

        /// <summary>The faces round the nearest that a point outside is higher than <paramref name="least"/> above.</summary>
        private HashSet<int> SeenFrom(Point point, int nearest, double least)
        {
            HashSet<int> seen = [nearest];
            Stack<int> open = new([nearest]);
            while (open.TryPop(out int face))
            {
                foreach (var (from, to) in _faces[face].Edges)
                {
                    int beyond = _byEdge[(to, from)];
                    if (_faces[beyond].Height(point) > least && seen.Add(beyond))
                        open.Push(beyond);
                }
            }

            return seen;
        }

        /// <summary>The edges of the seen faces that border an unseen one: they go round the hole that the corner fills.</summary>
        private List<(int From, int To)> Rim(HashSet<int> seen) =>
        [
            .. seen.SelectMany(face => _faces[face].Edges).Where(edge => !seen.Contains(_byEdge[(edge.Item2, edge.Item1)])),
        ];

        /// <summary>Whether the rim goes once round one hole.</summary>
        private static bool IsOneLoop(List<(int From, int To)> rim)
        {
            Dictionary<int, int> next = [];
            if (rim.Count < 3 || !rim.TrueForAll(edge => next.TryAdd(edge.From, edge.To)))
                return false;

            int steps = 1;
            for (int at = rim[0].To; at != rim[0].From; steps++)
            {
                if (steps == rim.Count || !next.TryGetValue(at, out at))
                    return false;
            }

            return steps == rim.Count;
        }
    }

    /// <summary>A triangle whose corners run anticlockwise seen from outside.</summary>
    private readonly record struct Face(int A, int B, int C, Point Normal, double Offset)
    {
        public (int, int)[] Edges => [(A, B), (B, C), (C, A)];

        public static Face Of(Point[] points, int a, int b, int c)
        {
            var normal = Point.Cross(points[b] - points[a], points[c] - points[a]);
            normal /= normal.Length;
            return new Face(a, b, c, normal, Point.Dot(normal, points[a]));
        }

        /// <summary>How far outside the face's plane a point is; NaN for a face with no area.</summary>
        public double Height(Point point) => Point.Dot(Normal, point) - Offset;
    }

    /// <summary>In doubles, so that corners that lie almost in one plane are still told apart.</summary>
    private readonly record struct Point(double X, double Y, double Z)
    {
        public double Length => Math.Sqrt(Dot(this, this));

        public static Point operator -(Point a, Point b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

        public static Point operator /(Point a, double b) => new(a.X / b, a.Y / b, a.Z / b);

        public static double Dot(Point a, Point b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

        public static Point Cross(Point a, Point b) => new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);
    }
}
