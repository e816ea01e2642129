namespace Halvane.Engine;

/// <summary>A row or a column of children, each at its own size.</summary>
public sealed class LineLayout : LayoutGroup
{
    public bool Vertical { get; init; }

    public float Spacing { get; init; }

    protected override void ArrangeVertically()
    {
        var along = Vertical ? Vector2.UnitY : Vector2.UnitX;
        float length = -Spacing;
        for (int i = 0; i < Children.Count; i++)
            length += Vector2.Dot(Children[i].Size, along) + Spacing;

        float used = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            var size = Children[i].Size;
            PlaceChild(Children[i], StartOffset(along * length + (Vector2.One - along) * size) + along * used);
            used += Vector2.Dot(size, along) + Spacing;
        }
    }
}
