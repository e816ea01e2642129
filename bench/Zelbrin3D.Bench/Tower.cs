/*
 * Supplies the level that the measures share, read from tower.json, and exports it for the bare
 * program. Setup hands the parsed layout to a game run, whole or cut down to one wall. Export
 * plays the level to get its camera and writes a Board.
 */
namespace Zelbrin3D.Bench;

/// <summary>The board of the benchmark: four walls of 25 pieces and 75 screws each.</summary>
internal static class Tower
{
    /// <summary>
    /// Must match the text in tower.json to the letter, since Replace changes nothing when it finds
    /// no match.
    /// </summary>
    private const string Ring = "\"ring\": 4,";

    /// <summary>Late enough for the whole HUD to be there.</summary>
    private const int LevelNumber = 12;

    public static string FilePath => Path.Combine(AppContext.BaseDirectory, "tower.json");

    public static GameSetup Player => GameSetup.AtLevel(LevelNumber);

    public static GameSetup Setup(bool oneWall = false) => Player.WithLevel(Layout(oneWall));

    /// <summary>Writes the pieces and screws, as the game's camera sees them, for the bare program.</summary>
    public static void Export(string path)
    {
        var layout = Layout();
        using var run = GameRun.Playing(Player.WithLevel(layout));
        using var window = new GameWindow(ZelbrinGame.Title);

        var screwScale = Screw.BoardScale;
        // Pieces that share a mesh become one part with many poses, which the bare program draws
        // in one call.
        Part[] parts =
        [
            .. from piece in layout.Pieces
               group piece by piece.Mesh into alike
               select PartOf(alike.Key, alike.First().Hull, 1, alike.Select(piece => (piece.Position, piece.Rotation))),
            PartOf(ScrewMeshes.Screw, ScrewMeshes.HeadHull, screwScale, layout.Screws.Select(s => (s.Position, s.Rotation))),
        ];
        // Vectors multiply from the left here, so the steps read in order: board to world, world
        // to view, view to clip.
        var toClip = run.Level.DragContainer!.LocalToWorld * Camera.Main!.WorldToView * Renderer.Projection(Camera.Main);
        new Board(window.Viewport.Width, window.Viewport.Height, toClip, parts).Write(path);
        Figures.Print("pieces", layout.Pieces.Count);
        Figures.Print("screws", layout.Screws.Count);
    }

    private static LevelLayout Layout(bool oneWall = false) =>
        LevelFile.Parse(File.ReadAllText(FilePath).Replace(Ring, oneWall ? "" : Ring), "tower");

    /// <summary>
    /// The poses hold only turn and place, so the scale goes into the vertices and hull; normals
    /// stay unscaled.
    /// </summary>
    private static Part PartOf(Mesh mesh, Vector3[] hull, float scale, IEnumerable<(Vector3 At, Quaternion Turn)> places) => new(
        [.. mesh.Vertices.SelectMany(vertex => new[] { vertex.Position * scale, vertex.Normal })],
        mesh.Indices,
        [.. hull.Select(point => point * scale)],
        [.. places.Select(place => Matrix4x4.CreateFromQuaternion(place.Turn) with { Translation = place.At })]);
}
