/*
 * Turns the screw fields of one level entry into wishes, each a spot in the shape's own space,
 * with flags for how strictly it is to be met. PieceReader makes one object per block or plank and
 * calls ReadBlock or ReadPlank on it before the draft is passed on. ScrewPlacer then moves the
 * wished spots by each piece's placement, and draws on Spares for Anywhere or for a piece still
 * without a screw.
 */
using System.Text.Json;

namespace Zelbrin3D;

/// <summary>The screws that one entry of a level file asks for; all copies of the entry share them.</summary>
internal sealed class ScrewRules(PieceShape shape, bool goThrough)
{
    /// <summary>
    /// With six sides, rows of one to four give at most 6 * (1 + 2 + 3 + 4) = 60 spare spots.
    /// </summary>
    private const int LongestSpareRow = 4;

    private static readonly IReadOnlyDictionary<string, string> Shorthands = new Dictionary<string, string>
    {
        ["sides"] = "front back left right",
        ["all"] = "front back left right top bottom",
    };

    private readonly List<List<ScrewSpot>> _spareRows = [];

    public List<ScrewWish> Wishes { get; } = [];

    /// <summary>How many screws to put wherever there is an open spot.</summary>
    public int Anywhere { get; private set; }

    /// <summary>Whether the screws also pin the piece beneath.</summary>
    public bool GoThrough => goThrough;

    /// <summary>Spots for screws that name no face: the middles of the faces first, then ever longer rows.</summary>
    public IEnumerable<ScrewSpot> Spares() => Enumerable.Range(0, LongestSpareRow).SelectMany(index =>
    {
        // Rows are built only when reached and kept for later calls. Each enumeration counts up
        // from 0, so the index is never past the end of the list.
        if (index == _spareRows.Count)
            _spareRows.Add([.. FaceSpots.Sides.Values.SelectMany(side => FaceSpots.Row(shape, side, index + 1))]);
        return _spareRows[index];
    });

    public void ReadBlock(JsonField entry, Vector3 axis, float scale)
    {
        // A bare number names no face, so it adds no wishes and leaves the choice of spots to the
        // placer.
        if (entry.Optional("screws") is { Kind: JsonValueKind.Number } count)
            Anywhere = count.AsCount();
        else if (entry.Optional("screws") is { } open)
            ReadFaces(open, axis, scale, mayBeCovered: false);
        if (entry.Optional("covered") is { } covered)
            ReadFaces(covered, axis, scale, mayBeCovered: true);
    }

    /// <summary>A count from end to end, or a list of shares of the way along.</summary>
    public void ReadPlank(JsonField entry, float span)
    {
        var field = entry.Optional("screws");
        bool isExact = field?.Kind == JsonValueKind.Array;
        int count = isExact ? 0 : field?.AsCount(least: ScrewPlacer.FewestOnPlank) ?? ScrewPlacer.FewestOnPlank;
        // Both ends are included: a count of 3 gives 0, 0.5 and 1. One screw would divide by zero,
        // hence the least count above.
        var shares = isExact
            ? entry["screws"].Items().Select(share => share.AsFloat(0, 1))
            : Enumerable.Range(0, count).Select(i => i / (count - 1f));
        foreach (float share in shares)
        {
            // The span lies between the two given points, while the plank is longer by its width,
            // so shares 0 and 1 sit half a width in from its ends.
            var position = new Vector3((share - 0.5f) * span, shape.Surface.Box.Max.Y, 0);
            Wishes.Add(new ScrewWish(ScrewSpot.Facing(position, Vector3.UnitY), MayBeCovered: true, isExact));
        }
    }

    private static (int Columns, int Rows) ReadGrid(JsonField rule) =>
        rule.AsText().Split('x') is [var first, var second]
        && int.TryParse(first, out int columns) && columns is > 0 and <= LevelFields.MostInRow
        && int.TryParse(second, out int rows) && rows is > 0 and <= LevelFields.MostInRow
            ? (columns, rows)
            : throw rule.Error("must be a count, a grid such as \"3x2\", or a list of points");

    private void ReadFaces(JsonField faces, Vector3 axis, float scale, bool mayBeCovered)
    {
        foreach (var (names, rule) in faces.Members())
        {
            // One key may name several faces: "sides top" becomes front, back, left, right and
            // top, all under the same rule.
            foreach (string face in names.Split(' ').SelectMany(name => Shorthands.GetValueOrDefault(name, name).Split(' ')))
            {
                var spots = face == "around" ? ReadRings(rule, axis) : ReadFace(face, rule, scale);
                // Listed points are exact: the placer grants them without testing cover or fit,
                // and never trims them.
                Wishes.AddRange(spots.Select(spot => new ScrewWish(spot, mayBeCovered, rule.Kind == JsonValueKind.Array)));
            }
        }
    }

    private List<ScrewSpot> ReadRings(JsonField rule, Vector3 axis)
    {
        // A plain 6 is one ring of six; "6x2" is two rings of six.
        var (count, rings) = rule.Kind == JsonValueKind.Number ? (rule.AsCount(), 1) : ReadGrid(rule);
        return FaceSpots.Around(shape, axis, count, rings);
    }

    private List<ScrewSpot> ReadFace(string face, JsonField rule, float scale)
    {
        if (!FaceSpots.Sides.TryGetValue(face, out var side))
            throw rule.Error($"\"{face}\" is unknown; expected {string.Join(", ", FaceSpots.Sides.Keys)}, sides, all or around");
        if (rule.Kind == JsonValueKind.Number)
            return FaceSpots.Row(shape, side, rule.AsCount());
        if (rule.Kind == JsonValueKind.Array)
        {
            // A point that misses the shape is refused, whereas rows and grids leave out spots
            // that do not fit.
            return rule.Items().ConvertAll(point =>
                FaceSpots.At(shape, side, point.AsPair() * scale) ?? throw point.Error("misses the piece; [0, 0] is its middle"));
        }

        var (columns, rows) = ReadGrid(rule);
        return FaceSpots.Grid(shape, side, columns, rows);
    }
}
