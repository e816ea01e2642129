using static System.FormattableString;

namespace Zelbrin3D.Tests;

public sealed class LevelLookTests
{
    /// <summary>A frame as long as the clock lets one be, as on a machine that a busy program slows: the loading takes fewer.</summary>
    private const float SlowFrame = 0.05f;

    /// <summary>
    /// A seeded run looks the same each time: a loading screen that takes more frames on one machine than on another changes
    /// neither the colours nor the grain of the first level, nor of the one that its win leads to.
    /// </summary>
    [Fact]
    public void ASeedGivesTheSameLookHoweverManyFramesTheLoadingTakes()
    {
        var (fast, slow) = (LooksOfTwoLevels(HeadlessHost.FrameTime), LooksOfTwoLevels(SlowFrame));

        Assert.Equal(fast.First, slow.First);
        Assert.Equal(fast.Second, slow.Second);
    }

    /// <summary>A new player's first level and, once it is won, the second, with each loading screen drawn in such frames.</summary>
    private static (string First, string Second) LooksOfTwoLevels(float loadingFrame)
    {
        using var run = new GameRun(new GameSetup { Seed = 4177 });
        run.Host.NextFrameTime = () => Scenes.Find<LoadingView>() is null ? HeadlessHost.FrameTime : loadingFrame;

        var first = Look(run.WaitForPlay().Level);
        run.Click(run.WinLevel().coinBar.claimButton);
        return (first, Look(run.WaitForNextLevel().Level));
    }

    /// <summary>Each piece of the level, a line each, with its colour and the spot of the log that its grain is cut from.</summary>
    private static string Look(Level level) =>
        string.Join('\n', level.SceneObject.GetAllInChildren<Obstacle>().Select(piece => Look(piece.SceneObject)));

    private static string Look(SceneObject piece)
    {
        var model = piece.GetInChildren<MeshRenderer>()!;
        var (color, grain) = (model.Color, model.TextureTiling);
        return Invariant($"{piece.Name}: {color.R:0.000} {color.G:0.000} {color.B:0.000}, grain {grain.Z:0.000} {grain.W:0.000}");
    }
}
