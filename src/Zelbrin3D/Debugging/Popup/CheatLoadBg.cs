namespace Zelbrin3D;

/// <summary>Puts a PNG or JPEG file behind the level.</summary>
public sealed class CheatLoadBg : CheatInputField
{
    public override void OnClick(string text)
    {
        // File managers copy a path with quotation marks around it.
        string path = text is ['"', .., '"'] or ['\'', .., '\''] ? text[1..^1] : text;
        var picture = Pixels.Decode(Content.ReadFile(path)) ?? throw new ContentException(path, "", "the file is not a picture");
        var sprite = new Sprite(Path.GetFileName(path), Texture.FromPixels(picture)) { Pivot = Anchor.BottomLeft };
        Services.Get<GameBackground>().OverrideBg(sprite);
    }
}
