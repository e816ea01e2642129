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

        Assert.StartsWith("The player was still busy after 0 s of the machine's time: frame ", limit.Message);
        Assert.Contains("state Playing, 30 screws on the board", limit.Message);
    }
}
