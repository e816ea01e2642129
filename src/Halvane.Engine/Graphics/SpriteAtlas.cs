namespace Halvane.Engine;

/// <summary>Sprites that share one texture. They can be drawn once the atlas has been registered.</summary>
public sealed class SpriteAtlas(Texture texture, IReadOnlyDictionary<Sprite, Rect> regions)
{
    public void Register()
    {
        foreach (var (sprite, uv) in regions)
            (sprite.Texture, sprite.Uv) = (texture, uv);
    }
}
