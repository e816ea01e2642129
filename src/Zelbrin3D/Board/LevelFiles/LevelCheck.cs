/*
 * Checks a level by geometry alone, without the physics world. The constructor puts a convex solid
 * where each piece stands and then works out, per screw, the pieces it pins, those that cover it
 * and its neighbours. All runs the rules over these two arrays and gathers their messages, which
 * name things through the draft when there is one. LoadPlayable refuses a level with any message,
 * while HiddenScrewCount needs only the arrays and skips the rules.
 */
using System.Runtime.CompilerServices;
using static System.FormattableString;

namespace Zelbrin3D;

/// <summary>Finds what would spoil a level in play, with the same rays that the game casts.</summary>
public sealed class LevelCheck
{
    /// <summary>
    /// Tolerance for the four screw tests: seat, sinking into a neighbour, poking through a cover
    /// and overlapping heads. A change here shifts them all.
    /// </summary>
    private const float Slack = 0.005f;
    /// <summary>
    /// Pieces may reach this far into each other before it counts as a cut, so neighbours that only
    /// touch pass.
    /// </summary>
    private const float DeepestCut = 0.005f;
    /// <summary>
    /// With the next constant, the allowed radius in logical pixels: from about 12% under
    /// LevelFraming.ZoneRadius (490) to 5% over it.
    /// </summary>
    private const float SmallestRadius = 430;
    private const float LargestRadius = 515;

    /// <summary>How many colours a level without its own weights deals.</summary>
    private static readonly Lazy<int> DefaultColorCount =
        new(() => ZelbrinDatabase.Load().DefaultColorDistributionConfig.SlotCount);

    /// <summary>
    /// The solid of each shape, kept while the shape lives: the problems and the hidden screws of one level are counted
    /// apart, and finding a solid is the dearest part of either.
    /// </summary>
    private static readonly PerRun<ConditionalWeakTable<Vector3[], PieceSolid>> Shapes = new(() => []);

    private readonly LevelLayout _layout;
    /// <summary>
    /// Null when only a layout was given; messages then use kind and index, and the layout's own
    /// coordinates.
    /// </summary>
    private readonly LevelDraft? _draft;
    /// <summary>
    /// Runs parallel to the layout's pieces, as _holds does to its screws. Holds refer to pieces by
    /// these indices, so neither array may be filtered or reordered.
    /// </summary>
    private readonly PieceSolid[] _solids;
    private readonly ScrewHold[] _holds;

    private LevelCheck(LevelLayout layout, LevelDraft? draft)
    {
        _layout = layout;
        _draft = draft;
        // The table compares hull arrays by reference, so only pieces that share one array
        // instance share a solid. What it keeps is unplaced; PlacedAs makes a moved copy for each
        // piece. This must come before the holds, which are searched among the placed solids.
        _solids = [.. layout.Pieces.Select(piece => Shapes.Value.GetValue(piece.Hull, PieceSolid.Around).PlacedAs(piece))];
        _holds = [.. layout.Screws.Select(screw => ScrewHold.Find(ScrewSpot.Of(screw), screw.JoinDistance, _solids))];
    }

    public static List<string> Problems(LevelLayout layout) => new LevelCheck(layout, null).All();

    /// <summary>The same problems, with pieces and places named as the file has them.</summary>
    public static List<string> Problems(LevelDraft draft) => new LevelCheck(draft.Layout, draft).All();

    /// <summary>Reads a level file for play: one that the check finds problems in is refused with them.</summary>
    /// <exception cref="ContentException">The file cannot be read, or is not a level.</exception>
    /// <exception cref="LevelRefusedException">The level has problems.</exception>
    public static LevelLayout LoadPlayable(string path)
    {
        var draft = LevelFile.LoadDraft(path);
        var problems = Problems(draft);
        return problems.Count == 0 ? draft.Layout : throw new LevelRefusedException(path, problems);
    }

    /// <summary>How many screws the game will count as hidden: uncovered, yet out of sight along all six axes.</summary>
    public static int HiddenScrewCount(LevelLayout layout)
    {
        var check = new LevelCheck(layout, null);
        return check._holds.Count(hold => hold.Covers.Count == 0 && hold.Spot.IsHiddenBy(check._solids));
    }

