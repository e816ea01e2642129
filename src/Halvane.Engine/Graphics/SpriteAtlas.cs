namespace Halvane.Engine;

/// <summary>Sprites that share one texture. They can be drawn once the atlas has been registered.</summary>
public sealed class SpriteAtlas(Texture texture, IReadOnlyDictionary<Sprite, Rect> regions)
{
    private static readonly PerRun<Action<SpriteAtlas>?> Listeners = new();

    public static event Action<SpriteAtlas> Registered
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public bool CanSupply(Sprite sprite) => regions.ContainsKey(sprite);

    public void Register()
    {
        foreach (var (sprite, uv) in regions)
            (sprite.Texture, sprite.Uv) = (texture, uv);
        Listeners.Value?.Invoke(this);
    }
}
