/*
 * Shows a magnet over a box. The component sits on a home point that stays active, while
 * everything visible hangs under root, which UseMagnet switches on and flies from the start
 * position to that home point. Nothing in the clip hides it again: whoever calls UseMagnet must
 * call DisableMagnet when the pull is over.
 */
namespace Zelbrin3D;

/// <summary>The magnet that hangs over a box while the booster fills it.</summary>
public sealed class Magnet : Component
{
    private const string Clip = "Magnet";
    private const float FlightSeconds = 0.4f;
    private const float StartScale = 0.2f;
    private const float SoundDelay = 0.2f;

    /// <summary>How long the pull lasts when it takes three screws.</summary>
    private const float PullSeconds = 1.5f;

    private static readonly Vector2 BetweenPoles = new(128, 220);

    public required Animator anim { get; init; }
    public required Transform root { get; init; }
    public required AudioClip clipMagnet { get; init; }

    public static Magnet AddTo(Transform box, float y)
    {
        var home = box.AddPoint("Magnet", 0, y);
        var root = home.AddPoint("Root");
        root.SceneObject.Add(new Canvas { Sorting = SortingLayers.Effects });
        // Offset by -y to cancel the height of the home point, so the rings close in on the box's
        // origin and not on the magnet.
        var field = root.AddParticles(Field(), 0, -y);
        var tool = root.AddPoint("Tool");
        tool.AddDrawing("booster-magnet", BetweenPoles);

        var anim = root.SceneObject.Add<Animator>();
        // The field starts at 0.3 seconds, 0.1 before the magnet arrives.
        anim.AddClip(Clip, PullSeconds)
            .Track(Hum, (0, 0), (PullSeconds, 11 * MathF.Tau, Ease.Linear))
            .Event(FlightSeconds - 0.1f, "Field", field.Play);
        return home.SceneObject.Add(new Magnet { anim = anim, root = root, clipMagnet = AudioClip.Named("magnet") });

        void Hum(float phase)
        {
            // Eleven swings of up to 4 degrees fit into 1.5 seconds. The size pulses at half that
            // rate, between 0.75 and 0.81.
            tool.LocalRotation = Rotations.Euler(0, 0, 4 * MathF.Sin(phase));
            tool.SetUniformScale(0.78f + 0.03f * MathF.Sin(phase / 2));
        }
    }

    /// <summary>Ends at once; the flight goes on by itself.</summary>
    public FrameTask UseMagnet(Vector3 start)
    {
        // Root was switched off by OnCreate or DisableMagnet, so it is activated before the clip
        // plays.
        root.SceneObject.SetActive(true);
        root.Glide(start, Transform.Position, FlightSeconds).Eased(Ease.InOutSine);
        root.ScaleBetween(StartScale, 1, FlightSeconds).Eased(Ease.InOutSine);
        // Not awaited, so the sound's delay of 0.2 seconds holds up neither the clip nor the
        // caller.
        PlaySfx().Forget();
        anim.Play(Clip);
        // Awaiting this does not wait for the arrival; a caller that needs it must time the 0.4
        // seconds itself.
        return FrameTask.Completed;
    }

    public void DisableMagnet() => root.SceneObject.SetActive(false);

    public async FrameTask PlaySfx()
    {
        await Wait.Seconds(this, SoundDelay);
        Services.Find<IAudioService>()?.PlaySoundFx(clipMagnet);
    }

    /// <summary>
    /// Hides the magnet until its first use.
    /// </summary>
    protected override void OnCreate() => DisableMagnet();

    /// <summary>Rings that close in on the box.</summary>
    private static ParticleSystem Field() => new()
    {
        Sprite = Sprite.Named("fx-ring"),
        StartColor = Theme.Gold,
        ColorOverLifetime = new Gradient([(0, Rgba.White)], [(0, 0), (0.3f, 0.85f), (1, 0)]),
        Burst = 1,
        Rate = 5,
        Size = (760, 760),
        Lifetime = (0.6f, 0.6f),
        EndScale = 0.25f,
    };
}
