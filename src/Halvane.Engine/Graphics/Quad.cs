namespace Halvane.Engine;

/// <summary>A textured rectangle in a graphic's local space.</summary>
public readonly record struct Quad(Texture Texture, Rect Area, Rect Uv, Rgba Color)
{
    /// <summary>Makes a vertical gradient from <see cref="Color"/> up to this.</summary>
    public Rgba? TopColor { get; init; }

    /// <summary>Local units for one unit of the texture, which decides how finely the texture is rasterised.</summary>
    public float Detail { get; init; } = 1;

    internal float Edge { get; init; }
}
