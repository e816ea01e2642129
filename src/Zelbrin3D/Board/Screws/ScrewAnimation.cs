namespace Zelbrin3D;

/// <summary>The screw's own motions: out of the wood, into a hole, and the shake that says no.</summary>
public sealed class ScrewAnimation : Component
{
    private const float ShakeSeconds = 0.5f;
    private const float OutSeconds = 0.3f;
    private const float InSeconds = 0.35f;

    private static readonly Vector3 Jolt = new(0, 0.1f, 0);
    private static readonly Vector3 Raised = new(0, 0.5f, 0);
    private static readonly Vector3 Unscrewed = new(0, -270, 0);

    /// <summary>The part that rises and sinks.</summary>
    public required Transform root { get; init; }

    /// <summary>The part that turns.</summary>
    public required Transform body { get; init; }

    /// <summary>Nothing in the game reads it.</summary>
    public Animator? animator { get; init; }

    public bool IsAnimating { get; private set; }

    public void Shake() => body.MoveLocalTo(Vector3.Zero, ShakeSeconds).From(Jolt).Eased(Ease.OutElastic);

    public async FrameTask PlayOut()
    {
        IsAnimating = true;
        root.MoveLocalTo(Raised, OutSeconds).From(Vector3.Zero).Forget();
        await body.TurnLocal(Vector3.Zero, Unscrewed, OutSeconds);
        OnOut();
    }

    public async FrameTask PlayIn()
    {
        IsAnimating = true;
        root.MoveLocalTo(Vector3.Zero, InSeconds).From(Raised).Forget();
        await body.TurnLocal(Unscrewed, Vector3.Zero, InSeconds);
        OnIn();
    }

    public void OnOut() => IsAnimating = false;

    public void OnIn() => IsAnimating = false;

    /// <summary>Ends whatever is playing, to make way for a new flight.</summary>
    public void Stop()
    {
        root.KillTweens();
        body.KillTweens();
        body.LocalPosition = Vector3.Zero;
    }
}
