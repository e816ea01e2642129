namespace Halvane.Engine;

/// <summary>Things that are drawn together: either quads of one texture, or meshes that share one depth buffer.</summary>
public sealed class DrawBatch
{
    public List<(Mesh Mesh, Material Material, MeshInstance Instance)> Meshes { get; } = [];

    /// <summary>Meshes are hidden beyond this distance from the camera.</summary>
    public float Depth { get; internal set; }

    /// <summary>Null for a batch of meshes.</summary>
    public Texture? Texture { get; internal set; }

    /// <summary>The most logical pixels that any of the quads spends on one unit of the texture.</summary>
    public float Detail { get; internal set; }

    /// <summary>Whether one of the quads hides everything that was drawn before it.</summary>
    public bool CoversScreen { get; internal set; }

    public int FirstQuad { get; internal set; }
    public int QuadCount { get; internal set; }
    public Rect Clip { get; internal set; }
    public Sorting Sorting { get; internal set; }

    internal int Sequence { get; set; }
}
