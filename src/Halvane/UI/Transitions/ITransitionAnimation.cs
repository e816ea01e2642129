namespace Halvane.UI;

/// <summary>
/// A way for a view to come or go. The three calls come in this order, one straight after the other, for every
/// play.
/// </summary>
public interface ITransitionAnimation
{
    void SetUp(RectTransform rectTransform);

    /// <summary>Shows the start state at once.</summary>
    void Prepare();

    FrameTask PlayAsync();
}
