namespace Zelbrin3D.Desktop;

/// <summary>The window's pixels that show the logical screen, from the lower left; bars fill the rest.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>The whole window's size in pixels.</summary>
    public (int Width, int Height) Window { get; init; }

    public static Viewport FitInto(int windowWidth, int windowHeight)
    {
        float scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        int width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        int height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height)
        {
            Window = (windowWidth, windowHeight),
        };
    }

    public Vector2 ToLogical(Vector2 pixel) => (pixel - new Vector2(X, Y)) / new Vector2(Width, Height) * Screen.Size;
}
