/*
 * Builds a cat from a tail and a body and gives its animator two clips, one for popping up and one
 * for idling. Each time the component is enabled, it plays the first and queues the second as a
 * loop.
 */
namespace Zelbrin3D;

/// <summary>A cat that pops up, and then sits breathing and swishing its tail.</summary>
public sealed class CatAnimation : Component
{
    private const string AppearClip = "Cat/Appear";
    private const string IdleClip = "Cat/idle";
    private const float ArtSize = 360;

    private static readonly Vector2 Paws = new(180, 330);
    private static readonly Vector2 TailRoot = new(232, 306);

    public required Animator anim { get; init; }

    /// <summary>Nothing in the game calls it.</summary>
    public static CatAnimation Build()
    {
        var root = Rig.New(nameof(CatAnimation));
        var tail = root.AddLimb("cat-tail", ArtSize, TailRoot);
        var body = root.AddLimb("cat-body", ArtSize, Paws);

        var anim = root.SceneObject.Add<Animator>();
        // The tail starts growing at 0.25, while the body is still popping up. Its turn is set to
        // 0, so a cat enabled again in mid-swish starts straight.
        anim.AddClip(AppearClip, 0.6f)
            .Scale(body, (0, 0), (0.4f, 1, Ease.OutBack))
            .Scale(tail, (0.25f, 0), (0.6f, 1, Ease.OutBack))
            .Turn(tail, (0, 0));
        // First and last keys hold the same values, so the loop repeats without a jump.
        anim.AddClip(IdleClip, 2.4f)
            .Scale(body, (0, 1), (1.2f, 1.03f), (2.4f, 1))
            .Turn(tail, (0, 0), (0.6f, -16), (1.2f, 4), (1.8f, -12), (2.4f, 0));
        return root.SceneObject.Add(new CatAnimation { anim = anim });
    }

    protected override void OnEnable()
    {
        anim.Play(AppearClip);
        anim.Queue(IdleClip, loop: true);
    }
}
