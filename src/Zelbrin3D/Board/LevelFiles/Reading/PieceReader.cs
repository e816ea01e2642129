using System.Text.Json;

namespace Zelbrin3D;

/// <summary>Reads the entries of one level into single pieces, and keeps the shapes that they share.</summary>
internal sealed class PieceReader(float scale)
{
    /// <summary>For a level, and for any entry or list in it.</summary>
    public const int MostPieces = 1000;

    /// <summary>The screws that the rules of a level ask for, before crowded spots are skipped.</summary>
    public const int MostScrews = 2000;
    private const float PlankThickness = 0.18f;
    private const float PlankWidth = 0.6f;

    private static readonly string[] Kinds = [.. BlockRecipes.Names, "prism", "cubes", "plank", "group"];
    private static readonly string[] BlockFields = ["color", "screws", "covered", "through"];

    private static readonly string TooManyPieces = $"makes more than {MostPieces} pieces";

    private readonly Dictionary<ShapeRecipe, PieceShape> _shapes = [];

    /// <summary>The pieces that an entry or a list makes, and the screws that their rules ask for.</summary>
    private readonly record struct Counts(long Pieces, long Screws)
    {
        public static Counts None => default;
    }

    public PieceShape ShapeOf(ShapeRecipe recipe) =>
        _shapes.TryGetValue(recipe, out var shape) ? shape : _shapes[recipe] = recipe.Build();

    /// <summary>
    /// Counts each entry before any of it is built: from the counts that the file gives, the pieces that it makes and the
    /// screws that its rules ask for, its copies and its members' copies multiplied in. The first list whose sum, or entry
    /// whose product, passes a cap is refused, so that a long list or a short entry that multiplies itself is refused at once.
    /// </summary>
    public List<PieceDraft> ReadList(JsonField list, string path)
    {
        List<PieceDraft> drafts = [];
        var counted = Counts.None;
        foreach (var (i, entry) in list.Items().Index())
        {
            counted = Add(list, counted, Count(entry));
            drafts.AddRange(ReadEntry(entry, $"{path}[{i}]"));
        }

        return drafts;
    }

    private static void Allow(JsonField entry, string kind, string[] fields) =>
        entry.AllowOnly([kind, "name", .. fields, .. PieceCopies.Fields]);

    private static string KindOf(JsonField entry) =>
        Array.Find(Kinds, name => entry.Optional(name) is not null)
        ?? throw entry.Error($"needs one of {string.Join(", ", Kinds)}");

    private static Counts Count(JsonField entry)
    {
        string kind = KindOf(entry);
        long copies = PieceCopies.Count(entry);
        if (copies > MostPieces)
            throw entry.Error(TooManyPieces);

        var each = kind switch
        {
            "group" => CountGroup(entry["group"]),
            "plank" => new Counts(1, ScrewRules.AskedOnPlank(entry)),
            "cubes" => CountCubes(entry),
            _ => new Counts(1, ScrewRules.AskedOnBlock(entry)),
        };
        return each.Pieces * copies <= MostPieces
            ? new Counts(each.Pieces * copies, each.Screws * copies)
            : throw entry.Error(TooManyPieces);
    }

    private static Counts Add(JsonField list, Counts sum, Counts entry)
    {
        Counts total = new(sum.Pieces + entry.Pieces, sum.Screws + entry.Screws);
        return total.Pieces > MostPieces ? throw list.Error(TooManyPieces)
            : total.Screws > MostScrews ? throw list.Error($"asks for more than {MostScrews} screws")
            : total;
    }

    private static Counts CountGroup(JsonField members) =>
        members.Items().Aggregate(Counts.None, (sum, member) => Add(members, sum, Count(member)));

    /// <summary>A cube for each letter other than a dot, as <see cref="ReadCubes"/> reads them, and the rules of each.</summary>
    private static Counts CountCubes(JsonField entry)
    {
        long cubes = entry["cubes"].OneOrMany().Sum(row => (long)row.AsText().Count(letter => letter is not (' ' or '.')));
        return new Counts(cubes, cubes * ScrewRules.AskedOnBlock(entry));
    }

    private List<PieceDraft> ReadEntry(JsonField entry, string path)
    {
        string kind = KindOf(entry);
        string source = $"{path} {entry.Optional("name")?.AsText() ?? kind}";
        List<PieceDraft> originals = kind switch
        {
            "group" => ReadGroup(entry, path),
            "plank" => [ReadPlank(entry, source)],
            "cubes" => ReadCubes(entry, source),
            "prism" => [ReadPrism(entry, source)],
            _ => [ReadBlock(entry, kind, source)],
        };

        var copies = PieceCopies.Read(entry, scale);
        var colors = entry.Optional("color")?.OneOrMany().ConvertAll(PiecePalette.Read);
        return
        [
            .. copies.SelectMany((copy, i) => originals.Select(piece =>
                piece with { Placement = piece.Placement * copy, Color = piece.Color ?? colors?[i % colors.Count] })),
        ];
    }

