namespace Halvane.Engine;

/// <summary>
/// The transform of a UI object: a rectangle hung between two anchors of its parent's rectangle.
/// Anchors and the pivot run from 0 (left, bottom) to 1 (right, top).
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = Anchor.Center, _anchorMax = Anchor.Center, _pivot = Anchor.Center;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100);

    internal RectTransform(SceneObject sceneObject) : base(sceneObject) => Arrange();

    public Vector2 AnchorMin { get => _anchorMin; set => Set(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => Set(ref _anchorMax, value); }
    public Vector2 Pivot { get => _pivot; set => Set(ref _pivot, value); }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Set(ref _anchoredPosition, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors; with both at one point, simply its size.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Set(ref _sizeDelta, value); }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Area { get; private set; }

    public Vector2 Size => Area.Size;

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            base.LocalPosition = value;
            _anchoredPosition = value.AsVector2() - AnchorPoint();
        }
    }

    /// <summary>The upright rectangle around it on the screen.</summary>
    public Rect ScreenRect
    {
        get
        {
            var toScreen = LocalToScreen();
            var reach = Vector2.Abs(new(toScreen.M11, toScreen.M12)) * Area.Width
                + Vector2.Abs(new(toScreen.M21, toScreen.M22)) * Area.Height;
            return Rect.Around(Vector2.Transform(Area.Center, toScreen), reach);
        }
    }

    private Rect ParentArea => (Parent as RectTransform)?.Area ?? default;

    /// <summary>Gives it a fixed size, with its centre at an offset from one point of the parent.</summary>
    public RectTransform Place(Vector2 anchor, float x, float y, float width, float height)
    {
        (_anchorMin, _anchorMax, _pivot) = (anchor, anchor, Anchor.Center);
        (_anchoredPosition, _sizeDelta) = (new Vector2(x, y), new Vector2(width, height));
        Arrange();
        return this;
    }

    /// <summary>Gives it a fixed size, at an offset from the parent's centre.</summary>
    public RectTransform Place(float x, float y, float width, float height) => Place(Anchor.Center, x, y, width, height);

    /// <summary>Makes it fill the parent, less the insets.</summary>
    public RectTransform Stretch(Insets insets = default)
    {
        (_anchorMin, _anchorMax) = (Vector2.Zero, Vector2.One);
        _sizeDelta = -new Vector2(insets.Horizontal, insets.Vertical);
        _anchoredPosition = new Vector2(insets.Left, insets.Bottom) + _sizeDelta * _pivot;
        Arrange();
        return this;
    }

    /// <summary>A screen point in the rectangle's own space; not a number while it is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 point)
    {
        Matrix3x2.Invert(LocalToScreen(), out var toLocal);
        return Vector2.Transform(point, toLocal);
    }

    internal Matrix3x2 LocalToScreen()
    {
        // Measured over a long stretch, as one pixel of a canvas in the world is only a few thousandths of a unit.
        const float Reach = 1000;
        var canvas = SceneObject.GetInParents<Canvas>()?.Root;
        var origin = ToScreen(Vector3.Zero);
        var (x, y) = ((ToScreen(Vector3.UnitX * Reach) - origin) / Reach, (ToScreen(Vector3.UnitY * Reach) - origin) / Reach);
        return new Matrix3x2(x.X, x.Y, y.X, y.Y, origin.X, origin.Y);

        Vector2 ToScreen(Vector3 local) => canvas?.WorldToScreen(TransformPoint(local)) ?? TransformPoint(local).AsVector2();
    }

    private protected override void OnParentChanged() => Arrange();

    private Vector2 AnchorPoint() => ParentArea.Min + ParentArea.Size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot);

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;

        field = value;
        Arrange();
    }

    private void Arrange()
    {
        base.LocalPosition = new Vector3(AnchorPoint() + _anchoredPosition, base.LocalPosition.Z);
        var size = ParentArea.Size * (_anchorMax - _anchorMin) + _sizeDelta;
        var area = new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        if (area == Area)
            return;

        Area = area;
        for (int i = 0; i < Children.Count; i++)
            (Children[i] as RectTransform)?.Arrange();
    }
}
