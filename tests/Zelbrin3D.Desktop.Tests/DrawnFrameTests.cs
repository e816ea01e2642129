using Zelbrin3D.Testing;

namespace Zelbrin3D.Desktop.Tests;

/// <summary>
/// The first level, the stool, in a real window, read back from the screen and held against what the game's own data says
/// belongs there: the level's colours, the light's formula and the outline's colour. Each place that is read lies well inside
/// one surface, away from the edges that anti-aliasing blends, or runs across a bevel, whose normals turn from one face to the
/// next; each is read only once the frame has stopped changing there.
/// The first level has a tutorial, so it never turns by itself.
/// </summary>
public sealed class DrawnFrameTests : IDisposable
{
    private const int Width = 540, Height = 960;

    /// <summary>The seed of every launch, which deals the stool's screws and cuts its pieces from the log.</summary>
    private const int Seed = 1;

    /// <summary>How far a pixel may be from the colour worked out for it, in steps of a byte a channel.</summary>
    private const int Steps = 2;

    /// <summary>The turns of a round piece that are tried in finding the normal under a pixel, a degree apart.</summary>
    private const int DegreesTried = 360;

    private static readonly LevelDraft Stool = LevelFile.LoadDraft(Content.PathOf("levels/stool.json"));

    /// <summary>From between two lines of the grain to on one, finely enough to meet every shade of it in the frame.</summary>
    private static readonly float[] GrainLines = [.. Enumerable.Range(0, 101).Select(step => step / 100f)];

    /// <summary>Where across a pixel, from its upper left, the grain under it is sampled.</summary>
    private static readonly float[] PixelSamples = [0, 0.25f, 0.5f, 0.75f, 1];

    /// <summary>Where the stool's front right leg shows its front face, between its screw and the plank.</summary>
    private static readonly PixelRect FrontLegFace = new(284, 604, 328, 630);

    /// <summary>Where the screw on the front of the seat shows once the view is zoomed in as far as it goes.</summary>
    private static readonly PixelRect SeatScrew = new(60, 400, 200, 545);

    /// <summary>
    /// A column down the front of the seat, once the view is zoomed in: from the sliver of its top that the cushion leaves,
    /// across the bevel, onto its rim.
    /// </summary>
    private static readonly PixelRect SeatTopEdge = new(400, 379, 400, 440);

    /// <summary>A place on the seat's rim with no screw near, once the view is zoomed in.</summary>
    private static readonly (int X, int Y) SeatRim = (330, 470);

    /// <summary>The turns across one side of a round piece, which has 24, in degrees.</summary>
    private const int OneSide = 15;

    /// <summary>The wheel's button that zooms in, and enough turns of it to reach the end of the slider.</summary>
    private const int ZoomIn = 4, ZoomSteps = 30;

    /// <summary>Every normal that faces the camera, a degree apart.</summary>
    private static readonly Vector3[] TowardCamera =
    [
        .. from turn in Enumerable.Range(0, DegreesTried)
           from height in Enumerable.Range(-89, 179)
           let angle = float.DegreesToRadians(turn)
           let rise = float.DegreesToRadians(height)
           select Toward(angle, rise),
    ];

    private readonly VirtualDisplay _display = new();
    private readonly GameProcess _game = new();

    public void Dispose()
    {
        _game.Dispose();
        _display.Dispose();
    }

    /// <summary>
    /// The colour check of the levels trusts <see cref="Lighting.Shade"/> to say what the shader draws: on a flat face, each
    /// pixel is the formula's colour where the pixel lies across the grain. A seed cuts each piece from the same spot of the
    /// log in every run, so the game run without a window on the launch's seed says where that is.
    /// </summary>
    [Fact]
    public void AFlatFaceIsDrawnInTheColoursThatTheLightsFormulaGivesWhereItLiesAcrossTheGrain()
    {
        var leg = Piece("pieces[2]");
        var grain = GrainUnder(zoomedIn: false, (FrontLegFace, leg))[0];
        var frame = Launch(FrontLegFace);

        AssertNone(Mismatches(FrontLegFace, "the front of the front right leg",
            Unlit(frame, FrontLegFace, AsLit(leg, Face(leg, -Vector3.UnitZ), grain))));
    }

