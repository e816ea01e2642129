namespace Halvane.Engine;

/// <param name="Position">In logical pixels.</param>
/// <param name="Uv">From the lower left of the texture.</param>
/// <param name="Edge">0 for a picture; for a glyph, the value of its distance field at which the ink ends.</param>
public readonly record struct QuadVertex(Vector2 Position, Vector2 Uv, Rgba Color, float Edge);
