namespace Zelbrin3D;

/// <summary>Puts a PNG or JPEG file behind the level.</summary>
public sealed class CheatLoadBg : CheatInputField
{
    /// <summary>A photograph as a good camera takes it.</summary>
    private const int LargestFile = 32 << 20;

    /// <summary>More than any window shows; a larger picture would only fill the memory.</summary>
    private const int LongestSide = 4096;

    public override void OnClick(string text)
    {
        // File managers copy a path with quotation marks around it.
        string path = text is ['"', .., '"'] or ['\'', .., '\''] ? text[1..^1] : text;
        byte[] file = Content.ReadFile(path, LargestFile);
        var (width, height) = Pixels.SizeOf(file) ?? throw NotAPicture(path);
        if (Math.Max(width, height) > LongestSide)
        {
            throw new ContentException(
                path, "", $"the file holds a picture of {width} x {height} pixels, more than {LongestSide} on a side");
        }

        var picture = Pixels.Decode(file) ?? throw NotAPicture(path);
        var sprite = new Sprite(Path.GetFileName(path), Texture.FromPixels(picture)) { Pivot = Anchor.BottomLeft };
        Services.Get<GameBackground>().OverrideBg(sprite);
    }

    private static ContentException NotAPicture(string path) => new(path, "", "the file is not a picture");
}