    /// <summary>
    /// Where a piece stands in front of another, the near one is drawn, whichever of them is drawn last: in the colours of its
    /// own normals where it lies across the grain.
    /// </summary>
    [Fact]
    public void WhereANearPieceCoversAFarOneTheNearOneIsSeen()
    {
        var (seat, cushion, frontLeg) = (Piece("pieces[0]"), Piece("pieces[1]"), Piece("pieces[2]"));
        (PixelRect Place, string Near, PieceLayout Piece, IEnumerable<Vector3> Normals)[] cases =
        [
            (new(236, 458, 262, 500), "the seat's rim, before a back leg", seat, Round(seat, -40, 40)),
            (new(346, 520, 356, 640), "the front right leg's side, before the back right leg",
                frontLeg, Face(frontLeg, Vector3.UnitX)),
            (new(322, 364, 338, 376), "the cushion, before a screw in the seat", cushion, Round(cushion, 0, 90)),
        ];
        var grain = GrainUnder(zoomedIn: false, [.. cases.Select(each => (each.Place, each.Piece))]);
        var frame = Launch([.. cases.Select(each => each.Place)]);

        AssertNone(cases.SelectMany((each, i) =>
            Mismatches(each.Place, each.Near, Unlit(frame, each.Place, AsLit(each.Piece, each.Normals, grain[i])))));
    }

    /// <summary>
    /// A bevel is drawn as its normals say, as they turn from the face above it to the one below, with no band of its own
    /// colour to draw a seam where it meets them. From all round the seat, some lit colour comes near almost any shade of
    /// oak; so the column, right of the seat's middle, is held to the turns of one side that faces the camera and the right.
    /// </summary>
    [Fact]
    public void TheSeatsTopBevelIsLitAsItsNormalsTurnFromItsTopToItsRim()
    {
        var seat = Piece("pieces[0]");
        var grain = GrainUnder(zoomedIn: true, (SeatTopEdge, seat))[0];
        var frame = ZoomedIn(Launch(SeatTopEdge), SeatTopEdge);

        var (first, unlit) = (
            from turn in Enumerable.Range(0, DegreesTried)
            where ToCamera(seat, Toward(float.DegreesToRadians(turn + OneSide / 2f), 0)) is { X: > 0, Z: < 0 }
            select (turn, Unlit(frame, SeatTopEdge, AsLit(seat, Round(seat, 0, 90, turn, OneSide + 1), grain))))
            .MinBy(fit => fit.Item2.Count);
        AssertNone(Mismatches(SeatTopEdge, $"the seat's top, bevel and rim, turned {first} to {first + OneSide} degrees", unlit));
    }

    /// <summary>
    /// Holding a finger on a piece shows it see-through and outlines the screws that pin it. An outline is the inside of a
    /// swollen copy of the screw, so the screw's own paint still shows, in a thin ring of the outline's colour.
    /// </summary>
    [Fact]
    public void AnOutlinedScrewShowsItsPaintInsideARingOfTheOutlineColour()
    {
        // The seed deals the screw on the front of the seat red.
        var red = ColorConfig.Load().ObjectColorConfigs.Single(color => color.colorType == eColorType.Red).screwColor;
        var paint = Palette(AsLit(red, BoardMaterials.Screw, TowardCamera));
        var outline = Palette([BoardMaterials.ScrewOutlined.OutlineColor]);
        var plain = ZoomedIn(Launch(SeatScrew), SeatScrew);
        List<(int X, int Y)> head = [.. SeatScrew.Pixels.Where(pixel => paint.Contains(Key(plain(pixel.X, pixel.Y))))];
        Assert.True(head.Count > 1000, $"The screw on the seat shows its paint in only {head.Count} pixels.");

        _display.Xdotool("mousemove", SeatRim.X, SeatRim.Y, "mousedown", 1);
        var held = StillAfter(plain, SeatScrew);
        _display.Xdotool("mouseup", 1);

        double painted = head.Average(pixel => paint.Contains(Key(held(pixel.X, pixel.Y))) ? 1.0 : 0);
        Assert.True(painted > 0.95, $"Outlined, the screw shows its paint in {painted:P0} of the pixels that showed it before.");

        // The head leans toward the lower left, as the seat's front does, and hides the far side of the ring.
        var (x, y, radius) = (head.Average(pixel => pixel.X), head.Average(pixel => pixel.Y), Math.Sqrt(head.Count / Math.PI));
        var ring = SeatScrew.Pixels.Where(pixel => outline.Contains(Key(held(pixel.X, pixel.Y)))).ToList();
        var distances = ring.Select(pixel => Math.Sqrt(Math.Pow(pixel.X - x, 2) + Math.Pow(pixel.Y - y, 2)) / radius).ToList();
        Assert.True(ring.Count(pixel => pixel.X < x - radius) > 0 && ring.Count(pixel => pixel.Y > y + radius) > 0,
            $"The outline's colour shows in {ring.Count} pixels, none of them beside the head on its lower left.");

        // A thin ring, close about the head: the grey side of the head lies between it and the paint.
        Assert.InRange(distances.Min(), 1.1, 1.8);
        Assert.InRange(distances.Max(), 1.1, 1.8);
    }

