/*
 * Builds the chest's parts and the two clips that the rest of the class plays. Both clips raise
 * the same tracking event, and the handler tells them apart by the clip that is running. Appear
 * and Disappear wait for that event, so a clip without it would leave its caller waiting.
 */
namespace Zelbrin3D;

public sealed partial class ChestAnimation
{
    private const float ArtSize = 360;
    /// <summary>
    /// Shared by the lid, the fall and the event, so that all three stay in step when it is
    /// changed.
    /// </summary>
    private const float LandsAt = 0.4f;

    /// <summary>The moment in the opening sound at which the latch gives.</summary>
    private const float UnlatchesAt = 0.32f;

    private static readonly Vector2 LidHinge = new(40, 190);

    /// <summary>Switched off until it appears. Nothing in the game calls it.</summary>
    public static ChestAnimation Build()
    {
        var root = Rig.New(nameof(ChestAnimation));
        var rays = root.AddImage("fx-rays", 0, 20, 820, 820);
        rays.Color = Theme.Gold;
        var body = root.AddGroup("Body");
        body.AddImage("chest-base", 0, 0, ArtSize, ArtSize);
        var lid = body.AddLimb("chest-lid", ArtSize, LidHinge);
        var sparkle = root.AddBurst(y: 20);

        var anim = root.SceneObject.Add<Animator>();
        // The body falls from 320 to 0 by 0.4, bounces to 36 and settles at 0.7, while the lid
        // flaps open by 9 degrees. The rays are held at scale 0, out of sight until the chest
        // opens.
        anim.AddClip(AppearClip, 0.75f)
            .Scale(rays.Transform, (0, 0))
            .Turn(lid, (LandsAt, 0), (0.52f, 9, Ease.OutQuad), (0.66f, 0, Ease.InQuad))
            .Scale(body, (0, 0), (0.3f, 1.3f, Ease.OutBack))
            .MoveY(body, (0, 320), (LandsAt, 0, Ease.InQuad), (0.55f, 36, Ease.OutQuad), (0.7f, 0, Ease.InQuad))
            .Event(LandsAt, TrackingEvent);
        // Starts from the pose in which the first clip ends, with the body at height 0 and scale
        // 1.3, so the change of clip doesn't show. The body shakes until the latch gives at 0.32,
        // and the lid is open at 0.6. The event there ends Disappear's wait a second before the
        // clip itself is over.
        anim.AddClip(OpenClip, 1.6f)
            .MoveY(body, (0, 0))
            .Turn(body, (0, 0), (0.07f, 6), (0.15f, -6), (0.24f, 6), (UnlatchesAt, 0))
            .Turn(lid, (UnlatchesAt, 0), (0.6f, 62, Ease.OutBack))
            .Scale(rays.Transform, (UnlatchesAt, 0), (0.6f, 1, Ease.OutQuad), (1.25f, 1), (1.55f, 0, Ease.InQuad))
            .Turn(rays.Transform, (0, 0), (1.6f, -50, Ease.Linear))
            .Scale(body, (1.3f, 1.3f), (1.6f, 0, Ease.InBack))
            .Event(UnlatchesAt, nameof(sparkle), sparkle.Play)
            .Event(0.6f, TrackingEvent);

        root.SceneObject.SetActive(false);
        return root.SceneObject.Add(new ChestAnimation
        {
            anim = anim,
            clipStarShow = AudioClip.Named("chest-star-show"),
            clipStarEnd = AudioClip.Named("chest-star-end"),
            clipOpenChest = AudioClip.Named("chest-open"),
        });
    }
}
