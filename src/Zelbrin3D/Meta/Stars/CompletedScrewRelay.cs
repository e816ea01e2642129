namespace Zelbrin3D;

/// <summary>Feeds the star progress from the level: its total at the start, and then each screw as it is completed.</summary>
public sealed class CompletedScrewRelay : Component, ILevelImplement
{
    /// <summary>A box completes its screws at once; their stars leave one after another, each to its own burst.</summary>
    private const float Stagger = 0.22f;
    private const float LongestDelay = 2 * Stagger;

    private float _nextDeparture;

    public required SharedVariable<int> totalScrew { get; init; }
    public required SharedVariable<float> starProgress { get; init; }
    public required Vector2FloatEvent eventCompleteScrew { get; init; }

    public void SetLevel(Level level)
    {
        totalScrew.Value = level.Screws.Length;
        starProgress.Value = 0;
        Array.ForEach(level.Screws, screw => screw.RegisterOnCompleted(OnScrewCompleted));
    }

    /// <summary>The event has no room for a depth, so it carries the point at z = 0 that is seen in the same place.</summary>
    private static Vector2 AsSeenOnZeroPlane(Vector3 point)
    {
        var eye = Camera.Main!.Transform.Position;
        return Vector3.Lerp(eye, point, eye.Z / (eye.Z - point.Z)).AsVector2();
    }

    private void OnScrewCompleted(Screw screw)
    {
        float delay = Math.Clamp(_nextDeparture - Time.Now, 0, LongestDelay);
        _nextDeparture = Time.Now + delay + Stagger;
        eventCompleteScrew.Raise((AsSeenOnZeroPlane(screw.Transform.Position), delay));
    }
}
