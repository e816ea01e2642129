namespace Zelbrin3D;

/// <summary>The sky behind the level. A picture that replaces it stays for the rest of the run.</summary>
public sealed class GameBackground : Component
{
    private static readonly PerRun<Sprite?> _overrideBg = new();

    private Image _imgBg = null!;

    /// <summary>Paints the sky and its clouds on a UI object's child; the loading screen shares the look.</summary>
    public static Image AddSky(Transform parent)
    {
        var sky = parent.AddGroup("Sky").SceneObject.Add(new Image { Color = Theme.SkyBottom, TopColor = Theme.SkyTop });
        foreach (var (x, y, size) in new[] { (-430, 170, 380), (450, -40, 300), (-400, -600, 300), (400, -720, 440) })
            sky.Transform.AddIcon("cloud", x, y, size).Color = Rgba.White.WithAlpha(0.5f);
        return sky;
    }

    public void OverrideBg(Sprite spr)
    {
        _overrideBg.Value = _imgBg.Sprite = spr;
        _imgBg.TopColor = null;
        _imgBg.Color = Rgba.White;
        foreach (var cloud in Transform.Children)
            cloud.SceneObject.SetActive(false);
    }

    protected override void OnCreate()
    {
        _imgBg = SceneObject.Require<Image>();
        Services.Register(this);
    }

    protected override void OnFirstFrame()
    {
        if (_overrideBg.Value is { } picture)
            OverrideBg(picture);
    }
}
