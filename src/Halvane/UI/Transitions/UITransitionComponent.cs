namespace Halvane.UI;

/// <summary>A transition that belongs to one view's tree of objects.</summary>
public abstract class UITransitionComponent : Component, ITransitionAnimation
{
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
