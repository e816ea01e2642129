/*
 * SetUp comes first, since it stores the Target on which the concrete steps' Prepare and PlayAsync
 * work.
 */
namespace Halvane.UI;

/// <summary>One step of a transition.</summary>
public abstract class TweenBase
{
    public RectTransform Target { get; private set; } = null!;

    public virtual void SetUp(RectTransform target) => Target = target;

    public abstract void Prepare();

    public abstract FrameTask PlayAsync();
}