    /// <summary>
    /// The spreads run every rule at once and in this order, which is also the order of the
    /// messages. A failed rule does not stop the later ones, so each must cope with a level that is
    /// already known to be broken.
    /// </summary>
    private List<string> All() =>
    [
        .. CuttingPieces(), .. LoosePieces(), .. _holds.Index().SelectMany(each => BadSeat(each.Index, each.Item)),
        .. OverlappingHeads(), .. StuckScrews(), .. CagedPieces(), .. BadTotals(), .. BadColorBudget(), .. BadTutorial(),
        .. BadFraming(),
    ];

    // A large level has hundreds of thousands of pairs, so these two go through them in plain loops.
    private IEnumerable<string> CuttingPieces()
    {
        for (int b = 0; b < _solids.Length; b++)
        {
            for (int a = 0; a < b; a++)
            {
                // Asked both ways because IsCutBy only follows lines between the other solid's
                // corners. Where a thin rod pierces a wide plate, the rod's lines cross the plate,
                // but the plate's may all miss the rod.
                if (_solids[a].IsCutBy(_solids[b], DeepestCut) || _solids[b].IsCutBy(_solids[a], DeepestCut))
                    yield return $"{Piece(a)} cuts into {Piece(b)}";
            }
        }
    }

    private IEnumerable<string> LoosePieces()
    {
        // One screw adds to the count of each piece it pins, not just the one it is listed on.
        int[] screwCounts = new int[_solids.Length];
        foreach (int pinned in _holds.SelectMany(hold => hold.Pins))
            screwCounts[pinned]++;

        foreach (var (index, piece) in _layout.Pieces.Index())
        {
            int count = screwCounts[index];
            if (count == 0)
                yield return $"{Piece(index)} is held by no screw; a head needs a free patch 0.45 across";
            else if (piece.Kind == PieceKind.Plank && count < ScrewPlacer.FewestOnPlank)
                yield return $"{Piece(index)} has only one screw, and a plank needs two";
        }
    }

    private IEnumerable<string> BadSeat(int screw, ScrewHold hold)
    {
        // Without pins the seat is not tested, so a screw gets at most one of these two messages.
        if (hold.Pins.Count == 0)
            yield return $"{Screw(screw)} pins nothing";
        else if (!hold.Spot.SitsOn(_solids[_layout.Screws[screw].Piece], Slack))
            yield return $"{Screw(screw)} overhangs an edge";

        foreach (int other in hold.Neighbours.Where(other => hold.Spot.SinksInto(_solids[other], Slack)))
            yield return $"{Screw(screw)} is half sunk in {Piece(other)}, which does not block it";
        foreach (int cover in hold.Covers.Where(cover => hold.Spot.PokesThrough(_solids[cover], Slack)))
            yield return $"{Screw(screw)} pokes through {Piece(cover)}";
    }

    private IEnumerable<string> OverlappingHeads()
    {
        for (int b = 0; b < _holds.Length; b++)
        {
            for (int a = 0; a < b; a++)
            {
                if (_holds[a].Spot.Overlaps(_holds[b].Spot, Slack))
                    yield return $"{Screw(a)} overlaps {Screw(b)}";
            }
        }
    }

    private IEnumerable<string> StuckScrews()
    {
        // This first pass ignores sight and lets covers alone decide. If it finds locked screws,
        // the method returns at once, so that they are not reported again as hard to see.
        int[] locked = NeverOut(ScrewHold.Rounds(_holds, _solids.Length));
        if (locked.Length > 0)
            return locked.Select(i => $"{Screw(i)} can never be freed from under {Piece(_holds[i].Covers[0])}");

        var sight = new LevelSightLines(_solids);
        // Here a screw must also be tappable past the pieces still standing. One that waits for
        // such a screw stays at round 0 too, hence the wording of the message.
        return NeverOut(ScrewHold.Rounds(_holds, _solids.Length, (hold, stands) => sight.CanBeTapped(hold.Spot, stands)))
            .Select(i => $"{Screw(i)} can be seen from too few directions, or waits for a screw that can");

        static int[] NeverOut(int[] rounds) => [.. Enumerable.Range(0, rounds.Length).Where(i => rounds[i] == 0)];
    }

