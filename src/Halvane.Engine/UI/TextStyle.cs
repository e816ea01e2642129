namespace Halvane.Engine;

/// <param name="Size">The height of an em in logical pixels. Text that does not fit its rectangle is drawn smaller.</param>
public sealed record TextStyle(Font Font, float Size, Rgba Color)
{
    /// <summary>In ems, at most about 0.17.</summary>
    public float OutlineWidth { get; init; }

    public Rgba OutlineColor { get; init; } = Rgba.Black;

    /// <summary>How far, in ems, the outline is repeated downwards to make a lip.</summary>
    public float Drop { get; init; }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; init; } = 1.25f;
}
