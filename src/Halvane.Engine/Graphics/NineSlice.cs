namespace Halvane.Engine;

/// <summary>Three by three cells, given by the whole and by the middle one.</summary>
public readonly record struct NineSlice(Rect Outer, Rect Inner)
{
    public Rect Cell(int column, int row) =>
        Rect.Between(new Vector2(Stop(column).X, Stop(row).Y), new Vector2(Stop(column + 1).X, Stop(row + 1).Y));

    /// <summary>The point of <paramref name="other"/> that lies in its cell as this point does in ours.</summary>
    public Vector2 MapTo(NineSlice other, Vector2 point)
    {
        int column = point.X < Inner.X ? 0 : point.X > Inner.Max.X ? 2 : 1;
        int row = point.Y < Inner.Y ? 0 : point.Y > Inner.Max.Y ? 2 : 1;
        var (from, to) = (Cell(column, row), other.Cell(column, row));
        var share = (point - from.Min) / from.Size;
        return to.Min + to.Size * new Vector2(Maths.Clamp01(share.X), Maths.Clamp01(share.Y));
    }

    private Vector2 Stop(int index) => index switch
    {
        0 => Outer.Min,
        1 => Inner.Min,
        2 => Inner.Max,
        _ => Outer.Max,
    };
}
