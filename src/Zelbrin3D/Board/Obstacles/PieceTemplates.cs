/*
 * Turns a piece's layout into a scene object: a parent that carries the hull collider and the
 * obstacle component, with a child that draws the mesh. The layout's kind picks the component, and
 * any kind but cube or plank becomes a plain static obstacle.
 */
namespace Zelbrin3D;

/// <summary>Builds the cubes, blocks and planks of a level.</summary>
public static class PieceTemplates
{
    public static Obstacle Build(PieceLayout layout, Transform layer)
    {
        var piece = new SceneObject(layout.Kind.ToString(), layer);
        piece.Transform.LocalPosition = layout.Position;
        piece.Transform.LocalRotation = layout.Rotation;
        piece.Transform.SetUniformScale(layout.Kind == PieceKind.Cube ? Cube.CubeSize : 1);
        piece.Add(new MeshCollider(layout.Hull));

        var model = new SceneObject("Model", piece.Transform);
        var renderer = model.Add(new MeshRenderer
        {
            Mesh = layout.Mesh,
            Material = BoardMaterials.Wood,
            Color = layout.Color,

            // No two pieces are cut from the same spot of the log.
            TextureTiling = new Vector4(1, 1, Rng.LevelLook.Value(), Rng.LevelLook.Value()),
        });

        // Added after the model, since Obstacle.OnCreate gathers the renderers below the piece. A
        // plank's own OnCreate then replaces the layout's colour with one from its pool.
        return layout.Kind switch
        {
            PieceKind.Cube => piece.Add(new Cube { meshRenderer = renderer, cubeReal = model }),
            PieceKind.Plank => piece.Add(new Plank { meshRenderer = renderer, isTremorPhysic = layout.NeverHinges }),
            _ => piece.Add<StaticObstacle>(),
        };
    }
}
