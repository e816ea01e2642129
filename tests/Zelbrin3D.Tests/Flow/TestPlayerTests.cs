using static Zelbrin3D.Tests.FlowRig;

namespace Zelbrin3D.Tests;

/// <summary>The player that LevelLab plays levels with gives up a play that costs too much, and says where it stood.</summary>
public sealed class TestPlayerTests
{
    [Fact]
    public void APlayPastItsTimeGivesUpNamingTheState()
    {
        using var run = GameRun.Playing(Wall());

        var limit = Assert.Throws<TimeoutException>(() => new TestPlayer(run) { MostTime = TimeSpan.Zero }.Play());

        Assert.StartsWith("The player was still busy after 0 s of its own processor time: frame ", limit.Message);
        Assert.Contains("state Playing, 30 screws on the board", limit.Message);
    }

    /// <summary>A machine busy with other work keeps a play waiting, as a sleep does, and that wait is not the play's.</summary>
    [Fact]
    public void APlayCountsOnlyItsOwnProcessorTime()
    {
        const int Turns = 4;
        var asleep = TimeSpan.FromMilliseconds(200);
        using var run = GameRun.Playing(Wall());
        int turns = 0;

        var result = new TestPlayer(run) { MostTime = 1.5 * asleep }.Play(until: () =>
        {
            Thread.Sleep(asleep);
            return ++turns == Turns;
        });

        Assert.Equal(PlayResult.Stopped, result);
    }
}
