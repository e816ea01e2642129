using System.Diagnostics;

namespace Halvane.Testing;

/// <summary>
/// What can stand where a file is expected and must never be opened or read whole: a pipe waits for its other end, a
/// device never ends, and a file far larger than it should be would fill the memory.
/// </summary>
public static class OddFiles
{
    /// <summary>The kinds that <see cref="Make"/> takes, for tables of cases.</summary>
    public const string Pipe = "a pipe", Device = "a device", Folder = "a folder";

    public static string Make(string kind, string path) => kind switch
    {
        Pipe => MakePipe(path),
        Device => MakeDevice(path),
        Folder => Directory.CreateDirectory(path).FullName,
        _ => throw new ArgumentException($"No odd file is called {kind}.", nameof(kind)),
    };

    public static string MakePipe(string path)
    {
        Assert.Equal(0, Run("mkfifo", path));
        return path;
    }

    /// <summary>
    /// A device of /dev/zero's kind, which reads as endless zeros and reports no size. It is a node of the test's own,
    /// so that a faulty write replaces nothing outside the test's folder; only a user who may make none gets a link to
    /// the system's device, which such a user cannot replace.
    /// </summary>
    public static string MakeDevice(string path)
    {
        if (Run("mknod", path, "c", "1", "5") == 0)
            return path;

        Assert.False(Environment.IsPrivilegedProcess, $"No device can be made at {path}, and root could replace the system's.");
        File.CreateSymbolicLink(path, "/dev/zero");
        return path;
    }

    /// <summary>
    /// A text that reads well, padded with spaces to one byte more than the budget, so that only its size is wrong and a
    /// read that took it whole would be told by what it found.
    /// </summary>
    public static string MakeOversized(string path, string text, int budget)
    {
        File.WriteAllText(path, text.PadRight(budget + 1));
        return path;
    }

    /// <summary>A file of that many zeros, which the system keeps as a hole, so that even 100 GB costs no disk.</summary>
    public static string MakeLarge(string path, long bytes)
    {
        using var file = File.Create(path);
        file.SetLength(bytes);
        return path;
    }

    /// <summary>
    /// A copy of the folder as hard-link backups make one: folders of its own, whose files are the folder's files under
    /// a second name.
    /// </summary>
    public static string CopyWithHardLinks(string folder, string copy)
    {
        Assert.Equal(0, Run("cp", "-al", "--", folder, copy));
        return copy;
    }

    private static int Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
        using var process = Process.Start(start)!;
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode;
    }
}
