using System.Globalization;

namespace Halvane.Engine;

/// <summary>Breaks a text into lines and finds each character's place, in ems from the start of its line.</summary>
internal sealed class TextLayout
{
    public const float SpriteWidth = 1.15f;

    private const string SpriteTag = "<sprite index=";

    public List<Item> Items { get; } = [];

    public List<float> LineWidths { get; } = [];

    public float Width { get; private set; }

    public void Arrange(string text, Font font, float maxWidth)
    {
        Items.Clear();
        LineWidths.Clear();
        Width = 0;

        float pen = 0;
        int lastSpace = -1;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                EndLine(pen);
                (pen, lastSpace) = (0, -1);
                continue;
            }

            int sprite = ReadSpriteTag(text, ref i);
            float advance = sprite >= 0 ? SpriteWidth : font.Advance(text[i]);
            if (text[i] == ' ')
                lastSpace = Items.Count;
            else if (pen + advance > maxWidth && lastSpace >= 0)
                (pen, lastSpace) = (pen - WrapAfter(lastSpace, font), -1);

            Items.Add(new Item(text[i], sprite, pen, LineWidths.Count));
            pen += advance;
        }

        EndLine(pen);
    }

    /// <summary>The index in a sprite tag that starts here, which is then skipped; -1 when there is none.</summary>
    private static int ReadSpriteTag(string text, ref int position)
    {
        if (!text.AsSpan(position).StartsWith(SpriteTag))
            return -1;

        int start = position + SpriteTag.Length, end = text.IndexOf('>', start);
        if (end < 0 || !int.TryParse(text.AsSpan(start..end), NumberStyles.None, null, out int index))
            return -1;

        position = end;
        return index;
    }

    /// <summary>Moves what follows a space to a new line, and returns how far left that took it.</summary>
    private float WrapAfter(int space, Font font)
    {
        float shift = Items[space].X + font.Advance(' ');
        EndLine(Items[space].X);
        for (int i = space + 1; i < Items.Count; i++)
            Items[i] = Items[i] with { X = Items[i].X - shift, Line = LineWidths.Count };
        return shift;
    }

    private void EndLine(float width)
    {
        LineWidths.Add(width);
        Width = MathF.Max(Width, width);
    }

    /// <param name="Sprite">The index of an inline sprite, or -1 for a character.</param>
    public readonly record struct Item(char Character, int Sprite, float X, int Line);
}
