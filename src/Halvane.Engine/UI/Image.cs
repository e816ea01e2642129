namespace Halvane.Engine;

/// <summary>A sprite, nine-sliced when it has a border, or without one a plain rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>When set, an unsliced image runs from <see cref="Graphic.Color"/> at the bottom to this at the top.</summary>
    public Rgba? TopColor { get; set; }

    /// <summary>The share that is shown, from the left edge.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Fits an unsliced sprite inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    public float BorderScale { get; set; } = 1;

    public void SetNativeSize() => Rect.SizeDelta = Sprite?.Size ?? Rect.SizeDelta;

    public override void BuildGeometry(Geometry geometry)
    {
        var area = Rect.Area;
        if (Sprite is not { Texture: { } texture } sprite)
        {
            Add(geometry, new Quad(Texture.White, area, Engine.Rect.Unit, Color) { TopColor = TopColor });
        }
        else if (sprite.Border != default)
        {
            AddSlices(geometry, sprite, texture);
        }
        else
        {
            var scale = area.Size / sprite.Size;
            if (PreserveAspect)
                scale = new Vector2(MathF.Min(scale.X, scale.Y));
            var fitted = Engine.Rect.Around(area.Center, sprite.Size * scale);
            var quad = new Quad(texture, fitted, sprite.Uv, Color * sprite.Tint);
            Add(geometry, quad with { TopColor = TopColor, Detail = MathF.Max(scale.X, scale.Y) });
        }
    }

    private void AddSlices(Geometry geometry, Sprite sprite, Texture texture)
    {
        // In a rectangle too small for them, all borders shrink alike, so that round corners stay round.
        var (area, border) = (Rect.Area, sprite.Border);
        float scale = MathF.Min(BorderScale, MathF.Min(area.Width / border.Horizontal, area.Height / border.Vertical));
        var areas = new NineSlice(area, area.Inset(border, new Vector2(scale)));
        var uvs = new NineSlice(sprite.Uv, sprite.InnerUv);
        var color = Color * sprite.Tint;

        for (int column = 0; column < 3; column++)
        {
            for (int row = 0; row < 3; row++)
                Add(geometry, new Quad(texture, areas.Cell(column, row), uvs.Cell(column, row), color) { Detail = scale });
        }
    }

    private void Add(Geometry geometry, Quad quad)
    {
        float shown = MathF.Min(1, (Rect.Area.X + Rect.Area.Width * FillAmount - quad.Area.X) / quad.Area.Width);
        if (shown > 0 && quad.Area is { Width: > 0, Height: > 0 })
            geometry.Add(quad with { Area = LeftPart(quad.Area), Uv = LeftPart(quad.Uv) });

        Rect LeftPart(Rect whole) => whole with { Width = whole.Width * shown };
    }
}