    private IEnumerable<string> CagedPieces()
    {
        var order = new RemovalOrder(_solids.Length);
        Array.ForEach(_holds, order.Add);
        var indices = Enumerable.Range(0, _solids.Length);
        // All holds must be in the order before this asks it. The array keeps the answers, as the
        // query below looks each one up once per piece.
        var waits = indices.Select(order.WaitsFor).ToArray();
        var sight = new LevelSightLines(_solids);
        // Only pieces that wait for this one are sure to stand when it goes. If piece 2 waits for
        // piece 0, then 2 is an obstacle to 0; a piece that does not wait could go earlier and is
        // left out.
        return
            from piece in indices
            let outlive = indices.Select(other => other != piece && waits[other].Contains(piece)).ToArray()
            where !sight.CanFallOut(piece, _layout.Pieces[piece].Rotation, outlive)
            select $"{Piece(piece)} is caged by pieces that cannot go before it";
    }

    private IEnumerable<string> BadTotals()
    {
        if (_holds.Length % ScrewPlacer.BoxSize != 0)
            yield return $"{_holds.Length} screws are not a multiple of {ScrewPlacer.BoxSize}, and none can be spared; add some";
        // Each weighted colour needs at least one full box of screws. A level without weights
        // gives zero here and passes.
        if (_layout.ColorWeights.Count * ScrewPlacer.BoxSize > _holds.Length)
            yield return $"{_holds.Length} screws are too few for {_layout.ColorWeights.Count} colours";
    }

    /// <summary>Each colour of the deal must be one that the level does not ignore.</summary>
    private IEnumerable<string> BadColorBudget()
    {
        // Except works on sets, so an ignored colour that is listed twice or is not in the pool
        // does not lower the count further.
        int left = ColorConfig.ColorPool.Except(_layout.IgnoreColors).Count();
        bool hasOwn = _layout.ColorWeights.Count > 0;
        // The database is loaded only if a level has no weights of its own.
        int needed = hasOwn ? _layout.ColorWeights.Count : DefaultColorCount.Value;
        if (left < needed)
        {
            yield return $"ignoreColors leaves only {left} of the {ColorConfig.ColorPool.Length} colours, and "
                + (hasOwn ? $"colors asks for {needed}" : $"a level without colors deals {needed}; ignore fewer, or set colors");
        }
    }

    private IEnumerable<string> BadTutorial()
    {
        if (_layout.TutorialScrew is not { } screw)
            yield break;

        var (spot, _, covers, _) = _holds[screw];
        // The tutorial screw is judged as the level opens, with every piece in place and from the
        // starting view.
        bool[] allStand = [.. _solids.Select(_ => true)];
        if (covers.Count > 0 || !new LevelSightLines(_solids).IsSeen(spot, LevelFraming.TowardCamera, allStand))
            yield return $"the tutorial's {Screw(screw)} must be uncovered and face the camera";
    }

    private IEnumerable<string> BadFraming()
    {
        float pixels = LevelFraming.PixelRadius(LevelFraming.RadiusOf(_layout.Pieces, _layout.Screws), _layout.FieldOfView);
        if (pixels is < SmallestRadius or > LargestRadius)
        {
            // The suggested scale is 490 over the measured radius: 350 pixels gives 1.40, and 980
            // gives 0.50.
            string fault = pixels < SmallestRadius ? "small" : "big";
            yield return Invariant(
                $"the model is too {fault} for fov {_layout.FieldOfView:0}; scale it by {LevelFraming.ZoneRadius / pixels:0.00}");
        }
    }

    private string Piece(int index) => $"{NameOf(index)} at {Place(_layout.Pieces[index].Position)}";

    private string Screw(int index) =>
        $"screw at {Place(_layout.Screws[index].Position)} on {NameOf(_layout.Screws[index].Piece)}";

    /// <summary>
    /// For example "Plank 3" when no draft supplies a name.
    /// </summary>
    private string NameOf(int piece) => _draft?.Sources[piece] ?? $"{_layout.Pieces[piece].Kind} {piece}";

    /// <summary>
    /// Goes back to the file's coordinates, so that an author can search for the numbers, and
    /// rounds to hundredths: 1.236 shows as 1.24. Invariant keeps the decimal point whatever the
    /// system's culture.
    /// </summary>
    private string Place(Vector3 point)
    {
        // Adding zero turns -0 into 0.
        var place = Vector3.Round(Vector3.Transform(point, _draft?.ToFile ?? Matrix4x4.Identity) * 100) / 100 + Vector3.Zero;
        return Invariant($"[{place.X:0.##}, {place.Y:0.##}, {place.Z:0.##}]");
    }
}
