using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using static SDL.SDL3;

namespace Zelbrin3D.Desktop;

/// <summary>Keeps the frame rate by the clock, whatever the monitor's is, since the game counts frames.</summary>
internal sealed class FramePacer
{
    /// <summary>A frame this close to its period counts as on time; steps of one length keep the physics even.</summary>
    private const double Slack = 0.25;

    private readonly double _start = WallSeconds();
    private double _due;
    private double _lastFrame;

    /// <summary>Sleeps until the next frame is due, and returns its time step.</summary>
    public float WaitForNextFrame(int framesPerSecond)
    {
        double period = 1.0 / framesPerSecond;
        double early = _due - (WallSeconds() - _start);
        if (early > 0)
            SDL_DelayNS((ulong)(early * 1e9));

        double now = WallSeconds() - _start, step = now - _lastFrame;
        _lastFrame = now;
        _due = Math.Max(_due + period, now + period * (1 - Slack));
        return (float)(Math.Abs(step - period) <= period * Slack ? period : step);
    }

    /// <summary>The wall clock, in seconds from some fixed moment; no other member of this class reads it.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The pacer is where the wall clock becomes the game's time step.")]
    private static double WallSeconds() => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;
}
