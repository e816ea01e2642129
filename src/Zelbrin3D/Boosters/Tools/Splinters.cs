/*
 * Throws 22 shrinking copies of an obstacle's mesh away from the point of a blow. Burst finds the
 * model and calls Throw for each copy, which draws its random start, velocity, size and spin once;
 * from then on a tween calls Place, which works out the whole pose from the elapsed time alone.
 * DestroyAfter removes the copy when the tween ends.
 */
namespace Zelbrin3D;

/// <summary>The burst of a hammered piece: small copies of it that fly apart and dwindle. They touch nothing.</summary>
internal static class Splinters
{
    private const int Count = 22;
    private const float Seconds = 0.9f;
    private const float Gravity = 22;
    private const float Toss = 4;

    /// <summary>The longest side of a splinter, in world units.</summary>
    private const float Longest = 0.8f;

    public static void Burst(Obstacle piece, Vector3 blow)
    {
        if (piece.SceneObject.GetInChildren<MeshRenderer>() is not { } model)
            return;

        for (int i = 0; i < Count; i++)
            Throw(model, blow, Services.Get<Level>().Transform);
    }

    private static void Throw(MeshRenderer model, Vector3 blow, Transform parent)
    {
        var bounds = model.Mesh.Bounds;
        var start = model.Transform.TransformPoint(bounds.Center + bounds.Extents * Random(-0.8f, 0.8f));
        var velocity = (start - blow).Normalized() * Rng.Cosmetic.Range(2f, 5) + Random(-1.5f, 1.5f) + Vector3.UnitY * Toss;
        // Caps each axis on its own: with a half-extent of 2 and a world scale of 1, the limit 0.4
        // / 2 = 0.2 beats 0.8, giving a side of 0.8 before the random shrink.
        var size = Vector3.Min(model.Transform.WorldScale * 0.8f, new Vector3(Longest / 2) / bounds.Extents) * Random(0.4f, 1);
        var (rotation, spin) = (model.Transform.Rotation, Random(-400, 400));

        var splinter = new SceneObject("Splinter", parent);
        var shape = new SceneObject("Shape", splinter.Transform);
        shape.Add(new MeshRenderer { Mesh = model.Mesh, Material = model.Material, Color = model.Color });
        shape.Transform.LocalScale = size;
        // Puts the mesh's centre on the splinter's origin, so that it spins about its middle
        // wherever the mesh's own origin lies.
        shape.Transform.LocalPosition = -bounds.Center * size;
        Place(0);
        DestroyAfter(new Tween(splinter, Seconds, Place).Eased(Ease.Linear), splinter).Forget();

        void Place(float progress)
        {
            float time = progress * Seconds;
            splinter.Transform.Position = start + velocity * time - Vector3.UnitY * (Gravity * time * time / 2);
            splinter.Transform.Rotation = Rotations.Euler(spin * time) * rotation;
            splinter.Transform.SetUniformScale(1 - Ease.InCubic.Apply(progress));
        }
    }

    private static async FrameTask DestroyAfter(FrameTask flight, SceneObject splinter)
    {
        await flight;
        splinter.Destroy();
    }

    private static Vector3 Random(float min, float max) =>
        new(Rng.Cosmetic.Range(min, max), Rng.Cosmetic.Range(min, max), Rng.Cosmetic.Range(min, max));
}
