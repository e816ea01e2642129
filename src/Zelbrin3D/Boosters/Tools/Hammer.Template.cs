/*
 * Builds the hammer's picture and its swing clip. The picture's origin is the point of impact,
 * where the flash sits, and the tool is offset so that its face meets that point at the hit. The
 * clip's events call OnHit, which releases the task of UseHammer, and later OnEnd, which hides the
 * object.
 */
namespace Zelbrin3D;

public sealed partial class Hammer
{
    private const float Size = 1.3f;
    private const float HitAngle = 70;
    private const float HitTime = 0.7f;
    private const float EndTime = 1.3f;

    private static readonly Vector2 Grip = new(128, 225);
    private static readonly Vector3 GripToFace = new(-104, 159, 0);

    public static Hammer AddTo(Transform effects)
    {
        var root = effects.AddPoint("Hammer");
        var picture = root.AddPoint("Picture");
        var flash = picture.AddParticles(ToolParts.Ring(160, 3.2f));
        flash.Transform.AddParticles(ToolParts.Chips(burst: 14, rate: 0));
        flash.Transform.AddParticles(ToolParts.Stars(12));

        // Where the grip must be for the face to reach the origin. GripToFace scaled by 1.3 is
        // (-135.2, 206.7); turned by 70 degrees it is about (-240, -56), so the grip goes to (240,
        // 56).
        var grip = -Rotations.Euler(0, 0, HitAngle).Rotate(GripToFace * Size);
        var tool = picture.AddPoint("Tool", grip.X, grip.Y).SceneObject.Add<CanvasGroup>();
        tool.Transform.AddDrawing("booster-hammer", Grip);

        var hammer = root.SceneObject.Add(new Hammer
        {
            anim = root.SceneObject.Add<Animator>(),
            picture = picture,
            clipHit = AudioClip.Named("hammer"),
            vfxHit = flash,
        });
        // Position and size are final at 0.4 seconds. The angle reaches HitAngle at 0.7 and holds
        // until 0.76, so the blow lands where the grip was computed for.
        hammer.anim.AddClip(Clip, EndTime)
            .MoveX(tool.Transform, (0, 0), (FlightSeconds, grip.X))
            .MoveY(tool.Transform, (0, -50), (FlightSeconds, grip.Y))
            .Scale(tool.Transform, (0, 0.5f), (FlightSeconds, Size, Ease.OutBack))
            .Turn(tool.Transform, (0, 0), (0.3f, 15), (0.58f, -25), (HitTime, HitAngle, Ease.InCubic), (0.76f, HitAngle), (1, 35))
            .Fade(tool, (0.9f, 1), (1.1f, 0))
            .Event(HitTime, nameof(OnHit), hammer.OnHit)
            .Event(EndTime, nameof(OnEnd), hammer.OnEnd);
        root.SceneObject.SetActive(false);
        return hammer;
    }
}
