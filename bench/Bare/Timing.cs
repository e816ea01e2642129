using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Bare;

/// <summary>The one stopwatch for both sides of a comparison.</summary>
public static class Timing
{
    public const int Steps = 2000;
    public const int Draws = 100;

    /// <summary>Long enough for the runtime to have optimised whatever is hot.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1.5);

    /// <summary>The median time of <paramref name="work"/> in milliseconds; <paramref name="before"/> is not timed.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "A benchmark measures by the wall clock, and warms up by it.")]
    public static double Median(int count, Action work, Action? before = null)
    {
        for (long start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < WarmUp; work())
            before?.Invoke();

        double[] times = new double[count];
        for (int i = 0; i < count; i++)
        {
            before?.Invoke();
            times[i] = Once(work);
        }

        Array.Sort(times);
        return times[count / 2];
    }

    [SuppressMessage("ApiDesign", "RS0030", Justification = "A benchmark measures by the wall clock.")]
    public static double Once(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
