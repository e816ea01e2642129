namespace Halvane.UI;

/// <summary>A coin that flies by itself whenever it is enabled, swinging sideways by a new amount each time.</summary>
public sealed class MoveToCoin : Component
{
    private const float ShortestFlight = 0.6f, LongestFlight = 0.9f;
    private const float SmallestScale = 0.7f, LargestScale = 1.2f;
    private const float SwingTime = 0.5f;
    private const int SwingKeyIndex = 1;

    private Vector2 start, _end;
    private float duration, _elapsed;

    /// <summary>The sideways offset over the flight. It has keys at 0 and 1; the coin adds its own between them.</summary>
    public Curve animationCurve { get; init; } = new(new CurveKey(0, 0), new CurveKey(1, 0));

    public required Transform destination { get; set; }

    protected override void OnEnable()
    {
        (start, _end) = (Transform.Position.AsVector2(), destination.Position.AsVector2());
        (duration, _elapsed) = (Rng.Cosmetic.Range(ShortestFlight, LongestFlight), 0);
        Transform.SetUniformScale(Rng.Cosmetic.Range(SmallestScale, LargestScale));
        animationCurve.AddKey(new CurveKey(SwingTime, Rng.Cosmetic.Range(-1f, 1f)));
    }

    protected override void OnUpdate()
    {
        if (_elapsed >= duration)
        {
            SceneObject.SetActive(false);
            return;
        }

        _elapsed += Time.DeltaTime;
        float progress = _elapsed / duration;
        var place = Vector2.Lerp(start, _end, Maths.Clamp01(progress));
        Transform.Position = new Vector3(place.X + animationCurve.Evaluate(progress), place.Y, 0);
    }

    protected override void OnDisable()
    {
        Transform.Position = Vector3.Zero;
        animationCurve.RemoveKey(SwingKeyIndex);
    }
}
