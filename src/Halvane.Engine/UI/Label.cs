/*
 * Draws text as quads, one for each visible letter or inline sprite, at the largest tried size
 * that fits the rectangle. Arranged fills _layout and _size, and redoes the work only when text,
 * style, room or wrapping changes. HeightInEms, Pen and the Add methods read those two fields, so
 * Arranged must run before them. Layout is in ems, and _size turns it into the rectangle's units.
 */
namespace Halvane.Engine;

/// <summary>
/// Text, which shrinks rather than leave its rectangle. The tag &lt;sprite index=0&gt; shows one of <see cref="Sprites"/>.
/// </summary>
public sealed class Label : Graphic
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 6;
    private const float InkEdge = 0.5f;

    private readonly TextLayout _layout = new();
    /// <summary>
    /// Sprites is left out of the key because an inline sprite takes the same width whichever
    /// picture it shows.
    /// </summary>
    private (string Text, TextStyle Style, Vector2 Room, bool Wrap)? _arrangedFor;
    private float _size;

    public string Text { get; set; } = "";

    /// <summary>Setting it also sets <see cref="Graphic.Color"/>, the colour of the letters.</summary>
    public required TextStyle Style
    {
        get;
        set => (field, Color) = (value, value.Color);
    }

    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wrap { get; set; }

    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    /// <summary>
    /// Counts laid-out items: a space or a whole sprite tag is one, a line break none. Hiding items
    /// does not move the others.
    /// </summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The size at which the text is drawn, after shrinking to fit.</summary>
    public float FittedSize => Arranged()._size;

    public int LineCount => Arranged()._layout.LineWidths.Count;

    private float HeightInEms => Font.CapHeight + (_layout.LineWidths.Count - 1) * Style.LineHeight;

    public override void BuildGeometry(Geometry geometry)
    {
        Arranged();
        if (Style.OutlineWidth > 0)
        {
            var outline = Style.OutlineColor.WithAlpha(Style.OutlineColor.A * Color.A);
            // A lower edge takes in more around the letter: an outline of half the font's spread
            // gives 0.25. The cap keeps the edge from falling below 0.05.
            float edge = InkEdge * (1 - MathF.Min(Style.OutlineWidth / Font.Spread, 0.9f));
            if (Style.Drop > 0)
                AddGlyphs(geometry, outline, edge, Style.Drop);
            AddGlyphs(geometry, outline, edge, 0);
        }

        AddGlyphs(geometry, Color, InkEdge, 0);
        AddSprites(geometry);
    }

    private Label Arranged()
    {
        var wanted = (Text, Style, Room: Rect.Size, Wrap);
        if (_arrangedFor == wanted)
            return this;

        _arrangedFor = wanted;
        // Wrapping is redone at each size, since smaller letters leave more ems per line. From 20
        // it tries 19, then 18.05; the first size below 6 is kept even if the text still
        // overflows.
        for (_size = Style.Size; ; _size *= ShrinkStep)
        {
            _layout.Arrange(Text, Style.Font, Wrap ? wanted.Room.X / _size : float.MaxValue);
            if (_size < SmallestSize || (_layout.Width * _size <= wanted.Room.X && HeightInEms * _size <= wanted.Room.Y))
                return this;
        }
    }

    // The block is measured from the top of its capitals to its last baseline, so that one line looks centred.
    private Vector2 Pen(TextLayout.Item item)
    {
        var area = Rect.Area;
        float left = area.X + (area.Width - _layout.LineWidths[item.Line] * _size) * Alignment.X;
        float bottom = area.Y + (area.Height - HeightInEms * _size) * Alignment.Y;
        return new Vector2(left + item.X * _size, bottom + (_layout.LineWidths.Count - 1 - item.Line) * Style.LineHeight * _size);
    }

    private void AddGlyphs(Geometry geometry, Rgba color, float edge, float drop)
    {
        for (int i = 0; i < _layout.Items.Count && i < VisibleCharacters; i++)
        {
            var item = _layout.Items[i];
            if (item.Sprite >= 0 || char.IsWhiteSpace(item.Character))
                continue;

            var (area, uv) = Style.Font.Glyph(item.Character);
            var origin = Pen(item) - new Vector2(0, drop * _size);
            var placed = Engine.Rect.Between(origin + area.Min * _size, origin + area.Max * _size);
            geometry.Add(new Quad(Style.Font.Texture, placed, uv, color) { Edge = edge });
        }
    }

    private void AddSprites(Geometry geometry)
    {
        for (int i = 0; i < _layout.Items.Count && i < VisibleCharacters; i++)
        {
            var item = _layout.Items[i];
            // An index without a usable sprite leaves a gap of the same width.
            if (item.Sprite < 0 || item.Sprite >= Sprites.Count || Sprites[item.Sprite] is not { Texture: { } texture } sprite)
                continue;

            float side = TextLayout.SpriteWidth * _size;
            var area = Engine.Rect.Around(Pen(item) + new Vector2(side, Font.CapHeight * _size) / 2, new Vector2(side));
            // Only the label's alpha applies, so sprites keep their colours but fade with the
            // text.
            geometry.Add(new Quad(texture, area, sprite.Uv, Rgba.White.WithAlpha(Color.A)) { Detail = side / sprite.Size.X });
        }
    }
}
