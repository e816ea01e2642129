/*
 * Carries one star through its whole trip: it grows from nothing where the caller put it, waits,
 * flies to local zero, then hides under the pool. StarAttractionPool calls SetPool on each star it
 * adds, and BackToPool depends on that. StarController parents the star to its goal and activates
 * it before it calls Play.
 */
namespace Zelbrin3D;

/// <summary>A pooled star that pops up, waits, and flies to its parent's origin.</summary>
public sealed class StarAttraction : Component
{
    private const float PopSeconds = 0.2f;
    private const float FlightSeconds = 1;

    private StarAttractionPool _pool = null!;

    public required ParticleSystem vfx { get; init; }

    public static StarAttraction Build()
    {
        var star = SceneObject.NewUI("Star").Rect.Place(0, 0, 60, 60);
        var glints = star.AddParticles(new ParticleSystem
        {
            Sprite = Sprite.Named("fx-spark"),
            Burst = 3,
            Rate = 6,
            Speed = (70, 130),
            Size = (18, 30),
            EndScale = 0.3f,
        });
        star.AddImage("star");
        return star.SceneObject.Add(new StarAttraction { vfx = glints });
    }

    public void SetPool(StarAttractionPool pool) => _pool = pool;

    /// <summary>
    /// With a delay of 0.5 the task ends after about 0.2 + 0.5 + 1 = 1.7 seconds, and only then
    /// does StarController count the star.
    /// </summary>
    public async FrameTask Play(float delay)
    {
        vfx.Play();
        await Transform.ScaleBetween(0, 1, PopSeconds).Eased(Ease.OutBack);
        await Wait.Seconds(this, delay);
        await Transform.MoveLocalTo(Vector3.Zero, FlightSeconds).Eased(Ease.InBack);
        BackToPool();
    }

    public void BackToPool()
    {
        SceneObject.SetActive(false);
        Transform.SetParent(_pool.Transform, keepWorldPlacement: false);
    }
}
