namespace Zelbrin3D.Tests;

/// <summary>A log that is a link is copied as the one before, and no more of it than any real log could hold.</summary>
public sealed class LinkedLogTests
{
    [Fact]
    public void ALinkedLogOfGigabytesIsKeptWithinTheBoundAndTheLevelStarts()
    {
        // A file of zeros that costs no disk, as a device that the check of its kind missed would read on for ever.
        using var run = GameRun.Playing(level: 2);
        string log = Path.Combine(run.DataFolder, "game.log");
        File.Delete(log);
        File.CreateSymbolicLink(log, OddFiles.MakeLarge(Path.Combine(run.DataFolder, "large.log"), 2L << 30));

        run.Relaunch().WaitForPlay();

        Assert.Equal(Log.LargestPreviousLog, new FileInfo(Path.Combine(run.DataFolder, "game-prev.log")).Length);
        Assert.Equal(2, GlobalData.PlayingLevel);
        Assert.NotNull(new FileInfo(log).LinkTarget);
    }
}
