/*
 * Lines up children from left to right, measuring the whole row first so that StartOffset can
 * align it as one block, and each child by its own height.
 */
namespace Halvane.Engine;

/// <summary>A row of children, each at its own size.</summary>
public sealed class LineLayout : LayoutGroup
{
    public float Spacing { get; init; }

    protected override void ArrangeVertically()
    {
        // Cancels the surplus gap: widths 10 and 20 with spacing 5 give 35.
        float length = -Spacing;
        for (int i = 0; i < Children.Count; i++)
            length += Children[i].Size.X + Spacing;

        float used = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            var size = Children[i].Size;
            PlaceChild(Children[i], StartOffset(size with { X = length }) + new Vector2(used, 0));
            used += size.X + Spacing;
        }
    }
}
