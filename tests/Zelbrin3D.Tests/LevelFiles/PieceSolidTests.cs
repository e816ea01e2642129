/*
 * Checks the flat faces that PieceSolid.Around finds for a hull against a search simple enough to
 * be believed. Each entry of Shapes is level text that is laid out into pieces, and each distinct
 * hull among them goes through both methods. EveryThree then gives the expected planes. The two
 * results are compared in order, so the faces must be found in the same sequence as well as be the
 * same.
 */
using static Zelbrin3D.Tests.LevelText;

namespace Zelbrin3D.Tests;

public class PieceSolidTests
{
    private const string Slab = "{ 'box': [4, 1, 3], 'screws': { 'top': [[0, 0]] } }";

    /// <summary>Each kind of shape, and the sizes and turns that leave faces almost in one plane.</summary>
    public static TheoryData<string> Shapes =>
    [
        "{ 'box': [2, 1, 0.5], 'turn': [10, 20, 30] }",
        "{ 'pyramid': 1.5 }",
        "{ 'gable': [2, 1, 1] }",
        "{ 'wedge': [1, 1, 2], 'mirror': 'x', 'at': [2, 0, 0] }",
        "{ 'cylinder': [0.8, 1, 0.8] }",
        "{ 'cylinder': [0.8003, 1, 0.8003], 'sides': 32 }",
        "{ 'cylinder': [5, 0.8, 0.8], 'sides': 3 }",
        "{ 'cone': [1, 2, 1], 'tip': 0.3 }",
        "{ 'ball': 0.5 }",
        "{ 'ball': [1.3, 0.7, 0.3], 'turn': [0, 0, 50] }",
        "{ 'dome': [2, 1, 2] }",
        "{ 'prism': [[-1.55, 0.5], [1.55, 0.5], [1.9, 1.2], [1.8, 2], [1.3, 2.5], [-1.3, 2.5], [-1.8, 2], [-1.9, 1.2]], 'depth': 2 }",
        "{ 'prism': [[0.4, 0], [0.3923, 0.078], [0.3696, 0.1531], [0.3326, 0.2222], [0.2828, 0.2828], [0, 0.4], [-0.4, 0], [0, -0.4]], 'depth': 0.5, 'mirror': 'x', 'at': [2, 0, 0] }",
        $"{Slab}, {{ 'plank': [[-1, 0, 1.5], [1, 0, 1.5]], 'on': 'back' }}",
    ];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void TheFacesAreThoseThatTryingEveryThreeCornersFinds(string pieces)
    {
        foreach (var hull in Layout(pieces).Pieces.Select(piece => piece.Hull).Distinct())
            Assert.Equal(EveryThree(hull), PieceSolid.Around(hull).Planes);
    }

    /// <summary>The plain search, slow but plainly right: the plane of each three corners that has none above it, once for each direction.</summary>
    private static Plane[] EveryThree(Vector3[] corners)
    {
        // Each set of three corners comes up once, with a > b > c, and this order of loops decides
        // the order of the planes.
        List<Plane> planes = [];
        for (int a = 0; a < corners.Length; a++)
        {
            for (int b = 0; b < a; b++)
            {
                for (int c = 0; c < b; c++)
                {
                    var normal = Vector3.Cross(corners[b] - corners[a], corners[c] - corners[a]).Normalized();
                    // The order of the corners doesn't tell which way is outward, so both
                    // directions are tried.
                    Keep(normal, corners[a]);
                    Keep(-normal, corners[a]);
                }
            }
        }

        return [.. planes];

        void Keep(Vector3 normal, Vector3 point)
        {
            // The distance is zero at the point and positive on the side that the normal points
            // to.
            var plane = new Plane(normal, -Vector3.Dot(normal, point));
            // Corners in one line give no normal and are dropped. Corners up to 1e-4 above still
            // count as on the plane. A square face yields four triples but one plane, since
            // normals closer than 1e-3 are the same face.
            if (normal != Vector3.Zero && Array.TrueForAll(corners, corner => Plane.DotCoordinate(plane, corner) <= 1e-4f)
                && !planes.Exists(known => Vector3.Distance(known.Normal, plane.Normal) < 1e-3f))
                planes.Add(plane);
        }
    }
}
