namespace Halvane.Engine;

/// <summary>The art and the fonts, for a host that wants them ready before they are first shown.</summary>
public static class BuiltInTextures
{
    private const int GlyphsAtATime = 8;

    /// <summary>Each step does a little of the work; a font comes several times, with more letters in it.</summary>
    public static IEnumerable<Texture> Prepare() => Prepare(Content.Files("art", ".svg"));

    private static IEnumerable<Texture> Prepare(List<string> drawings)
    {
        foreach (string file in drawings)
            yield return Sprite.Named(Path.GetFileNameWithoutExtension(file)).Texture!;

        foreach (var font in new[] { Font.Heavy, Font.Bold })
        {
            foreach (int[] characters in Enumerable.Range('!', '~' - '!' + 1).Chunk(GlyphsAtATime))
            {
                foreach (int character in characters)
                    font.Glyph((char)character);
                yield return font.Texture;
            }
        }
    }
}
