namespace Halvane.Engine;

/// <summary>
/// How a solid mesh is lit. The lights are fixed to the camera, so the model is well lit from whichever side it is seen, and
/// every direction here is in the camera's space: x right, y up, z into the screen. The renderer's shader takes each of these
/// numbers as a uniform, and <see cref="Shade"/> is its formula, so that a check can tell what a surface looks like on screen.
/// </summary>
public static class Lighting
{
    /// <summary>Toward the main light: above, to the left and in front.</summary>
    public static Vector3 KeyDirection { get; } = Vector3.Normalize(new Vector3(-0.45f, 0.72f, -0.53f));

    public static Vector3 KeyColor { get; } = new(0.36f, 0.35f, 0.32f);

    /// <summary>Toward the weak light that keeps the side away from the main one from going flat.</summary>
    public static Vector3 FillDirection { get; } = Vector3.Normalize(new Vector3(0.8f, -0.2f, -0.55f));

    public static Vector3 FillColor { get; } = new(0.12f, 0.12f, 0.12f);

    /// <summary>The light from all around on a surface that faces straight down; a surface that faces up gets the sky's.</summary>
    public static Vector3 GroundAmbient { get; } = new(0.69f, 0.67f, 0.71f);

    public static Vector3 SkyAmbient { get; } = new(0.70f, 0.71f, 0.73f);

    /// <summary>Taken on as a surface turns to face the camera.</summary>
    public static float Facing => 0.09f;

    /// <summary>Where a highlight shows: halfway between the main light and the eye.</summary>
    public static Vector3 HighlightDirection { get; } = Vector3.Normalize(KeyDirection - Vector3.UnitZ);

    /// <summary>The cosines of the angle to <see cref="HighlightDirection"/> at which a highlight starts and is whole.</summary>
    public static Vector2 HighlightEdges { get; } = new(0.955f, 0.995f);

    /// <summary>How far a whole highlight turns a surface of gloss 1 white.</summary>
    public static float Shine => 0.65f;

    /// <summary>How much a line of grain darkens each channel, at a grain of 1.</summary>
    public static Vector3 GrainTint { get; } = new(0.7f, 0.9f, 1.1f);

    /// <summary>
    /// The colour that a solid surface is drawn in, as the frame holds it: each channel clamped and rounded to a byte.
    /// </summary>
    /// <param name="normal">The surface's normal in the camera's space.</param>
    /// <param name="color">The colour the mesh hands on: its vertex colour painted with its renderer's, see <see cref="Painted"/>.</param>
    /// <param name="grainLine">0 between two lines of the grain, 1 on one.</param>
    public static Rgba Shade(Vector3 normal, Rgba color, Material material, float grainLine = 0)
    {
        var n = Vector3.Normalize(normal);
        var albedo = new Vector3(color.R, color.G, color.B) * (Vector3.One - material.Grain * grainLine * grainLine * GrainTint);
        var light = Vector3.Lerp(GroundAmbient, SkyAmbient, n.Y * 0.5f + 0.5f)
            + KeyColor * MathF.Max(Vector3.Dot(n, KeyDirection), 0)
            + FillColor * MathF.Max(Vector3.Dot(n, FillDirection), 0)
            + new Vector3(Facing * MathF.Max(-n.Z, 0));
        float shine = SmoothStep(HighlightEdges.X, HighlightEdges.Y, Vector3.Dot(n, HighlightDirection));
        var lit = Vector3.Lerp(albedo * light, Vector3.One, shine * material.Gloss * Shine);
        return new Rgba(Byte(lit.X), Byte(lit.Y), Byte(lit.Z));
    }

    /// <summary>
    /// Where a point of a mesh lies across its grain, as <paramref name="grainLine"/> of <see cref="Shade"/> takes it: rings
    /// about the grain's axis, drawn from the spot of the log that the renderer's tiling names (its offset, z and w).
    /// </summary>
    /// <param name="position">The point in the mesh's own space.</param>
    /// <param name="axis">The unit axis of the mesh that the grain runs along.</param>
    public static float GrainLine(Vector3 position, Vector3 axis, Vector4 tiling)
    {
        var along = axis.X * position + axis.Y * new Vector3(position.Y, position.Z, position.X)
            + axis.Z * new Vector3(position.Z, position.X, position.Y);
        float across = along.Y * tiling.X + tiling.Z * 3, up = along.Z * tiling.Y + tiling.W * 3;
        float rings = across * 0.8f + up * 0.6f;
        rings += 0.09f * Wave(along.X * 0.31f + rings * 0.7f) + 0.12f * Wave(rings * 1.3f);
        return Wave(rings * 5);
    }

    /// <summary>A vertex's alpha is how much of its renderer's colour it takes.</summary>
    public static Rgba Painted(Rgba vertex, Rgba paint) => new(
        vertex.R * (1 + (paint.R - 1) * vertex.A), vertex.G * (1 + (paint.G - 1) * vertex.A), vertex.B * (1 + (paint.B - 1) * vertex.A));

    private static float SmoothStep(float from, float to, float x)
    {
        float t = Maths.Clamp01((x - from) / (to - from));
        return t * t * (3 - 2 * t);
    }

    /// <summary>Up from 0 to 1 and back down, smoothly, once each whole number.</summary>
    private static float Wave(float x)
    {
        float t = MathF.Abs((x - MathF.Floor(x)) * 2 - 1);
        return t * t * (3 - 2 * t);
    }

    private static float Byte(float channel) => MathF.Round(Maths.Clamp01(channel) * 255) / 255;
}
