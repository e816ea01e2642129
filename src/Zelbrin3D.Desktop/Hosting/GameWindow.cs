using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Zelbrin3D.Desktop;

/// <summary>The window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int PreferredHeight = 960;
    internal const int SmallestHeight = 320;

    /// <summary>The share of the monitor's height that the window may take, leaving room for its title bar.</summary>
    private const float ShareOfMonitor = 0.94f;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    public GameWindow(string title)
    {
        LinuxTuning.KeepFreedMemory();

        // The engine makes the mouse a touch itself, and a click that focuses the window is a tap like any other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || HasFallenBackToNoDisplay())
            throw new HostException($"{title} needs a display, and none was found.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        int height = OpeningHeight();
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow(title, WidthFor(height), height, Flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new HostException($"{title} needs OpenGL 3.3, which this machine does not offer: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(_window, WidthFor(SmallestHeight), SmallestHeight);
        SDL_StartTextInput(_window);

        // The frame pacer sets the rate; waiting for a 50 or 75 Hz monitor as well would drop frames.
        SDL_GL_SetSwapInterval(0);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public Viewport Viewport => Viewport.FitInto((int)SizeInPixels.X, (int)SizeInPixels.Y);

    public bool IsMinimised =>
        (SDL_GetWindowFlags(_window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    private Vector2 SizeInPixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>A mouse position, in the window's own units from its upper left, as a logical point.</summary>
    public Vector2 MouseToLogical(float x, float y) => PixelToLogical(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));

    /// <summary>A finger's position, from 0 to 1 across the window, as a logical point.</summary>
    public Vector2 FingerToLogical(float x, float y) => PixelToLogical(new Vector2(x, y) * SizeInPixels);

    public void SetIcon(Pixels icon)
    {
        fixed (byte* data = icon.Data)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)data, icon.Width * 4);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    // Without a display SDL would happily open a window that nobody can see.
    private static bool HasFallenBackToNoDisplay() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null;

    private static int WidthFor(int height) => height * Screen.Width / Screen.Height;

    private static int OpeningHeight()
    {
        var monitor = SDL_GetPrimaryDisplay();
        float preferred = PreferredHeight * MathF.Max(1, SDL_GetDisplayContentScale(monitor));
        SDL_Rect usable;
        return (int)(SDL_GetDisplayUsableBounds(monitor, &usable) ? MathF.Min(preferred, usable.h * ShareOfMonitor) : preferred);
    }

    private Vector2 PixelToLogical(Vector2 pixel) => Viewport.ToLogical(pixel with { Y = SizeInPixels.Y - pixel.Y });
}
