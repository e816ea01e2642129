using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using static SDL.SDL3;

namespace Zelbrin3D.Desktop;

/// <summary>Keeps the frame rate by the clock, whatever the monitor's is, since the game counts frames.</summary>
[SuppressMessage("ApiDesign", "RS0030", Justification = "The pacer is where the wall clock becomes the game's time step.")]
internal sealed class FramePacer
{
    /// <summary>A frame this close to its period counts as on time; steps of one length keep the physics even.</summary>
    private const double Slack = 0.25;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _due;
    private double _lastFrame;

    /// <summary>Sleeps until the next frame is due, and returns its time step.</summary>
    public float WaitForNextFrame(int framesPerSecond)
    {
        double period = 1.0 / framesPerSecond;
        double early = _due - _clock.Elapsed.TotalSeconds;
        if (early > 0)
            SDL_DelayNS((ulong)(early * 1e9));

        double now = _clock.Elapsed.TotalSeconds, step = now - _lastFrame;
        _lastFrame = now;
        _due = Math.Max(_due + period, now + period * (1 - Slack));
        return (float)(Math.Abs(step - period) <= period * Slack ? period : step);
    }
}
