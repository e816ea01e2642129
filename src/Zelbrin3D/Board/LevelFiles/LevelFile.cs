/*
 * Turns level JSON into a layout, or into a draft that also keeps the way back to the file's own
 * terms. Load and Parse are the short forms of LoadDraft and ParseDraft, and all of them end in
 * Read. Read has a PieceReader expand the entries, lets LevelModel place the screws and centre the
 * result, and then fills in what depends on that model, such as the default field of view and the
 * tutorial screw.
 */
using System.Text.Json;

namespace Zelbrin3D;

/// <summary>Reads the level format, which docs/making-a-level.md describes.</summary>
public static class LevelFile
{
    private const int ColorCount = 12;
    private const int HeaviestColor = 20;
    private const float HighestDifficulty = 10;

    /// <summary>About 170 times the largest level that ships, and room for the most pieces each written out in full.</summary>
    public const int LargestFile = 1 << 20;

    /// <summary>Degrees turned to show the right side, and tipped to show the top.</summary>
    private static readonly Vector2 ThreeQuarterView = new(30, 8);

    public static LevelLayout Load(string path) => LoadDraft(path).Layout;

    /// <summary>Nothing in the game calls it.</summary>
    public static LevelLayout Parse(string json, string name) => ParseDraft(json, name).Layout;

    public static LevelDraft LoadDraft(string path) =>
        Read(JsonField.Load(path, LargestFile), Path.GetFileNameWithoutExtension(path));

    public static LevelDraft ParseDraft(string json, string name) => Read(JsonField.Parse(json, name), name);

    private static LevelDraft Read(JsonField file, string name)
    {
        // Read refuses other names, so a new top-level field has to be listed here as well as read
        // below.
        file.AllowOnly("colors", "ignoreColors", "difficulty", "fov", "scale", "view", "tutorial", "pieces");
        float scale = file.Optional("scale")?.AsFloat(0.2f, 5) ?? 1;
        var reader = new PieceReader(scale);
        var drafts = reader.ReadList(file["pieces"], "pieces");
        if (drafts.Count == 0)
            throw file["pieces"].Error("is empty");

        var view = file.Optional("view")?.AsPair(LevelFields.FullTurn) ?? ThreeQuarterView;
        // The right-hand rotation acts first: the model turns about y by view.X and then tips
        // about x by view.Y, so the tipping axis stays put whatever the turn.
        var model = new LevelModel(drafts, reader, Rotations.Euler(-view.Y, 0, 0) * Rotations.Euler(0, view.X, 0));
        // The drafts already carry the scale, so Pose alone moves them, but a point taken straight
        // from the file needs the scale first. With a scale of 2, [1, 0, 0] becomes (2, 0, 0)
        // before Pose acts.
        var fromFile = Matrix4x4.CreateScale(scale) * model.Pose;
        Matrix4x4.Invert(fromFile, out var toFile);

        // Distinct matters because the count is taken from ColorCount below: a colour listed twice
        // must use up only one.
        var ignored = file.Optional("ignoreColors")?.Items().Select(ReadScrewColor).Distinct().ToList() ?? [];
        var layout = new LevelLayout(
            name,
            file.Optional("fov")?.AsFloat(LevelFraming.NarrowestView, LevelFraming.WidestView)
                ?? LevelFraming.FieldOfViewFor(LevelFraming.RadiusOf(model.Pieces, model.Screws)),
            model.Pieces,
            model.Screws,
            file.Optional("colors") is { } colors ? ReadWeights(colors, ColorCount - ignored.Count) : [],
            ignored,
            file.Optional("difficulty") is { } difficulty ? ReadCurve(difficulty) : null,
            file.Optional("tutorial") is { } point ? NearestScrew(model.Screws, point, fromFile) : null);
        return new LevelDraft(layout, drafts.ConvertAll(draft => draft.Source), toFile, Skipped(drafts, model.Screws));
    }

    private static eColorType ReadScrewColor(JsonField field) =>
        field.AsEnum<eColorType>() is not (eColorType.None or eColorType.Any) and var color
            ? color
            : throw field.Error("must be the colour of a screw");

    /// <summary>
    /// A bare number is a count and not a weight: 3 gives [1, 1, 1], while [3] gives one colour of
    /// weight 3. With 4 colours ignored, 8 weights pass and 9 are refused.
    /// </summary>
    private static List<int> ReadWeights(JsonField colors, int available)
    {
        List<int> weights = colors.Kind == JsonValueKind.Number
            ? [.. Enumerable.Repeat(1, colors.AsInt(1, ColorCount))]
            : colors.OneOrMany().ConvertAll(weight => weight.AsInt(1, HeaviestColor));
        return weights.Count <= available ? weights : throw colors.Error($"asks for more than the {available} colours there are");
    }

    private static Curve ReadCurve(JsonField difficulty)
    {
        var values = difficulty.OneOrMany();
        // Spreads the values evenly from 0 to 1: [2, 5, 8] gets keys at 0, 0.5 and 1. The Max
        // keeps a single value from dividing by zero, and puts it at 0.
        return new Curve(values.Select((value, i) =>
            new CurveKey(i / MathF.Max(1, values.Count - 1), value.AsFloat(0, HighestDifficulty))));
    }

    private static int NearestScrew(ScrewLayout[] screws, JsonField point, Matrix4x4 fromFile)
    {
        // The screws are already centred and turned, so the point is carried into their space
        // before distances are compared. On a tie the lowest index wins.
        var target = Vector3.Transform(point.AsPoint(), fromFile);
        return screws.Length > 0
            ? screws.Index().MinBy(screw => Vector3.Distance(screw.Item.Position, target)).Index
            : throw point.Error("has no screw to point at");
    }

    private static List<(string, int)> Skipped(List<PieceDraft> drafts, ScrewLayout[] screws)
    {
        // A screw's Piece is an index into drafts, so both must keep the same order. Copies share
        // a Source and their shortfalls are added: three copies that each lack one screw give one
        // entry with 3.
        var byPiece = screws.ToLookup(screw => screw.Piece);
        return
        [
            .. from piece in drafts.Index()
               let missing = piece.Item.Screws.Wishes.Count + piece.Item.Screws.Anywhere - byPiece[piece.Index].Count()
               where missing > 0
               group missing by piece.Item.Source into entry
               select (entry.Key, entry.Sum()),
        ];
    }
}
