/*
 * Assembles a screw in code. The top object holds the physics and the Screw component, while the
 * mesh sits on a Body inside a Root, so that ScrewAnimation can lift and turn it without moving
 * the collider or the hole ring.
 */
namespace Zelbrin3D;

public static class ScrewTemplate
{
    public static Screw Build()
    {
        var screw = new SceneObject("Screw") { Layer = LayerMaskConfig.SCREW_LAYER };
        screw.Transform.SetUniformScale(Screw.BoardScale);
        // Screw.OnCreate fetches this with Require, so it goes on before the Screw component.
        screw.Add<Rigidbody>();

        var ring = new SceneObject("Hole", screw.Transform);
        ring.Add(new MeshRenderer { Mesh = ScrewMeshes.HoleRing, Material = BoardMaterials.Hole });

        var root = new SceneObject("Root", screw.Transform);
        var body = new SceneObject("Body", root.Transform) { RenderLayer = RenderLayers.Screw };
        body.Add(new MeshRenderer { Mesh = ScrewMeshes.Screw, Material = BoardMaterials.Screw });

        return screw.Add(new Screw
        {
            // Off until the level starts, so that nothing can be picked during the intro.
            screwCollider = screw.Add(new MeshCollider(ScrewMeshes.HeadHull) { Enabled = false }),
            screwRenderer = body.Add<ScrewRenderer>(),
            screwAnimation = screw.Add(new ScrewAnimation { root = root.Transform, body = body.Transform }),
            holeCircle = ring.Transform,
        });
    }
}
