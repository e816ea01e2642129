using System.Diagnostics;

namespace Halvane.Tests.Engine;

/// <summary>The odd files that the other tests put in place of a file are what they are said to be.</summary>
public sealed class OddFilesTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("odd-files").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ADeviceMadeAsRootIsANodeOfTheTestsOwnAndNeverALinkToTheSystems()
    {
        // A link to /dev/zero passes every test of a device alike, and a faulty write as root would replace the system's.
        string device = OddFiles.MakeDevice(Path.Combine(_folder, "device"));

        if (!Environment.IsPrivilegedProcess)
        {
            Assert.Equal("/dev/zero", new FileInfo(device).LinkTarget);
            return;
        }

        Assert.Null(new FileInfo(device).LinkTarget);
        Assert.Equal("character special file 1:5", Stat("%F %t:%T", device));
    }

    /// <summary>What the system's stat says of the path itself, in that format, without a word of the code under test.</summary>
    private static string Stat(string format, string path)
    {
        var start = new ProcessStartInfo("stat", ["--format", format, path]) { RedirectStandardOutput = true };
        using var stat = Process.Start(start)!;
        string said = stat.StandardOutput.ReadToEnd().Trim();
        stat.WaitForExit();
        Assert.Equal(0, stat.ExitCode);
        return said;
    }
}
