namespace Halvane.Engine;

/// <summary>The logical screen, with its origin at the lower left. The host scales it to the window.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Whole = new(0, 0, Width, Height);

    private static readonly PerRun<Rect> Safe = new(() => Whole);

    /// <summary>The part that no notch or system bar covers; in a window, all of it.</summary>
    public static Rect SafeArea
    {
        get => Safe.Value;
        set => Safe.Value = value;
    }
}
