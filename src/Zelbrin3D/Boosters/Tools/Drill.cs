/*
 * Animates the drill from its start to a hole on the strip. UseDrill starts both the flight and
 * the clip; the clip's events then play the sound, set isHole and at last hide the object. The
 * returned task watches isHole, so a caller resumes when the hole is through, while the drill is
 * still lifting off and fading.
 */
namespace Zelbrin3D;

/// <summary>The drill that flies to the end of the strip and bores a hole there. Its origin is the tip of its bit.</summary>
public sealed class Drill : Component
{
    private const string Clip = "Drill";
    private const float FlightSeconds = 0.4f;

    /// <summary>When the sound pops, and the bit breaks through.</summary>
    private const float HoleTime = FlightSeconds + 0.78f;
    /// <summary>
    /// The hole breaks through at 0.4 + 0.78 = 1.18 seconds and the clip ends at 1.63.
    /// </summary>
    private const float EndTime = HoleTime + 0.45f;

    private static readonly Vector2 Tip = new(128, 250);

    private bool isHole;

    public required Animator anim { get; init; }
    public required AudioClip clipHit { get; init; }

    public static Drill AddTo(Transform effects)
    {
        var root = effects.AddPoint("Drill");
        var dent = root.AddIcon("hole", 0, 0, 84).Transform;
        var tool = root.AddPoint("Tool").SceneObject.Add<CanvasGroup>();
        var bit = tool.Transform.AddPoint("Bit");
        // The bit and the body share one pivot, so they line up and both turn about the tip.
        bit.AddDrawing("drill-bit", Tip);
        tool.Transform.AddDrawing("drill-body", Tip);
        var chips = root.AddParticles(ToolParts.Chips(burst: 4, rate: 55));
        var pop = root.AddParticles(ToolParts.Ring(110, 2.4f));
        pop.Transform.AddParticles(ToolParts.Stars(8));

        var anim = root.SceneObject.Add<Animator>();
        // The drill must exist before the clip is built, because the clip's events call its
        // methods.
        var drill = root.SceneObject.Add(new Drill { anim = anim, clipHit = AudioClip.Named("drill") });
        // The tool lands as the flight ends, sinks to -16 while boring, then rises to 130 and
        // fades. The dent grows to 0.9 during the boring and vanishes once the bit is through.
        anim.AddClip(Clip, EndTime)
            .Scale(tool.Transform, (0, 0.5f), (FlightSeconds, 1.15f, Ease.OutBack))
            .MoveY(tool.Transform,
                (0, 0), (0.3f, 70), (FlightSeconds, 4, Ease.InQuad), (HoleTime, -16), (EndTime, 130, Ease.OutCubic))
            .Track(Whirr, (FlightSeconds, 0), (HoleTime, 9 * MathF.Tau, Ease.Linear))
            .Scale(dent, (FlightSeconds, 0), (HoleTime, 0.9f), (HoleTime + 0.01f, 0))
            .Fade(tool, (HoleTime + 0.15f, 1), (EndTime - 0.1f, 0))
            .Event(FlightSeconds, nameof(OnHit), drill.OnHit)
            .Event(FlightSeconds, "Chips", chips.Play)
            .Event(HoleTime, nameof(OnHole), drill.OnHole)
            .Event(HoleTime, "Chips Off", chips.Stop)
            .Event(HoleTime, "Pop", pop.Play)
            .Event(EndTime, nameof(OnEnd), drill.OnEnd);
        root.SceneObject.SetActive(false);
        return drill;

        // Seen from the side, a turning bit narrows and widens, and the machine shudders with it.
        void Whirr(float phase)
        {
            // Nine turns fit into 0.78 seconds, and the bit's width goes between 0.6 and 1 in
            // each.
            bit.LocalScale = new Vector3(0.8f + 0.2f * MathF.Cos(phase), 1, 1);
            tool.Transform.LocalRotation = Rotations.Euler(0, 0, 2 * MathF.Sin(phase));
        }
    }

    /// <summary>Ends at the moment the hole is through.</summary>
    public FrameTask UseDrill(Vector3 start, Vector3 target)
    {
        // A flag left over from the last use would end the wait at once.
        isHole = false;
        SceneObject.SetActive(true);
        anim.Play(Clip);
        // Not awaited. It lasts as long as the clip's landing phase, so OnHit falls on the
        // arrival.
        Transform.Glide(start, target, FlightSeconds).Eased(Ease.InOutSine);
        return Wait.Until(this, () => isHole);
    }

    public void OnHit() => Services.Find<IAudioService>()?.PlaySoundFx(clipHit);

    public void OnHole() => isHole = true;

    public void OnEnd() => SceneObject.SetActive(false);
}
