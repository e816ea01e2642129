/*
 * Stores a corner and a size, while Around, Inset and Intersection work out two opposite corners
 * and convert them through Between, which does not put them in order.
 */
namespace Halvane.Engine;

/// <summary>A rectangle from its lower left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    /// <summary>
    /// The left and lower edges count as inside, the right and upper ones do not: Unit contains (0,
    /// 0) but not (1, 1).
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    /// <summary>What is left inside the insets, which are scaled along each axis first.</summary>
    public Rect Inset(Insets insets, Vector2 scale) =>
        Between(Min + new Vector2(insets.Left, insets.Bottom) * scale, Max - new Vector2(insets.Right, insets.Top) * scale);

    public Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Raising the upper corner to min keeps the size from going negative: spans 0 to 1 and 3
        // to 4 give min 3 and width 0.
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
