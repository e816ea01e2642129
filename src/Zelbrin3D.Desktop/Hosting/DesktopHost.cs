using static SDL.SDL3;

namespace Zelbrin3D.Desktop;

/// <summary>Runs the engine in a window: hands it the input and the time, and shows and plays what comes back.</summary>
public sealed class DesktopHost : IPlatform, IDisposable
{
    public const string FirstFrameMessage = "The first frame was drawn by";

    private readonly GameWindow _window;
    private readonly Renderer _renderer;
    private readonly AudioOutput _audio;
    private readonly GameLoop _loop;
    private readonly FramePacer _pacer = new();
    private readonly Action _draw;
    private bool _hasDrawn;

    public DesktopHost(string title, Func<IPlatform, RunOptions> options)
    {
        // A head start while the window and its context are made, since the first screen is drawn art. Should it fail,
        // the first real drawing fails the same way and is reported.
        _ = Task.Run(Sprite.PrepareDrawings);

        // Without its fonts the game would show no text at all, so it does not start.
        Font.ReadAll();

        // The run takes its data folder first, so that a copy refused the folder opens no window.
        _loop = new GameLoop(options(this));
        try
        {
            _window = new GameWindow(title);
            _renderer = new Renderer(_window.Gl);
            _audio = new AudioOutput();
        }
        catch (Exception error)
        {
            // What the machine lacks is told on standard error as the program ends; this run's log keeps it too.
            if (error is HostException)
                Log.Ending(error.Message);
            _loop.Dispose();
            throw;
        }

        _draw = Draw;
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>Plays until the window is closed, or until <paramref name="isDone"/> says so.</summary>
    public void Run(Func<bool>? isDone = null)
    {
        _window.SetIcon(Sprite.Named("app-icon").Texture!.Rasterize(0.5f));
        while (WindowEvents.Pump(_window) && isDone?.Invoke() != true)
        {
            if (_window.IsMinimised)
            {
                // The game rests, as it would behind another app on a phone.
                WindowEvents.WaitForAny();
                continue;
            }

            _loop.Step(_pacer.WaitForNextFrame(Application.TargetFrameRate), _draw);
            _audio.Feed();
        }
    }

    public bool Open(string target) => DefaultProgram.Open(target);

    // A desktop has nothing to vibrate.
    public void PlayHaptic(HapticPreset preset)
    {
    }

    public Pixels CaptureScreen(int sizeMultiple) =>
        _renderer.Capture(_window.Viewport.Width * sizeMultiple, _window.Viewport.Height * sizeMultiple);

    public void Dispose()
    {
        _loop.Dispose();
        _audio.Dispose();
        _window.Dispose();
    }

    private void Draw()
    {
        _renderer.Draw(_window.Viewport);
        _window.Present();
        if (_hasDrawn || _renderer.IsBlank)
            return;

        _hasDrawn = true;
        Log.Info($"{FirstFrameMessage} {_window.Gl.GetStringS(Silk.NET.OpenGL.StringName.Renderer)}");
    }
}
