namespace Halvane.UI;

/// <summary>The shrink of a pressed control and its return, in real time so that it shows in a pause.</summary>
internal sealed class PressScale
{
    private bool _isScaling;

    public void Press(Transform target, Vector3 originalScale, float minScale, float duration)
    {
        _isScaling = true;
        ScaleTo(target, (originalScale * minScale) with { Z = 1 }, duration);
    }

    public void Release(Transform target, Vector3 originalScale, float duration)
    {
        if (!_isScaling)
            return;

        _isScaling = false;
        ScaleTo(target, originalScale, duration);
    }

    private static void ScaleTo(Transform target, Vector3 scale, float duration)
    {
        target.KillTweens();
        target.ScaleTo(scale, duration).InRealTime();
    }
}
