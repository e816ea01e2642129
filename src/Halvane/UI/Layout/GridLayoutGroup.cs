namespace Halvane.UI;

/// <summary>A grid of equal cells, whose incomplete last line is aligned as if it were a grid of its own.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    /// <summary>Lets a cell that fits exactly survive rounding.</summary>
    private const float FitTolerance = 0.001f;

    public enum Corner { UpperLeft, UpperRight, LowerLeft, LowerRight }

    public enum Axis { Horizontal, Vertical }

    public enum Constraint { Flexible, FixedColumnCount, FixedRowCount }

    public Vector2 cellSize { get; set; } = new(100);
    public Vector2 spacing { get; set; }
    public Corner startCorner { get; set; }

    /// <summary>Horizontal fills rows first, vertical fills columns first.</summary>
    public Axis startAxis { get; set; }

    public Constraint constraint { get; set; }
    public int constraintCount { get; set => field = Math.Max(value, 1); } = 2;

    private Vector2 Pitch => cellSize + spacing;

    protected override void ArrangeHorizontally()
    {
        for (int i = 0; i < Children.Count; i++)
            Children[i].SizeDelta = cellSize;
    }

    protected override void ArrangeVertically()
    {
        int count = Children.Count;
        if (count == 0)
            return;

        var (columns, rows) = CountCells();
        var (perLine, mostLines) = startAxis == Axis.Horizontal ? (columns, rows) : (rows, columns);
        perLine = Math.Min(perLine, count);
        int lines = Math.Min(mostLines, LinesOf(perLine));
        int inLastLine = (count - 1) % perLine + 1;
        var grid = Oriented(perLine, lines);

        for (int i = 0; i < count; i++)
        {
            var block = i < count - inLastLine ? grid : Oriented(inLastLine, lines);
            var cell = FromStartCorner(Oriented(i % perLine, i / perLine), block, grid);
            PlaceChild(Children[i], StartOffset(block * Pitch - spacing) + cell * Pitch);
        }
    }

    private static int CellsThatFit(float room, float pitch) =>
        pitch <= 0 ? int.MaxValue : Math.Max(1, (int)MathF.Floor((room + FitTolerance) / pitch));

    private (int Columns, int Rows) CountCells()
    {
        var room = Rect.Size - new Vector2(Padding.Horizontal, Padding.Vertical) + spacing;
        return constraint switch
        {
            Constraint.FixedColumnCount => (constraintCount, LinesOf(constraintCount)),
            Constraint.FixedRowCount => (LinesOf(constraintCount), constraintCount),
            _ => (CellsThatFit(room.X, Pitch.X), CellsThatFit(room.Y, Pitch.Y)),
        };
    }

    private int LinesOf(int perLine) => (Children.Count - 1) / perLine + 1;

    private Vector2 Oriented(int along, int across) => startAxis == Axis.Horizontal ? new(along, across) : new(across, along);

    /// <summary>
    /// Counts a cell from the start corner. A short last line is mirrored across the whole grid, except along an axis on
    /// which the alignment moves it off the start side: there that mirror would push it out of the container, so it is
    /// mirrored within its own block instead.
    /// </summary>
    private Vector2 FromStartCorner(Vector2 cell, Vector2 block, Vector2 grid)
    {
        var mirror = new Vector2(ChildAlignment.X <= 0 ? grid.X : block.X, ChildAlignment.Y >= 1 ? grid.Y : block.Y);
        return new(
            startCorner is Corner.UpperRight or Corner.LowerRight ? mirror.X - 1 - cell.X : cell.X,
            startCorner is Corner.LowerLeft or Corner.LowerRight ? mirror.Y - 1 - cell.Y : cell.Y);
    }
}
