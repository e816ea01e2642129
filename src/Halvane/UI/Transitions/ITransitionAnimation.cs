namespace Halvane.UI;

/// <summary>A way for a view to come or go. For every play, the three calls come straight after each other.</summary>
public interface ITransitionAnimation
{
    void SetUp(RectTransform rectTransform);

    /// <summary>Shows the start state at once.</summary>
    void Prepare();

    FrameTask PlayAsync();
}
