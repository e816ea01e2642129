namespace Halvane.UI;

/// <summary>A slide. Its ends come from the two alignments, not from the before and after values.</summary>
public sealed class TweenPosition : TweenTarget<Vector3>
{
    private Vector3 _beforePosition, _afterPosition;

    public EAlignment beforeAlignment { get; init; }

    public EAlignment afterAlignment { get; init; }

    public override void Prepare()
    {
        if (!isUse)
            return;

        _beforePosition = beforeAlignment.ToPosition(Target);
        _afterPosition = afterAlignment.ToPosition(Target);
        Target.LocalPosition = _beforePosition;
    }

    protected override FrameTask Play() => Target.MoveLocalTo(_afterPosition, duration).Eased(ease).InRealTime();
}
