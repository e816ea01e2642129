namespace Zelbrin3D;

/// <summary>A crown that swings in, sparkles and floats away.</summary>
public sealed class CrownAnimation : Component
{
    private const string AppearClip = "Appear";

    private bool _isEnd;

    public required Animator anim { get; init; }

    /// <summary>Switched off until it is shown. Nothing in the game calls it.</summary>
    public static CrownAnimation Build()
    {
        var root = Rig.New(nameof(CrownAnimation));
        var sparkle = root.AddBurst();
        var crown = root.AddImage("crown", 0, 0, 400, 400).Transform;

        var anim = root.SceneObject.Add<Animator>();
        anim.AddClip(AppearClip, 1.6f)
            .Scale(crown, (0, 0), (0.4f, 1, Ease.OutBack))
            .Turn(crown, (0, 30), (0.4f, -10), (0.7f, 5), (1, 0))
            .MoveY(crown, (1.2f, 0), (1.6f, 160, Ease.InQuad))
            .Fade(crown.SceneObject.Add<CanvasGroup>(), (1.3f, 1), (1.6f, 0))
            .Event(0.25f, nameof(sparkle), sparkle.Play);

        root.SceneObject.SetActive(false);
        return root.SceneObject.Add(new CrownAnimation { anim = anim });
    }

    /// <summary>Nothing in the game calls it.</summary>
    public async FrameTask Show()
    {
        _isEnd = false;
        SceneObject.SetActive(true);
        anim.Play(AppearClip);
        await Wait.Until(this, () => _isEnd);
        SceneObject.SetActive(false);
    }

    protected override void OnCreate() => anim.Completed += _ => _isEnd = true;
}
