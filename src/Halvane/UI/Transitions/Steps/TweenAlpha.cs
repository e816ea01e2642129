/*
 * Fades the target through a CanvasGroup, which Prepare finds or adds and sets to beforeValue.
 */
namespace Halvane.UI;

public sealed class TweenAlpha : TweenTarget<float>
{
    private CanvasGroup _canvasGroup = null!;

    public override void Prepare()
    {
        if (!isUse)
            return;

        _canvasGroup = Target.SceneObject.GetOrAdd<CanvasGroup>();
        _canvasGroup.Alpha = beforeValue;
    }

    /// <summary>
    /// Needs an earlier Prepare with isUse set, since only that fills _canvasGroup.
    /// </summary>
    protected override FrameTask Play() => _canvasGroup.FadeTo(afterValue, duration).Eased(ease).InRealTime();
}
