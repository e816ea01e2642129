namespace Halvane.Engine;

/// <summary>Arranges its active UI children in every frame's layout phase: a horizontal pass, then a vertical one.</summary>
public abstract class LayoutGroup : Component
{
    private static readonly PerRun<List<LayoutGroup>> Running = new(() => []);

    private readonly List<RectTransform> _children = [];

    public Insets Padding { get; set; }

    /// <summary>One of the points of <see cref="Anchor"/>.</summary>
    public Vector2 ChildAlignment { get; set; } = Anchor.TopLeft;

    /// <summary>The children being laid out, in sibling order.</summary>
    protected IReadOnlyList<RectTransform> Children => _children;

    public void ArrangeNow()
    {
        _children.Clear();
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is RectTransform { SceneObject.ActiveSelf: true } child
                && child.SceneObject.Get<IgnoreLayout>() is null)
                _children.Add(child);
        }

        ArrangeHorizontally();
        ArrangeVertically();
    }

    internal static void ArrangeAll()
    {
        for (int i = 0; i < Running.Value.Count; i++)
            Log.Guard(Running.Value[i], static group => group.ArrangeNow(), Running.Value[i]);
    }

    /// <summary>Puts a child's upper left corner at an offset right and down from the container's.</summary>
    protected static void PlaceChild(RectTransform child, Vector2 offset)
    {
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.AnchoredPosition = new Vector2(offset.X, -offset.Y) + child.Size * (child.Pivot - Anchor.TopLeft);
    }

    /// <summary>Where padding and alignment start a block of that size, right and down from the upper left.</summary>
    protected Vector2 StartOffset(Vector2 required)
    {
        var spare = Rect.Size - required - new Vector2(Padding.Horizontal, Padding.Vertical);
        return new Vector2(Padding.Left + spare.X * ChildAlignment.X, Padding.Top + spare.Y * (1 - ChildAlignment.Y));
    }

    protected virtual void ArrangeHorizontally()
    {
    }

    protected abstract void ArrangeVertically();

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);
}
