namespace Halvane.UI;

/// <summary>Plays the feedback sequence on its own object as a transition.</summary>
public sealed class FeedbackTransition : Component, ITransitionAnimation
{
    private FeedbackPlayer _player = null!;

    public void SetUp(RectTransform rectTransform)
    {
    }

    public void Prepare()
    {
    }

    public FrameTask PlayAsync() => _player.Play();

    protected override void OnCreate() => _player = SceneObject.Require<FeedbackPlayer>();
}
