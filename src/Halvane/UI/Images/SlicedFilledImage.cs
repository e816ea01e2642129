namespace Halvane.UI;

/// <summary>
/// A nine-sliced sprite that is drawn only as far as it is filled. Its quads are built for every frame,
/// so a sprite that waits for its atlas appears as soon as the atlas is registered.
/// </summary>
public sealed class SlicedFilledImage : Graphic
{
    private const float SmallestFill = 0.001f;
    private const float SmallestMultiplier = 0.01f;

    public Sprite? sprite { get; set; }

    /// <summary>When set, it is drawn instead of <see cref="sprite"/>.</summary>
    public Sprite? overrideSprite { get; set; }

    public FillDirection fillDirection { get; set; }

    public float fillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    public bool fillCenter { get; set; } = true;

    /// <summary>A larger one draws the borders smaller.</summary>
    public float pixelsPerUnitMultiplier { get; set => field = MathF.Max(value, SmallestMultiplier); } = 1;

    /// <summary>The alpha that a point must reach to take the pointer. At 0 the whole rectangle does, filled or not.</summary>
    public float alphaHitTestMinimumThreshold { get; set; }

    public Sprite? activeSprite => overrideSprite ?? sprite;

    public float pixelsPerUnit =>
        (activeSprite?.PixelsPerUnit ?? Canvas.ReferencePixelsPerUnit) * pixelsPerUnitMultiplier / Canvas.ReferencePixelsPerUnit;

    public bool hasBorder => Border != default;

    /// <summary>The size at which the borders just meet.</summary>
    public Vector2 PreferredSize => new Vector2(Border.Horizontal, Border.Vertical) / pixelsPerUnit;

    private Insets Border => activeSprite?.Border ?? default;

    public override void BuildGeometry(Geometry geometry)
    {
        if (activeSprite is not { } shown)
            geometry.Add(new Quad(Texture.White, Rect.Area, Engine.Rect.Unit, Color));
        else if (shown.Texture is { } texture && fillAmount >= SmallestFill)
            AddFilledCells(geometry, shown, texture);
    }

    public override bool IsHitAt(Vector2 screenPoint)
    {
        if (alphaHitTestMinimumThreshold is <= 0 or > 1)
            return alphaHitTestMinimumThreshold <= 0;
        if (activeSprite is not { } shown)
            return true;

        var (areas, uvs) = Slice(shown);
        var uv = areas.MapTo(uvs, Rect.ScreenToLocal(screenPoint));
        var filled = Filled(Engine.Rect.Unit);
        return uv == Vector2.Clamp(uv, filled.Min, filled.Max) && IsOpaqueAt(shown, uv);
    }

    private void AddFilledCells(Geometry geometry, Sprite shown, Texture texture)
    {
        var (areas, uvs) = Slice(shown);
        var filled = Filled(areas.Outer);
        var stretch = Rect.Size / shown.Size;
        float detail = hasBorder ? 1 / pixelsPerUnit : MathF.Max(stretch.X, stretch.Y);

        for (int column = 0; column < 3; column++)
        {
            for (int row = 0; row < 3; row++)
            {
                var area = areas.Cell(column, row).Intersection(filled);
                bool isLeftOpen = (column, row) == (1, 1) && hasBorder && !fillCenter;
                if (isLeftOpen || area is not { Width: > 0, Height: > 0 })
                    continue;

                var (cell, cellUv) = (areas.Cell(column, row), uvs.Cell(column, row));
                var uvPerUnit = cellUv.Size / cell.Size;
                var uvMin = cellUv.Min + (area.Min - cell.Min) * uvPerUnit;
                var uv = Engine.Rect.Between(uvMin, uvMin + area.Size * uvPerUnit);
                geometry.Add(new Quad(texture, area, uv, Color) { Detail = detail });
            }
        }
    }

    /// <summary>Where the cells lie in the rectangle and in the texture. A sprite without a border is all middle.</summary>
    private (NineSlice Areas, NineSlice Uvs) Slice(Sprite shown)
    {
        var area = Rect.Area;
        if (!hasBorder)
        {
            var trimmed = area.Inset(shown.Margin, area.Size / Vector2.Round(shown.Size));
            return (new NineSlice(trimmed, trimmed), new NineSlice(shown.Uv, shown.Uv));
        }

        // Borders that do not fit shrink until they meet.
        var scale = new Vector2(1 / pixelsPerUnit);
        var borderScale = Vector2.MinNumber(scale, area.Size / new Vector2(Border.Horizontal, Border.Vertical));
        var areas = new NineSlice(area.Inset(shown.Margin, scale), area.Inset(Border, borderScale));
        return (areas, new NineSlice(shown.Uv, shown.InnerUv));
    }

    private Rect Filled(Rect whole) => fillDirection switch
    {
        FillDirection.Right => whole with { Width = whole.Width * fillAmount },
        FillDirection.Up => whole with { Height = whole.Height * fillAmount },
        FillDirection.Left => Engine.Rect.Between(whole.Min with { X = whole.Max.X - whole.Width * fillAmount }, whole.Max),
        _ => Engine.Rect.Between(whole.Min with { Y = whole.Max.Y - whole.Height * fillAmount }, whole.Max),
    };

    private bool IsOpaqueAt(Sprite shown, Vector2 uv)
    {
        try
        {
            var texture = shown.Texture ?? throw new InvalidOperationException($"The atlas of {shown.Name} is not loaded.");
            return texture.SampleAlpha(uv) >= alphaHitTestMinimumThreshold;
        }
        catch (Exception error)
        {
            Log.Error(
                "Using alphaHitTestMinimumThreshold greater than 0 on Image whose sprite texture cannot be read. "
                + error.Message + " Also make sure to disable sprite packing for this sprite.",
                this);
            return true;
        }
    }
}
