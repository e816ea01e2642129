using static System.FormattableString;

namespace Zelbrin3D.Testing;

/// <summary>
/// Every colour that a level can deal a screw must stand out, as it is drawn, on the piece that the screw sits on. The
/// tests and the designers' check hold levels to this one rule, so that a level that passes one passes the other.
/// </summary>
public sealed class ScrewContrast : IDisposable
{
    /// <summary>
    /// Three of the smallest steps that an eye can tell between two patches side by side, measured on the colours of the
    /// frame. A head is small, glossy and domed, and the wood under it is grained, so the finest differences are lost: white
    /// on the lit snow spot of the mushroom, which showed only by its cross, was 0.018 apart.
    /// </summary>
    private const float LeastDistance = 0.06f;

    /// <summary>Enough deals for every colour that a level can deal to have come up.</summary>
    private const int Deals = 200;

    /// <summary>
    /// A head's paint, as the screw's material without its glint: the glint is a small spot that reads as shine, and the rest
    /// of the head shows the paint.
    /// </summary>
    private static readonly Material HeadPaint = new("Screw paint");

    /// <summary>From between two lines of the grain to on one: the wood round a head shows every tone in that range.</summary>
    private static readonly float[] GrainLines = [0, 0.25f, 0.5f, 0.75f, 1];

    /// <summary>
    /// The level as it first shows in play, and turned half about the upright, as the player's drag and the idle spin turn it:
    /// a face that is turned away at first is seen that way.
    /// </summary>
    private static readonly Quaternion[] Turns = [Quaternion.Identity, Rotations.Euler(0, 180, 0)];

    /// <summary>A level is built to learn its deal, and building takes a run of the engine.</summary>
    private readonly HeadlessHost _host = new();

    private readonly ColorConfig _colors;
    private readonly ZelbrinDatabase _database;

    public ScrewContrast()
    {
        GameResources.Define();
        _colors = Resources.Load<ColorConfig>(ColorConfig.CONFIG_NAME)!;
        _database = Resources.Load<ZelbrinDatabase>(ZelbrinDatabase.CONFIG_NAME)!;
    }

    public void Dispose() => _host.Dispose();

    /// <summary>Each pair of a colour and a piece that come too near as drawn, the nearest first, in one line each.</summary>
    public List<string> HardToSee(LevelDraft draft) =>
        [.. Pairs(draft).Where(pair => pair.Distance < LeastDistance).Select(pair => pair.Text).Distinct()];

    /// <summary>For each colour dealt on each piece with a screw, how near it comes as drawn; the nearest first.</summary>
    private IEnumerable<(float Distance, string Text)> Pairs(LevelDraft draft)
    {
        var layout = draft.Layout;
        var level = LevelTemplate.From(layout).Build();
        var deal = level.colorDistributionConfig ?? _database.DefaultColorDistributionConfig;
        var dealt = Enumerable.Range(0, Deals).SelectMany(_ => deal.GetColors(layout.Screws.Count, level.ignoreColors))
            .Distinct().Order().ToList();

        var pairs =
            from screw in layout.Screws
            from face in FacesSeen(screw)
            from under in ColorsOf(layout.Pieces[screw.Piece])
            from color in dealt
            let closest = Drawn(face, under, _colors.GetColorConfig(color).screwColor).MinBy(drawn => drawn.Distance)
            group (closest.Distance, Text: Invariant(
                $"{color} on {draft.Sources[screw.Piece]} ({Hex(under)}) are {closest.Distance:0.###} apart as drawn: {Hex(closest.Head)} on {Hex(closest.Wood)}"))
                by (screw.Piece, under, color) into pair
            select pair.MinBy(each => each.Distance);
        return pairs.OrderBy(pair => pair.Distance);
    }

    /// <summary>The face under a screw, in the camera's space, in each turn of the level that shows it.</summary>
    private static IEnumerable<Vector3> FacesSeen(ScrewLayout screw) =>
        from turn in Turns
        let face = Quaternion.Conjugate(GameCamera.PlayRotation).Rotate(turn.Rotate(screw.Rotation.Rotate(Vector3.UnitY)))
        where face.Z < 0
        select face;

    /// <summary>A head on the face and the wood round it, as the frame holds them, across the grain.</summary>
    private static IEnumerable<(float Distance, Rgba Head, Rgba Wood)> Drawn(Vector3 face, Rgba under, Rgba paint)
    {
        var head = Lighting.Shade(CrownToward(face), Lighting.Painted(ScrewMeshes.Crown, paint), HeadPaint);

        // A piece's mesh is white throughout, so that it takes its renderer's colour whole.
        foreach (float line in GrainLines)
        {
            var wood = Lighting.Shade(face, under, BoardMaterials.Wood, line);
            yield return (Oklab.Distance(head, wood), head, wood);
        }
    }

    /// <summary>
    /// The part of the head that shows largest: the crown's normal nearest to the camera. Where the face is turned from the
    /// camera by more than the crown's own slope, that normal leans from the face's toward the camera by as much as it can.
    /// </summary>
    private static Vector3 CrownToward(Vector3 face)
    {
        var toCamera = -Vector3.UnitZ;
        float widest = float.DegreesToRadians(90 - ScrewMeshes.CrownSlope), angle = MathF.Acos(Vector3.Dot(face, toCamera));
        return angle <= widest ? toCamera
            : Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(face, toCamera)), widest).Rotate(face);
    }

    /// <summary>A plank takes one of its colours at random when it is made.</summary>
    private static IEnumerable<Rgba> ColorsOf(PieceLayout piece) =>
        piece.Kind == PieceKind.Plank ? Plank.ColorsHexPool.Select(Plank.HexToColor) : [piece.Color];

    private static string Hex(Rgba color) =>
        $"#{(int)MathF.Round(color.R * 255):X2}{(int)MathF.Round(color.G * 255):X2}{(int)MathF.Round(color.B * 255):X2}";
}
