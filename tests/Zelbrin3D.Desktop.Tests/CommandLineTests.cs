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

    private static void AssertOneLine(string text, (int ExitCode, string Output, string Errors) result)
    {
        Assert.Equal(1, result.ExitCode);
        Assert.Contains(text, Assert.Single(result.Errors.Trim().Split('\n')));
    }
}