    /// <summary>The members, which <see cref="ReadList"/> has counted with the group.</summary>
    private List<PieceDraft> ReadGroup(JsonField entry, string path)
    {
        Allow(entry, "group", ["color"]);
        return [.. entry["group"].Items().SelectMany((member, i) => ReadEntry(member, $"{path}.group[{i}]"))];
    }

    private PieceDraft ReadBlock(JsonField entry, string shape, string source)
    {
        Allow(entry, shape, [.. BlockFields, .. BlockRecipes.FieldsOf(shape)]);
        return Block(entry, source, BlockRecipes.Read(entry, shape, scale));
    }

    private PieceDraft ReadPrism(JsonField entry, string source)
    {
        Allow(entry, "prism", [.. BlockFields, "depth"]);
        var (recipe, middle) = BlockRecipes.ReadPrism(entry, scale);
        return Block(entry, source, recipe) with { Placement = Matrix4x4.CreateTranslation(middle) };
    }

    /// <summary>A drawing in letters: rows from the top, and in each row one word a slice, from front to back.</summary>
    private List<PieceDraft> ReadCubes(JsonField entry, string source)
    {
        Allow(entry, "cubes", [.. BlockFields, "key"]);
        var cube = Block(entry, source, new ShapeRecipe(ShapeFamily.Box, new Vector3(scale)));
        var cells = (
            from row in entry["cubes"].OneOrMany().Index()
            from slice in row.Item.AsText().Split(' ', StringSplitOptions.RemoveEmptyEntries).Index()
            from letter in slice.Item.Index()
            where letter.Item != '.'
            select (Letter: letter.Item, Place: new Vector3(letter.Index, -row.Index, slice.Index) * scale)).ToList();

        var middle = Bounds.Around(cells.Select(cell => cell.Place)).Center;
        return cells.ConvertAll(cell => cube with
        {
            Placement = Matrix4x4.CreateTranslation(cell.Place - middle),
            Color = cell.Letter == '#' ? null : PiecePalette.Read(entry["key"][cell.Letter.ToString()]),
        });
    }

    private PieceDraft Block(JsonField entry, string source, ShapeRecipe recipe)
    {
        var screws = RulesFor(entry, recipe);
        screws.ReadBlock(entry, recipe.Toward, scale);
        var kind = recipe == new ShapeRecipe(ShapeFamily.Box, Vector3.One) ? PieceKind.Cube : PieceKind.Block;
        return new PieceDraft(source, kind, recipe, screws, Matrix4x4.Identity);
    }

    /// <summary>A plank's own x runs along it, and its y points away from what it lies on.</summary>
    private PieceDraft ReadPlank(JsonField entry, string source)
    {
        Allow(entry, "plank", ["on", "lift", "width", "screws", "through", "hinges"]);
        if (entry["plank"].Items() is not [var first, var second])
            throw entry["plank"].Error("must be two points, [[x, y, z], [x, y, z]]");

        Vector3 from = first.AsPoint() * scale, to = second.AsPoint() * scale, along = (to - from).Normalized();
        float span = MathF.Round(Vector3.Distance(from, to), 3);
        if (span < 2 * ScrewSpot.HeadRadius)
            throw entry["plank"].Error("is too short for two screws");

        var facing = entry["on"].Kind == JsonValueKind.Array ? entry["on"].AsPoint() : entry["on"].AsSide();
        var up = (facing - along * Vector3.Dot(facing, along)).Normalized();
        if (up == Vector3.Zero)
            throw entry["on"].Error("must point across the plank, not along it");

        float width = (entry.Optional("width")?.AsFloat(0.3f, 3) ?? PlankWidth) * scale, thickness = PlankThickness * scale;
        var recipe = new ShapeRecipe(ShapeFamily.Plank, new Vector3(span + width, thickness, width));
        var screws = RulesFor(entry, recipe);
        screws.ReadPlank(entry, span);

        var middle = (from + to) / 2 + up * thickness * (0.5f + (entry.Optional("lift")?.AsFloat(-1, 10) ?? 0));
        var placement = Matrix4x4.CreateWorld(middle, Vector3.Cross(up, along), up);
        return new PieceDraft(source, PieceKind.Plank, recipe, screws, placement)
        {
            NeverHinges = entry.Optional("hinges")?.AsBool() == false,
        };
    }

    private ScrewRules RulesFor(JsonField entry, ShapeRecipe recipe) =>
        new(ShapeOf(recipe), entry.Optional("through")?.AsBool() ?? false);
}
