namespace Halvane.Engine;

/// <summary>Draws a mesh. Under a canvas it takes that canvas's order, and is hidden behind the canvas's plane.</summary>
public sealed class MeshRenderer : Drawable
{
    public required Mesh Mesh { get; set; }

    public required Material Material { get; set; }

    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>The scale (x, y) and offset (z, w) of the material's grain.</summary>
    public Vector4 TextureTiling { get; set; } = new(1, 1, 0, 0);

    public Bounds Bounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);

    internal override void Draw(DrawList list, in DrawState state) =>
        list.AddMesh(state, Mesh, Material, new MeshInstance(Transform.LocalToWorld, Color, TextureTiling));
}
