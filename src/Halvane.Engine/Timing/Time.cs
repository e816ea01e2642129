namespace Halvane.Engine;

/// <summary>The clocks, in seconds since the run began. Game time follows <see cref="Scale"/>; real time never stops.</summary>
public static class Time
{
    /// <summary>Frames are 1/60 s only to within rounding, and 0.3 s should still be 18 of them.</summary>
    internal const float Tolerance = 1e-4f;

    /// <summary>After a stall the game loses time rather than leaping.</summary>
    private const float LongestStep = 0.05f;

    private static readonly PerRun<Clock> State = new(() => new Clock());

    public static int FrameCount => State.Value.Frame;
    public static float Now => (float)State.Value.Game;
    public static float RealNow => (float)State.Value.Real;
    public static float DeltaTime => State.Value.GameStep;
    public static float RealDeltaTime => State.Value.RealStep;

    public static float Scale
    {
        get => State.Value.Scale;
        set => State.Value.Scale = value;
    }

    internal static double ExactNow(bool realTime) => realTime ? State.Value.Real : State.Value.Game;

    internal static void Advance(float deltaTime)
    {
        var clock = State.Value;
        clock.Frame++;
        clock.RealStep = MathF.Min(deltaTime, LongestStep);
        clock.GameStep = Hold.IsActive ? 0 : clock.RealStep * clock.Scale;
        clock.Real += deltaTime;
        clock.Game += clock.GameStep;
    }

    private sealed class Clock
    {
        public int Frame;
        public double Game, Real;
        public float GameStep, RealStep;
        public float Scale = 1;
    }
}
