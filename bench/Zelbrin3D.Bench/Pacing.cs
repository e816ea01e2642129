/*
 * Runs the game in its desktop host until a level is being played, then counts the frames of about
 * five seconds.
 */
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Zelbrin3D.Bench;

/// <summary>The frame rate that the real host keeps in the first level.</summary>
internal static class Pacing
{
    private const double Seconds = 5;

    [SuppressMessage("ApiDesign", "RS0030", Justification = "A frame rate is measured by the wall clock.")]
    public static void Measure()
    {
        using var host = new DesktopHost(ZelbrinGame.Title, platform => new RunOptions(platform));
        ZelbrinGame.Launch();
        host.Run(isDone: () => Services.Find<IGameController>()?.State == GameState.Playing);

        int first = Time.FrameCount;
        var clock = Stopwatch.StartNew();
        host.Run(isDone: () => clock.Elapsed.TotalSeconds >= Seconds);
        // The last frame runs past the limit, so the count is divided by the time really taken and
        // not by Seconds.
        Figures.Print("rate", (Time.FrameCount - first) / clock.Elapsed.TotalSeconds);
    }
}