    /// <summary>The first piece that an entry of the level file makes.</summary>
    private static PieceLayout Piece(string entry) =>
        Stool.Layout.Pieces[Enumerable.Range(0, Stool.Sources.Count).First(each => Stool.Sources[each].StartsWith($"{entry} "))];

    /// <summary>Starts the game on its first level and waits for a still frame in those places.</summary>
    private Func<int, int, Rgba> Launch(params PixelRect[] places)
    {
        _game.Start(_display, "--seed", $"{Seed}");
        _game.PlaceWindow(_display, Width, Height);

        // The screen beyond the window is black, and the sky is blue.
        GameProcess.WaitUntil(() => _display.Look()(Width - 3, Height / 2) is { B: > 0.5f } edge && edge.B > edge.R);
        return Still(places);
    }

    /// <summary>The screen zoomed in as far as it goes, once the place has changed and stopped changing.</summary>
    private Func<int, int, Rgba> ZoomedIn(Func<int, int, Rgba> unzoomed, PixelRect place)
    {
        _display.Xdotool("mousemove", Width / 2, Height / 2, "click", "--repeat", ZoomSteps, "--delay", 30, ZoomIn);
        return StillAfter(unzoomed, place);
    }

    /// <summary>The screen, once two looks a moment apart agree in every pixel of those places: others may move on.</summary>
    private Func<int, int, Rgba> Still(params PixelRect[] places)
    {
        var (before, now) = (_display.Look(), _display.Look());
        GameProcess.WaitUntil(() =>
        {
            Thread.Sleep(250);
            (before, now) = (now, _display.Look());
            return places.All(place => place.Pixels.All(pixel => before(pixel.X, pixel.Y) == now(pixel.X, pixel.Y)));
        });
        return now;
    }

    /// <summary>The screen, once the place has changed from how an earlier look showed it and then stopped changing.</summary>
    private Func<int, int, Rgba> StillAfter(Func<int, int, Rgba> earlier, PixelRect place)
    {
        GameProcess.WaitUntil(() =>
            _display.Look() is var now && place.Pixels.Any(pixel => now(pixel.X, pixel.Y) != earlier(pixel.X, pixel.Y)));
        return Still(place);
    }

    /// <summary>
    /// For each pixel of each place, the least and the most that the piece drawn there lies across the grain, in the game run
    /// without a window on the launch's seed and zoomed in as the window is. Samples across the whole pixel: it is drawn with
    /// several.
    /// </summary>
    private static Dictionary<(int X, int Y), (float Low, float High)>[] GrainUnder(
        bool zoomedIn, params (PixelRect Place, PieceLayout Piece)[] places)
    {
        using var run = GameRun.Playing(new GameSetup { Seed = Seed });
        if (zoomedIn)
            run.Host.Scroll(Screen.Size / 2, ZoomSteps);

        var camera = Scenes.Find<GameCamera>()!.SceneObject.Require<Camera>();
        return [.. places.Select(each => GrainUnder(camera, run.Level, each.Place, each.Piece))];
    }

