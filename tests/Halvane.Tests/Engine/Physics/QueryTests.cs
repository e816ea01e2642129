/*
 * Checks ray and sphere casts against boxes placed where the right answer can be worked out by
 * hand. Each test spawns its boxes and mostly casts along Ahead, from the origin towards +Z. A
 * unit box centred at z has its front at z - 0.5, from which the expected distances follow.
 */
namespace Halvane.Tests.Engine;

public sealed class QueryTests : EngineTest
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.UnitZ);

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.49f, 0)]
    [InlineData(-0.49f, 0)]
    [InlineData(0, 0.2f)]
    [InlineData(0.6f, 0.2f)]
    public void ACastPassesThroughTheColliderThatItStartsIn(float aroundStart, float radius)
    {
        // At 0.49 the box spans z -0.01 to 0.99, so the start is barely inside; at 0.6 it begins
        // at 0.1, where only the 0.2 sphere overlaps it.
        Solids.Box(new(0, 0, aroundStart));
        var wall = Solids.Box(new(0, 0, 5));

        Assert.True(Physics.SphereCast(Ahead, radius, 10, Physics.AllLayers, out var hit));

        Assert.Same(wall, hit.Collider);
        Assert.Equal(4.5f - radius, hit.Distance, 0.002f);
        AssertNear(new Vector3(0, 0, 4.5f), hit.Point, 0.01f);
        AssertNear(-Vector3.UnitZ, hit.Normal, 0.01f);
    }

    [Fact]
    public void AllHitsAreThoseInReachOnTheAskedLayers()
    {
        Collider far = Solids.Box(new(0, 0, 6)), near = Solids.Box(new(0, 0, 3));
        // From here on each box fails one condition: around the start, behind it, past the reach
        // (its front is at 10.5), on another layer, a trigger, disabled.
        Solids.Box(Vector3.Zero);
        Solids.Box(new(0, 0, -3));
        Solids.Box(new(0, 0, 11));
        Solids.Box(new(0, 0, 2), layer: 5);
        Solids.Box(new(0, 0, 1.5f), isTrigger: true);
        Solids.Box(new(0, 0, 4)).Enabled = false;
        var hits = new RayHit[8];

        int count = Physics.RaycastAll(Ahead, 10, layerMask: 1, hits);

        Assert.Equal([near, far], hits[..count].OrderBy(hit => hit.Distance).Select(hit => hit.Collider));
        Assert.Equal(1, Physics.RaycastAll(Ahead, 10, layerMask: 1, hits.AsSpan(0, 1)));
        Assert.True(Physics.Raycast(Ahead, 10, layerMask: 1, out var nearest));
        Assert.Same(near, nearest.Collider);
    }

    [Fact]
    public void AQuerySeesAParentThatWasTurnedAndScaledWithinTheFrame()
    {
        var level = SceneObject.Spawn("Level").Transform;
        Solids.Box(new(-4, 0, 0), parent: level);
        Host.Step();
        Assert.False(Physics.Raycast(Ahead, 20, Physics.AllLayers, out _));

        // No step follows the turn. It takes the box from x -4 to z 4, the scale to z 8 with half
        // size 1, so its front is at 7.
        level.Rotate(Vector3.UnitY, 90);
        level.SetUniformScale(2);

        Assert.True(Physics.Raycast(Ahead, 20, Physics.AllLayers, out var hit));
        Assert.Equal(7, hit.Distance, 0.002f);
    }

    [Fact]
    public void ASphereTouchesWhatARayMisses()
    {
        // The box begins at x 0.3, between the two radii.
        Solids.Box(new(0.8f, 0, 5));

        Assert.False(Physics.Raycast(Ahead, 10, Physics.AllLayers, out _));
        Assert.False(Physics.SphereCast(Ahead, 0.25f, 10, Physics.AllLayers, out _));
        Assert.True(Physics.SphereCast(Ahead, 0.5f, 10, Physics.AllLayers, out var hit));
        AssertNear(new Vector3(0.3f, 0, 4.5f), hit.Point, 0.01f);
    }

    [Fact]
    public void RaysMeetAThinTurnedPlankWhereGeometrySaysTheyDo()
    {
        var half = new Vector3(2, 0.3f, 0.05f);
        var plank = Solids.Box(new(0, 0, 25), half * 2);
        var rng = new Rng(7);
        for (int i = 0; i < 2000; i++)
        {
            plank.Transform.Rotation = Rotations.Euler(rng.Range(-70f, 70), rng.Range(-70f, 70), rng.Range(0f, 360));
            // A point on the -Z face, kept 2% off its edges.
            var face = new Vector3(rng.Range(-0.98f, 0.98f), rng.Range(-0.98f, 0.98f), -1) * half;
            var target = plank.Transform.TransformPoint(face);

            Assert.True(Physics.Raycast(new Ray(Vector3.Zero, target), 50, Physics.AllLayers, out var hit), $"Ray {i} missed.");
            AssertNear(target, hit.Point, 0.01f);
        }
    }
}
