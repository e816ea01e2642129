namespace Halvane.UI;

/// <summary>
/// A grid whose cells are sized so that a fixed number fill a line, and whose container grows to hold all lines.
/// </summary>
public sealed class GridLayoutAdvanced : LayoutGroup
{
    private const float SmallestAspectRatio = 0.1f;

    private BasicDirection old_direction;

    public int CellsPerLine { get; set; } = 3;

    public int Spacing { get; set; }

    /// <summary>Width over height.</summary>
    public float CellAspectRatio { get; set; } = 1;

    /// <summary>A change also stretches the container along its parent's top or left edge.</summary>
    public BasicDirection direction { get; set; }

    private int fixedCellsPerLine => Math.Max(CellsPerLine, 1);
    private int fixedSpacing => Math.Max(Spacing, 0);
    private float fixedCellAspectRatio => MathF.Max(CellAspectRatio, SmallestAspectRatio);
    private int linesCount => (Children.Count + fixedCellsPerLine - 1) / fixedCellsPerLine;
    private bool HasRows => direction == BasicDirection.Vertical;

    protected override void ArrangeVertically()
    {
        if (direction != old_direction)
            Reanchor();

        var cellSize = MeasureCell();
        FitContainer(cellSize);
        PlaceCells(cellSize);
    }

    private void Reanchor()
    {
        old_direction = direction;
        (Rect.AnchorMin, Rect.AnchorMax) = HasRows ? (Anchor.TopLeft, Anchor.TopRight) : (Anchor.BottomLeft, Anchor.TopLeft);
        Rect.AnchoredPosition = Rect.SizeDelta = Vector2.Zero;
    }

    private Vector2 MeasureCell()
    {
        float lineLength = HasRows ? Rect.Size.X - Padding.Horizontal : Rect.Size.Y - Padding.Vertical;
        float side = (lineLength - (fixedCellsPerLine - 1) * fixedSpacing) / fixedCellsPerLine;
        return HasRows ? new Vector2(side, side / fixedCellAspectRatio) : new Vector2(side * fixedCellAspectRatio, side);
    }

    private void FitContainer(Vector2 cellSize)
    {
        var lines = cellSize * linesCount + new Vector2(fixedSpacing * (linesCount - 1));
        Rect.SizeDelta = HasRows
            ? Rect.SizeDelta with { Y = lines.Y + Padding.Vertical }
            : Rect.SizeDelta with { X = lines.X + Padding.Horizontal };
    }

    private void PlaceCells(Vector2 cellSize)
    {
        // Rows keep the right inset on their left side. A stretched container is measured by the length that the lines asked for.
        var size = HasRows ? Rect.Size with { Y = Rect.SizeDelta.Y } : Rect.Size with { X = Rect.SizeDelta.X };
        var topLeft = size * (Anchor.TopLeft - Rect.Pivot) + new Vector2(HasRows ? Padding.Right : Padding.Left, -Padding.Top);
        var pitch = cellSize + new Vector2(fixedSpacing);
        int missingCells = linesCount * fixedCellsPerLine - Children.Count;
        float lastLineShift = missingCells * (HasRows ? ChildAlignment.X : 1 - ChildAlignment.Y);

        for (int i = 0; i < Children.Count; i++)
        {
            int line = i / fixedCellsPerLine;
            float slot = i % fixedCellsPerLine + (line == linesCount - 1 ? lastLineShift : 0);
            var cellTopLeft = topLeft + pitch * (HasRows ? new Vector2(slot, -line) : new Vector2(line, -slot));
            var child = Children[i];
            child.SizeDelta = cellSize;
            child.LocalPosition = new Vector3(cellTopLeft + cellSize * (child.Pivot - Anchor.TopLeft), 0);
        }
    }
}
