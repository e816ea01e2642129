/*
 * Does its work in the constructor: it builds a solid for each draft, places the screws on those
 * solids, derives layers from the order in which screws come free, and last moves everything by
 * Pose. Screws are placed in the level's own space, before centring and turning. Piece indices
 * follow the order of the drafts throughout, so no step may reorder or drop one.
 */
namespace Zelbrin3D;

/// <summary>The pieces of a file screwed together, layered, centred and turned to their starting view.</summary>
internal sealed class LevelModel
{
    public LevelModel(List<PieceDraft> drafts, PieceReader reader, Quaternion view)
    {
        var built = drafts.ConvertAll(draft => Build(draft, reader));
        var placed = new ScrewPlacer(drafts, [.. built.Select(each => each.Solid)]).PlaceAll();

        int[] layers = Array.ConvertAll(
            ScrewHold.Rounds(placed.ConvertAll(screw => screw.Hold), drafts.Count), round => Math.Max(1, round));
        // A piece belongs to the deepest layer among the screws that pin it: screws of layers 1
        // and 3 put it in layer 3. A piece with no screws stays in layer 1.
        int[] pieceLayers = [.. drafts.Select(_ => 1)];
        foreach (var (screw, layer) in placed.Zip(layers))
            screw.Hold.Pins.ForEach(piece => pieceLayers[piece] = Math.Max(pieceLayers[piece], layer));

        // Moves the centre to the origin before turning, so the view turns the model about its own
        // middle. Pieces and Screws below read Pose, so it has to be set first.
        Pose = Matrix4x4.CreateTranslation(-LevelFraming.CenterOf(built.Select(each => each.Piece)))
            * Matrix4x4.CreateFromQuaternion(view);
        Pieces =
        [
            .. built.Select((each, i) => each.Piece with
            {
                Position = Vector3.Transform(each.Piece.Position, Pose),
                Rotation = view * each.Piece.Rotation,
                Layer = pieceLayers[i],
            }),
        ];
        Screws =
        [
            .. placed.Select((screw, i) => new ScrewLayout(
                Vector3.Transform(screw.Hold.Spot.Position, Pose), view * screw.Hold.Spot.Rotation,
                screw.JoinDistance, screw.Piece, layers[i])),
        ];
    }

    public Matrix4x4 Pose { get; }
    public PieceLayout[] Pieces { get; }
    public ScrewLayout[] Screws { get; }

    private static (PieceLayout Piece, PieceSolid Solid) Build(PieceDraft draft, PieceReader reader)
    {
        // No rotation gives a mirror image, so the reflection is moved into the shape.
        bool isMirrored = draft.Placement.GetDeterminant() < 0;
        var shape = reader.ShapeOf(isMirrored ? draft.Recipe.Flipped() : draft.Recipe);
        // The scale acts before the placement and cancels the flip in the shape, so points still
        // land where the draft puts them. It also makes the determinant positive, which the
        // conversion to a quaternion needs.
        var placement = isMirrored ? Matrix4x4.CreateScale(-1, 1, 1) * draft.Placement : draft.Placement;
        var piece = new PieceLayout(
            draft.Kind, shape.Mesh, shape.Hull.Corners, placement.Translation,
            Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(placement)),
            draft.Kind == PieceKind.Plank ? Rgba.White : draft.Color ?? PiecePalette.Wood, draft.NeverHinges, Layer: 1);
        return (piece, shape.Hull.PlacedAs(piece));
    }
}
