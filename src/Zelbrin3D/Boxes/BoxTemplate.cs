/*
 * Assembles a box in code: a root holds the close burst and, drawn over it, a body with its
 * pictures, holes and lid. Build makes these parts and hands them to the Box component. AddClosing
 * prepares a clip that waits for its animator to be enabled, and whose events call back into the
 * BoxAnimation beside it.
 */
namespace Zelbrin3D;

public static class BoxTemplate
{
    public const float Size = 224;

    /// <summary>
    /// The moment the lid lands, shared by its move, scale and turn, the body's squash and OnHit.
    /// It has to stay more than 0.05 below CloseSeconds, or the body's keys fall out of order.
    /// </summary>
    private const float HitTime = 0.24f;
    private const float CloseSeconds = 0.44f;

    /// <summary>
    /// Indexed by hole count minus one, so a count of 2 takes the pair at -45 and 45. A count
    /// outside 1 to 3 makes Build throw.
    /// </summary>
    private static readonly Vector2[][] HolePlaces =
    [
        [new(0, 4)],
        [new(-45, 4), new(45, 4)],
        [new(0, 43), new(-45, -33), new(45, -33)],
    ];

    public static Box Build(int holeCount)
    {
        var box = SceneObject.NewUI("Box").Rect.Place(0, 0, Size, Size);
        var root = box.AddGroup("Root");
        var burst = AddCloseBurst(root);

        // Drawn in this order, a screw in its hole lies over the bottom and under the cover.
        var body = root.AddGroup("Body");
        var bottom = body.AddImage("box-bottom");
        body.AddImage("box-bottom-shine");
        Hole[] holes = [.. HolePlaces[holeCount - 1].Select(place => Hole.AddTo(body, place, Screw.ScrewState.Box))];
        // Starts at alpha 0, so the holes stay visible until the closing clip fades the lid in.
        var lid = body.AddGroup("Lid").SceneObject.Add(new CanvasGroup { Alpha = 0 });
        var cover = lid.Transform.AddImage("box-cover");
        lid.Transform.AddImage("box-cover-shine");

        return box.SceneObject.Add(new Box
        {
            holes = holes,
            imgBoxDown = bottom,
            imgBoxCover = cover,
            root = root,

            // It dips before it leaves, and overshoots so as to clear the top of the screen.
            curveDisappearing = new Curve(new(0, 0), new(0.35f, -0.07f), new(1, 1.1f, InTangent: 3)),
            boxAnimation = AddClosing(body, lid),
            clipAppear = AudioClip.Named("box-appear"),
            vfxClose = burst,
            Magnet = Magnet.AddTo(box, y: Size / 2 - 14),
        });
    }

    private static BoxAnimation AddClosing(Transform body, CanvasGroup lid)
    {
        // Starts disabled, because enabling it is what plays the clip, and an open box must not
        // close yet.
        var animator = body.SceneObject.Add(new Animator { Enabled = false, PlayOnEnable = "Close" });
        var driver = body.SceneObject.Add(
            new BoxAnimation { closeBoxAnim = animator, clipClosed = AudioClip.Named("box-close") });
        // The lid drops from 110 to 0 by 0.24 s; the body then shrinks to 0.9 at 0.29 s and is
        // back at 1 by 0.44 s, when OnCloseComplete fires.
        animator.AddClip("Close", CloseSeconds)
            .Fade(lid, (0, 0), (0.07f, 1))
            .MoveY(lid.Transform, (0, 110), (HitTime, 0, Ease.InCubic))
            .Scale(lid.Transform, (0, 1.35f), (HitTime, 1, Ease.InCubic))
            .Turn(lid.Transform, (0, 14), (HitTime, 0, Ease.InQuad))
            .Scale(body, (HitTime, 1), (HitTime + 0.05f, 0.9f, Ease.OutQuad), (CloseSeconds, 1, Ease.OutBack))
            .Event(HitTime, nameof(driver.OnHit), driver.OnHit)
            .Event(CloseSeconds, nameof(driver.OnCloseComplete), driver.OnCloseComplete);
        return driver;
    }

    private static BoxCloseParticle AddCloseBurst(Transform root)
    {
        // With a burst of 0 it adds no particle of its own, and serves as parent to the glow, ring
        // and sparks.
        var master = root.AddParticles(new ParticleSystem { Sprite = Sprite.Named("fx-glow"), Burst = 0 });
        return master.SceneObject.Add(new BoxCloseParticle
        {
            configs =
            [
                .. Services.Get<ColorConfig>().ObjectColorConfigs.Select(entry =>
                    new BoxCloseParticle.ParticleColor(entry.colorType, entry.screwColor.Lighten(0.45f), entry.screwColor)),
            ],
            master = master,
            glow = AddFlash("fx-glow", size: 560, seconds: 0.4f, endScale: 0.3f),
            ring = AddFlash("fx-ring", size: 220, seconds: 0.35f, endScale: 2),
            spark = master.Transform.AddParticles(new()
            {
                Sprite = Sprite.Named("fx-spark"),
                Burst = 18,
                Speed = (750, 1250),
                Size = (45, 80),
                Lifetime = (0.45f, 0.7f),
                Drag = 4.5f,
                Spin = 240,
                EndScale = 0.4f,
            }),
        });

        // Equal bounds give the single particle a fixed size and lifetime; endScale makes the ring
        // grow and the glow shrink.
        ParticleSystem AddFlash(string sprite, float size, float seconds, float endScale) => master.Transform.AddParticles(new()
        {
            Sprite = Sprite.Named(sprite),
            Burst = 1,
            Size = (size, size),
            Lifetime = (seconds, seconds),
            EndScale = endScale,
        });
    }
}
