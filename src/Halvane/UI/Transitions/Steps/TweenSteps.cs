namespace Halvane.UI;

/// <summary>Steps that run side by side on one target.</summary>
internal static class TweenSteps
{
    public static void SetUpAll(this TweenBase[] steps, RectTransform target) => Array.ForEach(steps, step => step.SetUp(target));

    public static void PrepareAll(this TweenBase[] steps) => Array.ForEach(steps, step => step.Prepare());

    public static FrameTask PlayAll(this TweenBase[] steps) => FrameTask.WhenAll(steps.Select(step => step.PlayAsync()));
}