    private static Dictionary<(int X, int Y), (float Low, float High)> GrainUnder(
        Camera camera, Level level, PixelRect place, PieceLayout piece)
    {
        var model = level.SceneObject.GetAllInChildren<Obstacle>()
            .Single(each => each.Transform.LocalPosition == piece.Position).SceneObject.GetInChildren<MeshRenderer>()!;
        _ = Matrix4x4.Invert(model.Transform.LocalToWorld, out var toModel);
        var along = GrainAxis(model.Mesh.Bounds.Extents);

        float LineAt(float x, float y)
        {
            // From the upper left of a window of half the logical size to the logical screen's lower left.
            var ray = camera.ScreenPointToRay(new Vector2(x, Height - y) * (Screen.Width / Width));
            var (from, toward) = (Vector3.Transform(ray.Origin, toModel), Vector3.TransformNormal(ray.Direction, toModel));
            float distance = NearestHit(model.Mesh, from, toward);
            Assert.True(float.IsFinite(distance), $"The ray through ({x}, {y}) misses the piece at {piece.Position}.");
            return Lighting.GrainLine(from + toward * distance, along, model.TextureTiling);
        }

        return place.Pixels.ToDictionary(pixel => pixel, pixel =>
        {
            var lines = (from dx in PixelSamples from dy in PixelSamples select LineAt(pixel.X + dx, pixel.Y + dy)).ToList();
            return (lines.Min(), lines.Max());
        });
    }

