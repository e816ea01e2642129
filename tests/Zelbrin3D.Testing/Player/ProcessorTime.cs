using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zelbrin3D.Testing;

/// <summary>
/// The processor time that a play has used. Unlike the time on the wall, it does not grow when other programs keep the
/// machine busy, so a limit on it gives the same verdict on a loaded machine as on an idle one.
/// </summary>
internal static class ProcessorTime
{
    private const int ThreadClockOnLinux = 3;
    private const long NanosecondsPerTick = 100;

    /// <summary>
    /// The calling thread's own time: the game plays on one thread, physics included, and the threads that the runtime
    /// keeps for collecting and compiling are no part of the play.
    /// </summary>
    public static TimeSpan OfThisThread()
    {
        if (OperatingSystem.IsLinux() && ThreadClock() is { } thread)
            return thread;

        // Where the thread's time cannot be read, the process's stands in: its collector and compiler add a little,
        // so a play is given up somewhat sooner, but other programs still add nothing.
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }

    private static TimeSpan? ThreadClock()
    {
        try
        {
            return clock_gettime(ThreadClockOnLinux, out var now) == 0
                ? TimeSpan.FromTicks(now.Seconds * TimeSpan.TicksPerSecond + now.Nanoseconds / NanosecondsPerTick)
                : null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The system's time value: whole seconds and nanoseconds, each as wide as a pointer on Linux.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct TimeValue
    {
        public nint Seconds;
        public nint Nanoseconds;
    }

    [DllImport("libc")]
#pragma warning disable SYSLIB1054, IDE1006 // The generated form needs unsafe code, which these projects do without; the name is the system's.
    private static extern int clock_gettime(int clock, out TimeValue now);
#pragma warning restore SYSLIB1054, IDE1006
}
