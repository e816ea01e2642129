namespace Zelbrin3D;

/// <summary>Grants the screws that the pieces ask for, wherever they fit and leave the level solvable.</summary>
internal sealed class ScrewPlacer(IReadOnlyList<PieceDraft> pieces, PieceSolid[] solids)
{
    public const int BoxSize = 3;
    public const int FewestOnPlank = 2;

    /// <summary>How far a screw's ray reaches into the piece that it has to pin.</summary>
    private const float Bite = 0.05f;

    private readonly RemovalOrder _order = new(pieces.Count);
    private readonly int[] _counts = new int[pieces.Count];
    private readonly List<Placed> _placed = [];
    private readonly Dictionary<(int Piece, ScrewSpot Spot), (float JoinDistance, ScrewHold Hold)> _holds = [];
    private readonly Dictionary<ScrewHold, bool> _seated = new(ReferenceEqualityComparer.Instance);

    public sealed record Placed(int Piece, float JoinDistance, ScrewHold Hold, bool IsExact);

    public List<Placed> PlaceAll()
    {
        var wishes = pieces.SelectMany((piece, index) => piece.Screws.Wishes.Select(wish => (Piece: index, Wish: wish)));
        foreach (var (piece, wish) in wishes.OrderBy(each => (!each.Wish.IsExact, pieces[each.Piece].Kind != PieceKind.Plank)))
            TryPlace(piece, wish);

        for (int piece = 0; piece < pieces.Count; piece++)
        {
            PlaceAnywhere(piece, pieces[piece].Screws.Anywhere, mayBeCovered: false);
            if (_counts[piece] == 0)
                PlaceAnywhere(piece, 1, mayBeCovered: false);
        }

        for (int piece = 0; piece < pieces.Count; piece++)
        {
            if (_counts[piece] == 0)
                PlaceAnywhere(piece, 1, mayBeCovered: true);
        }

        TrimToWholeBoxes();
        return [.. _placed.OrderBy(screw => screw.Piece)];
    }

    private void PlaceAnywhere(int piece, int count, bool mayBeCovered)
    {
        int wanted = _counts[piece] + count;
        using var spots = pieces[piece].Screws.Spares().GetEnumerator();
        while (_counts[piece] < wanted && spots.MoveNext())
            TryPlace(piece, new ScrewWish(spots.Current, mayBeCovered));
    }

    private void TryPlace(int piece, ScrewWish wish)
    {
        var (joinDistance, hold) = HoldAt(piece, wish.Spot);
        if (!wish.IsExact && !((wish.MayBeCovered || hold.Covers.Count == 0) && Fits(piece, hold)))
            return;

        _placed.Add(new Placed(piece, joinDistance, hold, wish.IsExact));
        _order.Add(hold);
        hold.Pins.ForEach(pinned => _counts[pinned]++);
    }

    /// <summary>
    /// How a screw at a spot of the piece would hold. A spare spot that was turned down because it is covered is tried
    /// again once covered screws are allowed, and finding its hold is the dearest part of a try.
    /// </summary>
    private (float JoinDistance, ScrewHold Hold) HoldAt(int piece, ScrewSpot onPiece)
    {
        if (_holds.TryGetValue((piece, onPiece), out var known))
            return known;

        var spot = onPiece.Transformed(pieces[piece].Placement);
        var (enter, exit) = solids[piece].Cross(spot.Position, -spot.Up) ?? default;
        float reach = (pieces[piece].Screws.GoThrough ? exit + Bite : enter) + Bite;
        float joinDistance = MathF.Max(ScrewSpot.DefaultJoinDistance, reach / ScrewSpot.WorldScale);
        return _holds[(piece, onPiece)] = (joinDistance, ScrewHold.Find(spot, joinDistance, solids));
    }

    private bool Fits(int piece, ScrewHold hold) =>
        IsSeated(piece, hold) && !_placed.Exists(other => other.Hold.Spot.Overlaps(hold.Spot)) && !_order.WouldDeadlock(hold);

    /// <summary>
    /// Whether the head sits flat on its piece and clear of the others; this stays so when the spot is tried again. On a
    /// crowded model the pieces beside a spot turn most of them down, and cost less to ask than the rays under the rim.
    /// </summary>
    private bool IsSeated(int piece, ScrewHold hold)
    {
        if (!_seated.TryGetValue(hold, out bool seated))
        {
            _seated[hold] = seated = !hold.Neighbours.Exists(other => hold.Spot.SinksInto(solids[other]))
                && !hold.Covers.Exists(cover => hold.Spot.PokesThrough(solids[cover]))
                && hold.Spot.SitsOn(solids[piece]);
        }

        return seated;
    }

    /// <summary>Takes the odd screws from the pieces that have the most, at the back and below for choice.</summary>
    private void TrimToWholeBoxes()
    {
        while (_placed.Count % BoxSize != 0)
        {
            var spare = _placed
                .Where(screw => !screw.IsExact && screw.Hold.Pins.TrueForAll(CanSpareOne))
                .MaxBy(screw => (screw.Hold.Covers.Count == 0, _counts[screw.Piece], FacingAway(screw.Hold.Spot)));
            if (spare is null)
                return;

            _placed.Remove(spare);
            spare.Hold.Pins.ForEach(pinned => _counts[pinned]--);
        }

        bool CanSpareOne(int piece) => _counts[piece] > (pieces[piece].Kind == PieceKind.Plank ? FewestOnPlank : 1);

        static float FacingAway(ScrewSpot spot) => spot.Up.Z - spot.Up.Y;
    }
}
