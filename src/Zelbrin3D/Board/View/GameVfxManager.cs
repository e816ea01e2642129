/*
 * Builds one pair of particle systems in code and replays it at whichever screw leaves its place.
 * AddTo puts the manager into the scene, OnCreate registers it with Services, and Screw.LeavePlace
 * fetches it from there, so AddTo must have run before a screw can leave.
 */
namespace Zelbrin3D;

/// <summary>Plays the burst of a screw that leaves its place. There is one, which each screw takes over.</summary>
public sealed class GameVfxManager : Component
{
    public required ParticleSystem vfxScrewPlugOut { get; init; }

    public static void AddTo(Scene scene)
    {
        var sparks = new SceneObject("Plug Out").Add(new ParticleSystem
        {
            Sprite = Sprite.Named("fx-spark"),
            Burst = 12,
            Speed = (2.5f, 5),
            Size = (0.25f, 0.45f),
            Spread = 80,
            Drag = 5,
            Gravity = 3,
            Spin = 200,
            EndScale = 0.3f,
        });
        // A child of the sparks, so it follows them to each screw.
        new SceneObject("Shavings", sparks.Transform).Add(new ParticleSystem
        {
            Sprite = Sprite.Named("fx-chip"),
            Burst = 5,
            StartColor = Rgba.Hex("#F2CF9B"),
            Speed = (1.5f, 3),
            Size = (0.12f, 0.2f),
            Lifetime = (0.5f, 0.7f),
            Spread = 60,
            Gravity = 10,
            Spin = 500,
        });

        var effects = scene.Add("Effects");
        sparks.Transform.SetParent(effects.Transform);
        effects.Add(new GameVfxManager { vfxScrewPlugOut = sparks });
    }

    public void PlayScrewPlugOutVfx(Transform target, Rgba color)
    {
        vfxScrewPlugOut.Transform.Position = target.Position;
        vfxScrewPlugOut.Transform.Rotation = target.Rotation;
        // Only the sparks take the screw's colour; the shavings keep the one set in AddTo.
        vfxScrewPlugOut.StartColor = color.WithAlpha(1);
        vfxScrewPlugOut.Play();
    }

    protected override void OnCreate() => Services.Register(this);
}
