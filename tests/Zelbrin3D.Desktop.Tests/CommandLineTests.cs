namespace Zelbrin3D.Desktop.Tests;

public sealed class CommandLineTests : IDisposable
{
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void WithoutADisplayItSaysSoInOneLine() => AssertOneLine("needs a display", _game.Run(null));

    [Fact]
    public void WithoutOpenGLItSaysSoInOneLine()
    {
        using var display = new VirtualDisplay("-extension", "GLX");
        AssertOneLine("needs OpenGL 3.3", _game.Run(display));
    }

    [Fact]
    public void AnUnknownOptionGivesTheUsage()
    {
        var (exitCode, output, errors) = _game.Run(null, "--fullscreen");

        Assert.NotEqual(0, exitCode);
        Assert.Contains("--fullscreen", errors);
        Assert.Contains("Usage:", output);
    }

    [Fact]
    public void AnEmptyDataFolderIsRefusedInOneLine() =>
        AssertOneLine("--data-dir needs the name of a folder", _game.Run(null, "--data-dir", ""));

    [Fact]
    public void ASecondCopyOnTheSameFolderIsRefusedWhileToolsRunAndAKilledCopyLeavesTheFolderFree()
    {
        using var display = new VirtualDisplay();
        using var second = new GameProcess(sameFolderAs: _game);
        _game.Start(display);
        GameProcess.WaitUntil(() => _game.Read("analytics.jsonl").Contains("level_track"));
        string firstLog = _game.Read("game.log");

        // Without a display there is no message box to wait for, so the refusal is the one line alone.
        string refusal = $"ERROR The game is already running with the data folder {_game.Folder}";
        AssertOneLine(refusal, second.Run(null));
        Assert.StartsWith(firstLog, _game.Read("game.log"));

        // With one, the refusal waits in a box of its own until the player has read it.
        string[] windows = display.Xdotool("search", "--class", "").Split('\n');
        bool boxShown = false;
        second.Start(display);
        GameProcess.WaitUntil(() =>
        {
            if (NewWindow(display, windows) is { } box)
            {
                boxShown = true;
                display.Xdotool("windowfocus", box, "key", "Return");
            }

            return second.HasEnded;
        });
        AssertOneLine(refusal, second.Finish());
        Assert.True(boxShown, "The refusal showed no box.");
        second.Write("table.json", """{ "game_level": [] }""");
        Assert.Equal(0, second.Run(null, "analyze", "table.json").ExitCode);

        _game.Kill();
        AssertOneLine("needs a display", second.Run(null));
    }

    private static string? NewWindow(VirtualDisplay display, string[] before) =>
        display.Xdotool("search", "--class", "").Split('\n').Except(before)
            .FirstOrDefault(window => display.Xdotool("getwindowname", window) == ZelbrinGame.Title);

    private static void AssertOneLine(string text, (int ExitCode, string Output, string Errors) result)
    {
        Assert.Equal(1, result.ExitCode);
        Assert.Contains(text, Assert.Single(result.Errors.Trim().Split('\n')));
    }
}
