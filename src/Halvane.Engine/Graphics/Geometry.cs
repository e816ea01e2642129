namespace Halvane.Engine;

/// <summary>The quads of one graphic, back to front.</summary>
public sealed class Geometry : List<Quad>;
