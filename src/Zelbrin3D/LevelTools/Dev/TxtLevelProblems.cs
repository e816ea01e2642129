namespace Zelbrin3D;

/// <summary>Why the file was not loaded again, while the level from before plays on; nothing once a load succeeds.</summary>
public sealed class TxtLevelProblems : Component
{
    private Label txt = null!;

    public required DevSceneAutoPlay driver { get; init; }

    protected override void OnCreate() => txt = SceneObject.Require<Label>();

    protected override void OnUpdate() =>
        txt.Text = driver.Refusal.Count > 0 ? "Not loaded:\n" + string.Join('\n', driver.Refusal) : "";
}
