namespace Halvane.UI;

/// <summary>One step that animates the object it stands on, which may be any part of the view.</summary>
public abstract class TweenComponentBase<TStep> : Component, ITransitionAnimation where TStep : TweenBase
{
    public required TStep tween { get; init; }

    public virtual void SetUp(RectTransform rectTransform) => tween.SetUp(Rect);

    public virtual void Prepare() => tween.Prepare();

    public virtual FrameTask PlayAsync() => tween.PlayAsync();
}
