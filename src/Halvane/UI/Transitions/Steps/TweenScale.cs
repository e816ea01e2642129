/*
 * Prepare puts the target at beforeValue at once, and Play scales it to afterValue; an unused step
 * changes nothing.
 */
namespace Halvane.UI;

public sealed class TweenScale : TweenTarget<Vector3>
{
    public override void Prepare()
    {
        if (isUse)
            Target.LocalScale = beforeValue;
    }

    protected override FrameTask Play() => Target.ScaleTo(afterValue, duration).Eased(ease).InRealTime();
}
