namespace Halvane.Engine;

/// <summary>A picture for the UI: a texture, or a part of one.</summary>
public sealed class Sprite(string name, Vector2 size)
{
    public Sprite(string name, Texture texture) : this(name, texture.Size) => Texture = texture;

    public string Name { get; } = name;

    /// <summary>In the sprite's own pixels, margins included.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>Null while the sprite waits for its <see cref="SpriteAtlas"/>.</summary>
    public Texture? Texture { get; internal set; }

    public Rect Uv { get; internal set; } = Rect.Unit;

    /// <summary>The edges that keep their size when the sprite is stretched.</summary>
    public Insets Border { get; init; }

    /// <summary>Transparent edges that the texture leaves out.</summary>
    public Insets Margin { get; init; }

    /// <summary>Multiplied into the picture wherever an image shows it.</summary>
    public Rgba Tint { get; private init; } = Rgba.White;

    public Vector2 Pivot { get; init; } = new(0.5f);

    public float PixelsPerUnit { get; init; } = Canvas.ReferencePixelsPerUnit;

    /// <summary>The texture coordinates of the part inside the border.</summary>
    public Rect InnerUv
    {
        get
        {
            var perPixel = Uv.Size / (Size - new Vector2(Margin.Horizontal, Margin.Vertical));
            return Rect.Between(
                Uv.Min + new Vector2(Border.Left - Margin.Left, Border.Bottom - Margin.Bottom) * perPixel,
                Uv.Max - new Vector2(Border.Right - Margin.Right, Border.Top - Margin.Top) * perPixel);
        }
    }

    /// <summary>The drawing content/art/NAME.svg.</summary>
    public static Sprite Named(string name) => SvgSprites.Load(name);

    /// <inheritdoc cref="SvgSprites.WarmUp"/>
    public static void PrepareDrawings() => SvgSprites.WarmUp();

    /// <summary>The same picture in another colour, sharing its texture.</summary>
    public Sprite Tinted(Rgba tint) =>
        new(Name, Size) { Texture = Texture, Uv = Uv, Border = Border, Margin = Margin, Tint = tint };
}
