namespace Halvane.UI;

/// <summary>A transition that any number of views can share.</summary>
public abstract class UITransitionAnimationSO : Asset, ITransitionAnimation
{
    /// <summary>That of the latest set-up. A play must take hold of it before it first waits.</summary>
    public RectTransform Target { get; private set; } = null!;

    public virtual void SetUp(RectTransform rectTransform)
    {
        Target = rectTransform;
        SetUp();
    }

    public abstract void Prepare();

    public abstract FrameTask PlayAsync();

    protected abstract void SetUp();
}
