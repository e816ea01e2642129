namespace Halvane.UI;

/// <summary>Waits in game time and then tweens one value in real time, so that without a delay it plays in a pause.</summary>
public abstract class TweenTarget<T> : TweenBase where T : struct
{
    public bool isUse { get; init; }
    public T beforeValue { get; init; }
    public T afterValue { get; init; }
    public Ease ease { get; init; } = Ease.Linear;
    public float delay { get; init; }
    public float duration { get; init; }

    /// <summary>Nothing in the game calls it.</summary>
    public bool IsUse() => isUse;

    public override async FrameTask PlayAsync()
    {
        if (!isUse)
            return;

        // Views share their transitions, and another may set this step up during the delay. The copy keeps our target.
        var step = (TweenTarget<T>)MemberwiseClone();
        if (delay != 0)
            await Wait.Seconds(Target.SceneObject, delay);
        await step.Play();
    }

    protected abstract FrameTask Play();
}
