/*
 * Draws a layout's pieces and screw heads through a DepthPainter. Paint puts each part in camera
 * space, projects the corners of the pieces to find a frame that fits them, and then draws the
 * meshes into it. The palettes and the head mesh are built once and shared by all calls.
 */
namespace Zelbrin3D;

/// <summary>Paints a level without the scene or the GPU, for icons and contact sheets.</summary>
public static class LevelPicture
{
    private const float Fill = 0.96f;
    private const int PlainColors = 4;

    private static readonly Rgba[] PlankColors = [.. Plank.ColorsHexPool.Select(Plank.HexToColor)];
    private static readonly Rgba[] ScrewColors = Colors("#EE3340 #2470F0 #FFC400 #22B84B #9440E8 #FF7F14 #10C8DC #FF5CB4");
    private static readonly Mesh Head = BuildHead();

    /// <summary>A square picture that the model fills, on a transparent ground.</summary>
    /// <param name="view">Turns the model from how it first shows in play.</param>
    public static Pixels Paint(LevelLayout layout, int size, Quaternion? view = null)
    {
        var camera = Matrix4x4.CreateFromQuaternion(LevelFraming.StartView * (view ?? Quaternion.Identity))
            * Matrix4x4.CreateTranslation(0, 0, LevelFraming.CameraDistance);
        // The weights supply only a number of colours here, not their shares: twelve weights use
        // the eight screw colours, and no weights use four.
        int colorCount = layout.ColorWeights.Count > 0 ? Math.Min(layout.ColorWeights.Count, ScrewColors.Length) : PlainColors;
        (Mesh Mesh, Matrix4x4 Pose, Rgba Color)[] parts =
        [
            .. layout.Pieces.Select((piece, i) => (
                piece.Mesh,
                Matrix4x4.CreateScale(PieceSolid.ScaleOf(piece)) * Pose(piece.Position, piece.Rotation),
                piece.Kind == PieceKind.Plank ? PlankColors[i % PlankColors.Length] : piece.Color)),
            .. layout.Screws.Select((screw, i) => (Head, Pose(screw.Position, screw.Rotation), ScrewColors[i % colorCount])),
        ];

        // Zip stops at the shorter list and the pieces come first in parts, so only pieces are
        // measured. With screws placed ahead of them, hulls would be paired with the wrong poses.
        var seen = Bounds.Around(parts.Zip(layout.Pieces).SelectMany(each =>
            each.Second.Hull.Select(corner => DepthPainter.Project(Vector3.Transform(corner, each.First.Pose)))));
        // The heads were not measured, so one head height, as it looks from the camera distance,
        // is added as room for them.
        float reach = MathF.Max(seen.Extents.X, seen.Extents.Y) + ScrewSpot.HeadHeight / LevelFraming.CameraDistance;
        var painter = new DepthPainter(size, seen.Center, reach / Fill);
        foreach (var (mesh, pose, color) in parts)
            painter.Draw(mesh, pose, color);
        return painter.Finish();

        Matrix4x4 Pose(Vector3 position, Quaternion rotation) =>
            Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position) * camera;
    }

    private static Rgba[] Colors(string list) => Array.ConvertAll(list.Split(' '), Rgba.Hex);

    /// <summary>
    /// Builds a dome that rises along y from three rings of 12 vertices: the rim, halfway up, and
    /// the tip, where all 12 meet in one point.
    /// </summary>
    private static Mesh BuildHead()
    {
        const int Sides = 12;
        float[] latitudes = [0, 45, 90];
        var radii = new Vector3(ScrewSpot.HeadRadius, ScrewSpot.HeadHeight, ScrewSpot.HeadRadius);
        var vertices =
            from latitude in latitudes
            from side in Enumerable.Range(0, Sides)
            let normal = Rotations.Euler(-latitude, 360f * side / Sides, 0).Rotate(Vector3.UnitZ)
            select new MeshVertex(normal * radii, normal, Rgba.White);
        // Each vertex below the top ring starts a quad of two triangles. The next one wraps within
        // its own ring, so 11 is followed by 0 and 23 by 12.
        var indices =
            from here in Enumerable.Range(0, Sides * (latitudes.Length - 1))
            let next = here / Sides * Sides + (here + 1) % Sides
            from index in new[] { here, next, next + Sides, here, next + Sides, here + Sides }
            select index;
        return new Mesh([.. vertices], [.. indices]);
    }
}
