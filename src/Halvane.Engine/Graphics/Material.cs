namespace Halvane.Engine;

/// <summary>How a surface takes the light. Its colour is the renderer's.</summary>
public sealed class Material(string name)
{
    public string Name { get; } = name;

    /// <summary>0 is matt, 1 is lacquer.</summary>
    public float Gloss { get; init; }

    /// <summary>How strongly wood grain shows, 0 to 1.</summary>
    public float Grain { get; init; }

    /// <summary>Below 1 the surface is see-through.</summary>
    public float Opacity { get; init; } = 1;

    /// <summary>The width of a rim around the silhouette, in world units.</summary>
    public float OutlineWidth { get; init; }

    public Rgba OutlineColor { get; init; } = Rgba.White;
}
