namespace Zelbrin3D;

public static partial class Widgets
{
    /// <summary>A burst of white and gold glints. At scale 1 it reaches across most of the screen.</summary>
    public static ParticleSystem AddSparkle(this Transform parent, int glints = 26, float scale = 1, float x = 0, float y = 0) =>
        parent.AddParticles(new ParticleSystem
        {
            Sprite = Sprite.Named("fx-spark"),
            Burst = glints,
            Palette = [Rgba.White, Theme.Gold],
            Speed = (700 * scale, 1500 * scale),
            Size = (50 * scale, 110 * scale),
            Lifetime = (0.5f, 0.9f),
            Drag = 3.5f,
            Spin = 180,
            EndScale = 0.3f,
        }, x, y);
}
