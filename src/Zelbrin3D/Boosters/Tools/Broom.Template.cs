/*
 * Builds the broom under the strip: a swinging tool, a dust emitter and a trigger that collects
 * screws. The clip made here and the movement in Use run side by side, and they stay in step
 * because both are timed from the same constants. The object stays inactive until Use turns it on.
 */
namespace Zelbrin3D;

public sealed partial class Broom
{
    private const float Size = 1.3f;
    /// <summary>
    /// The sweep runs from 1 + 0.2 = 1.2 to 1.7 seconds into the clip.
    /// </summary>
    private const float SweepStart = ApproachSeconds + WindUpSeconds;
    private const float SweepEnd = SweepStart + SweepSeconds;

    private static readonly Vector2 Grip = new(128, 25);

    /// <summary>The broom's origin is among its bristles.</summary>
    public static Broom AddTo(Transform strip)
    {
        var root = strip.AddPoint("Broom").SceneObject;
        root.Layer = LayerMaskConfig.BROOM_LAYER;
        root.Add(new Canvas { Sorting = SortingLayers.Effects });

        var smoke = root.Transform.AddParticles(Dust());
        var tool = root.Transform.AddPoint("Tool", 0, 230).SceneObject.Add<CanvasGroup>();
        tool.Transform.AddDrawing("booster-broom", Grip);
        tool.Transform.SetUniformScale(Size);

        var anim = root.Add<Animator>();
        // The tool sways during the approach, leans back to -16 degrees for the wind-up and swings
        // to 22 through the sweep. It fades in the last 0.05 seconds, just before Use hides it.
        anim.AddClip(Clip, SweepEnd)
            .Turn(tool.Transform, (0, 0), (0.3f, 16), (0.6f, -12), (0.9f, 10), (SweepStart, -16), (SweepEnd, 22, Ease.InQuad))
            .Fade(tool, (SweepEnd - 0.05f, 1), (SweepEnd, 0.3f))
            .Event(SweepEnd, "Dust Off", smoke.Stop);

        // The trigger trails a screen's width behind the bristles, so no frame is long enough to carry it past a screw.
        var reach = new Vector3(Screen.Width, 110, 200);
        // Its center lies half its width to the left, so it spans x from minus the screen's width
        // to 0, with the leading edge at the bristles.
        var trigger = new BoxCollider { IsTrigger = true, Center = new(-reach.X / 2, 0, 0), Size = reach };
        root.SetActive(false);
        return root.Add(new Broom
        {
            col = root.Add(trigger),
            anim = anim,
            clipSlash = AudioClip.Named("broom"),
            broomRenderer = tool.SceneObject,
            gojSmokeParticle = smoke.SceneObject,
        });
    }

    private static ParticleSystem Dust() => new()
    {
        Sprite = Sprite.Named("fx-puff"),
        PlayOnEnable = true,
        Burst = 4,
        Rate = 45,
        Area = new Vector2(70, 25),
        Speed = (120, 420),
        Size = (60, 110),
        Lifetime = (0.3f, 0.55f),
        Drag = 3,
        Spin = 120,
        EndScale = 1.5f,
    };
}
