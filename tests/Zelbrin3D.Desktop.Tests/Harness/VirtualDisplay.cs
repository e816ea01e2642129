using System.Buffers.Binary;
using System.Diagnostics;

namespace Zelbrin3D.Desktop.Tests;

/// <summary>An X server of the test's own, with a mouse to move and a screen to read.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1400, Height = 1100;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zelbrin-display-");
    private readonly Process _server;

    public VirtualDisplay(params string[] options)
    {
        string[] arguments =
        [
            "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.FullName, "-noreset", "-nocursor",
            .. options,
        ];
        _server = ChildProcess.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true });
        Name = ":" + _server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>Runs xdotool, and returns what it prints.</summary>
    public string Xdotool(params object[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments.Select(argument => $"{argument}"))
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name },
        };
        using var tool = ChildProcess.Start(start);
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>The windows that bear the name. A message box has no class, so each of all the windows is asked.</summary>
    public string[] WindowsNamed(string name) => [.. Xdotool("search", "--class", "").Split('\n')
        .Where(window => window.Length > 0 && Xdotool("getwindowname", window) == name)];

    /// <summary>A press and a release with no time between them, at a pixel counted from the upper left.</summary>
    public void Click(int x, int y) => Xdotool("mousemove", x, y, "click", "--delay", 0, 1);

    public void Drag(int x, int y, int toX, int toY)
    {
        const int Steps = 8;
        Xdotool("mousemove", x, y, "mousedown", 1);
        for (int i = 1; i <= Steps; i++)
            Xdotool("sleep", "0.03", "mousemove", x + (toX - x) * i / Steps, y + (toY - y) * i / Steps);
        Xdotool("mouseup", 1);
    }

    /// <summary>What the screen shows now: the colour at a pixel counted from the upper left.</summary>
    public Func<int, int, Rgba> Look()
    {
        // The server keeps its screen in a file: a header, a colour table, and rows of blue, green, red and padding.
        byte[] file = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        int start = Field(0) + Field(19) * 12, stride = Field(12);
        return (x, y) =>
        {
            int at = start + y * stride + x * 4;
            return new Rgba(file[at + 2] / 255f, file[at + 1] / 255f, file[at] / 255f);
        };

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(index * 4));
    }

    public void Dispose()
    {
        ChildProcess.End(_server);
        _server.Dispose();
        _folder.Delete(recursive: true);
    }
}