    /// <summary>
    /// How far along a ray, in lengths of its direction, it first meets a triangle of the mesh in front of where it starts;
    /// infinity if it meets none.
    /// </summary>
    private static float NearestHit(Mesh mesh, Vector3 from, Vector3 toward)
    {
        float nearest = float.PositiveInfinity;
        for (int corner = 0; corner < mesh.Indices.Length; corner += 3)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Indices[corner]].Position, mesh.Vertices[mesh.Indices[corner + 1]].Position,
                mesh.Vertices[mesh.Indices[corner + 2]].Position);
            var (ab, ac) = (b - a, c - a);

            // The ray's point from + toward t is a + ab u + ac v, solved by Cramer's rule.
            var across = Vector3.Cross(toward, ac);
            float determinant = Vector3.Dot(ab, across);
            if (MathF.Abs(determinant) < 1e-9f)
                continue;

            var start = from - a;
            float u = Vector3.Dot(start, across) / determinant;
            var up = Vector3.Cross(start, ab);
            float v = Vector3.Dot(toward, up) / determinant, t = Vector3.Dot(ac, up) / determinant;
            if (u >= 0 && v >= 0 && u + v <= 1 && t > 0)
                nearest = MathF.Min(nearest, t);
        }

        return nearest;
    }

    /// <summary>Wood is cut with its grain along the piece's longest side, as the renderer cuts it.</summary>
    private static Vector3 GrainAxis(Vector3 size) =>
        size.X >= size.Y && size.X >= size.Z ? Vector3.UnitX : size.Y >= size.Z ? Vector3.UnitY : Vector3.UnitZ;

    /// <summary>The normal of a flat face of a piece, as the level first shows in play.</summary>
    private static Vector3[] Face(PieceLayout piece, Vector3 face) => [ToCamera(piece, face)];

    /// <summary>
    /// The normals of a round piece that stands upright, between two heights in degrees: a side leans its normals toward its
    /// bevelled rims, a dome from its rim to its top. All the way round, or over so many turns from the first.
    /// </summary>
    private static IEnumerable<Vector3> Round(
        PieceLayout piece, int lowest, int highest, int firstTurn = 0, int turns = DegreesTried) =>
        from turn in Enumerable.Range(firstTurn, turns)
        from height in Enumerable.Range(lowest, highest - lowest + 1)
        let angle = float.DegreesToRadians(turn)
        let rise = float.DegreesToRadians(height)
        select ToCamera(piece, Toward(angle, rise));

    private static Vector3 Toward(float angle, float rise) =>
        new(MathF.Cos(angle) * MathF.Cos(rise), MathF.Sin(rise), MathF.Sin(angle) * MathF.Cos(rise));

    /// <summary>
    /// A normal in the camera's space, which the light is fixed to, with the level as it first shows in play: a tutorial
    /// level never turns by itself.
    /// </summary>
    private static Vector3 ToCamera(PieceLayout piece, Vector3 normal) =>
        Quaternion.Conjugate(GameCamera.PlayRotation).Rotate(piece.Rotation.Rotate(normal));

    /// <summary>
    /// For each pixel, every colour that the light's formula gives a wooden piece with those normals where it lies across the
    /// grain under that pixel, the grain's range rounded out to the steps of <see cref="GrainLines"/>.
    /// </summary>
    private static Func<(int X, int Y), Rgba[]> AsLit(
        PieceLayout piece, IEnumerable<Vector3> normals, Dictionary<(int X, int Y), (float Low, float High)> grain)
    {
        var facing = normals.ToList();
        var onLine = GrainLines.Select(line => AsLit(piece.Color, BoardMaterials.Wood, facing, [line])).ToArray();
        int steps = GrainLines.Length - 1;
        return pixel =>
        {
            var (low, high) = ((int)MathF.Floor(grain[pixel].Low * steps), (int)MathF.Ceiling(grain[pixel].High * steps));
            return [.. onLine[Math.Max(low, 0)..(Math.Min(high, steps) + 1)].SelectMany(colors => colors).Distinct()];
        };
    }

    /// <summary>Every colour that the light's formula gives a surface with those normals, across its grain.</summary>
    private static Rgba[] AsLit(Rgba color, Material material, IEnumerable<Vector3> normals) =>
        AsLit(color, material, normals, material.Grain > 0 ? GrainLines : [0f]);

    private static Rgba[] AsLit(Rgba color, Material material, IEnumerable<Vector3> normals, float[] lines) =>
    [
        .. (from normal in normals
            where normal.Z < 0
            from line in lines
            select Lighting.Shade(normal, color, material, line)).Distinct(),
    ];

    /// <summary>
    /// Nothing when no pixel of the place is more than two steps of a byte from the colours worked out for it; otherwise a line
    /// that says how many are, and shows the first of them.
    /// </summary>
    private static IEnumerable<string> Mismatches(PixelRect place, string what, List<UnlitPixel> wrong)
    {
        if (wrong is [var (at, drawnAt, nearestAt), ..])
        {
            yield return $"{wrong.Count} of the {place.Pixels.Count()} pixels of {what} are not as lit; at {at} it is "
                + $"{Hex(drawnAt)}, and the nearest that the light gives it is {Hex(nearestAt)}.";
        }
    }

    /// <summary>The pixels of the place that are more than two steps of a byte from each of the colours for that pixel.</summary>
    private static List<UnlitPixel> Unlit(Func<int, int, Rgba> frame, PixelRect place, Func<(int X, int Y), Rgba[]> colorsAt) =>
    [
        .. from pixel in place.Pixels
           let drawn = frame(pixel.X, pixel.Y)
           let nearest = colorsAt(pixel).MinBy(color => StepsApart(drawn, color))
           where StepsApart(drawn, nearest) > Steps
           select new UnlitPixel(pixel, drawn, nearest),
    ];

    private static void AssertNone(IEnumerable<string> mismatches)
    {
        var all = mismatches.ToList();
        Assert.True(all.Count == 0, string.Join('\n', all));
    }

    /// <summary>The most that one channel of two colours differs, in steps of a byte.</summary>
    private static int StepsApart(Rgba a, Rgba b) => Math.Max(Apart(a.R, b.R), Math.Max(Apart(a.G, b.G), Apart(a.B, b.B)));

    private static int Apart(float a, float b) => Math.Abs(Byte(a) - Byte(b));

    /// <summary>Those colours and every colour within two steps of a byte of one.</summary>
    private static HashSet<int> Palette(IEnumerable<Rgba> colors) =>
    [
        .. from color in colors
           from r in Near(color.R)
           from g in Near(color.G)
           from b in Near(color.B)
           select Key(r, g, b),
    ];

    /// <summary>A colour as the three bytes of the frame, in one number.</summary>
    private static int Key(Rgba color) => Key(Byte(color.R), Byte(color.G), Byte(color.B));

    private static int Key(int r, int g, int b) => (r << 16) + (g << 8) + b;

    private static IEnumerable<int> Near(float channel) =>
        Enumerable.Range(Byte(channel) - Steps, 2 * Steps + 1).Where(value => value is >= 0 and <= 255);

    private static int Byte(float channel) => (int)MathF.Round(channel * 255);

    private static string Hex(Rgba color) => $"#{Key(color):X6}";

    private sealed record UnlitPixel((int X, int Y) At, Rgba Drawn, Rgba Nearest);

    /// <summary>The pixels from one corner to the other, both included, counted from the screen's upper left.</summary>
    private sealed record PixelRect(int Left, int Top, int Right, int Bottom)
    {
        public IEnumerable<(int X, int Y)> Pixels =>
            from y in Enumerable.Range(Top, Bottom - Top + 1) from x in Enumerable.Range(Left, Right - Left + 1) select (x, y);
    }
}
