using System.Text;

namespace Zelbrin3D.Tests;

/// <summary>A log that is a link is copied as the one before, and no more of its end than any real log could hold.</summary>
public sealed class LinkedLogTests
{
    [Fact]
    public void ALinkedLogOfGigabytesKeepsItsEndWithinTheBoundAndTheLevelStarts()
    {
        // A file of zeros that costs no disk, as a device that the check of its kind missed would read on for ever. Its
        // end is where the reason that its run ended is written.
        const string Ending = "ERROR The reason that the last run ended.\n";
        using var run = GameRun.Playing(level: 2);
        string log = Path.Combine(run.DataFolder, "game.log");
        File.Delete(log);
        string large = OddFiles.MakeLarge(Path.Combine(run.DataFolder, "large.log"), 2L << 30);
        File.AppendAllText(large, Ending);
        File.CreateSymbolicLink(log, large);

        run.Relaunch().WaitForPlay();

        using var previous = File.OpenRead(Path.Combine(run.DataFolder, "game-prev.log"));
        string first = $"The first {(2L << 30) + Ending.Length - Log.LargestPreviousLog} bytes of this log are left out, "
            + $"and its last {Log.LargestPreviousLog} follow.\n";
        Assert.Equal(first.Length + Log.LargestPreviousLog, previous.Length);
        Assert.Equal(first, ReadAt(previous, 0, first.Length));
        Assert.Equal(Ending, ReadAt(previous, previous.Length - Ending.Length, Ending.Length));
        Assert.Equal(2, GlobalData.PlayingLevel);
        Assert.NotNull(new FileInfo(log).LinkTarget);
    }

    private static string ReadAt(FileStream file, long offset, int count)
    {
        byte[] bytes = new byte[count];
        file.Seek(offset, SeekOrigin.Begin);
        file.ReadExactly(bytes);
        return Encoding.UTF8.GetString(bytes);
    }
}
