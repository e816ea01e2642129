namespace Zelbrin3D.Bench;

/// <summary>The game's own window and renderer, for a run that is stepped by hand.</summary>
internal sealed class Display : IDisposable
{
    /// <summary>Well above any name that the driver hands out in a run.</summary>
    private const uint HighestName = 200_000;

    private readonly GameWindow _window = new(ZelbrinGame.Title);
    private readonly Renderer _renderer;

    public Display() => _renderer = new Renderer(_window.Gl);

    /// <summary>Asks the driver, not the renderer's own books.</summary>
    public int CountGpuObjects()
    {
        var gl = _window.Gl;
        Func<uint, bool>[] kinds =
            [gl.IsBuffer, gl.IsTexture, gl.IsVertexArray, gl.IsFramebuffer, gl.IsRenderbuffer, gl.IsProgram];
        return kinds.Sum(isOfKind => Enumerable.Range(1, (int)HighestName).Count(name => isOfKind((uint)name)));
    }

    /// <summary>The game gets its art ready behind the first loading screen, which this window did not have.</summary>
    public void Preload()
    {
        do
            Draw();
        while (_renderer.IsPreloading);
    }

    public void Draw()
    {
        _renderer.Draw(_window.Viewport);
        _window.Present();
        _window.Gl.Finish();
    }

    public void Dispose() => _window.Dispose();
}
