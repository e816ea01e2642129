/*
 * Drops and turns boxes in the physics world and checks where they come to rest, what they pass
 * through and how fast they move. A box from Solids.Box does not fall until it is Freed. Layers
 * collide only once LetLayersMeet has paired them, so the constructor pairs layer 0 with itself,
 * and DropAHeap does so again after its restart. Checks hung on Host.AfterFrame run after each
 * frame and catch a jolt that the final position would hide.
 */
namespace Halvane.Tests.Engine;

public sealed class BodyTests : EngineTest
{
    private static readonly Vector3 Slab = new(20, 1, 20);

    public BodyTests() => Physics.LetLayersMeet(0, 0);

    [Fact]
    public void ABodyComesToRestOnAKinematicOneAndFallsWhenThatGoes()
    {
        var floor = Solids.Box(Vector3.Zero, Slab);
        var body = Solids.Box(new(0, 2, 0), new(3, 0.3f, 0.6f)).Freed();
        Host.StepSeconds(2);
        var rest = body.Transform.Position;
        // Half the slab's height and half the body's: 0.5 + 0.15 = 0.65.
        AssertNear(new Vector3(0, 0.65f, 0), rest, 0.05f);

        Host.AfterFrame = () => AssertNear(rest, body.Transform.Position, 0.002f);
        Host.StepSeconds(5);
        Host.AfterFrame = null;

        floor.SceneObject.Destroy();
        Host.StepUntil(() => body.Transform.Position.Y < -2, 1);
    }

    [Fact]
    public void ABodyFallsWhenItsSupportIsTurnedAway()
    {
        var level = SceneObject.Spawn("Level").Transform;
        Solids.Box(new(3, 0, 0), parent: level);
        var body = Solids.Box(new(3, 1, 0)).Freed();
        Host.StepSeconds(1);

        // A quarter turn about the origin swings the support from the X axis to the Z axis and
        // leaves a body that had settled with nothing below it.
        level.Rotate(Vector3.UnitY, 90);

        Host.StepUntil(() => body.Transform.Position.Y < -2, 1);
    }

    [Fact]
    public void OnlyLayersThatMeetCollide()
    {
        Physics.LetLayersMeet(1, 0);
        Solids.Box(Vector3.Zero, Slab);
        var stopped = Solids.Box(new(-2, 2, 0), layer: 1).Freed();
        var passing = Solids.Box(new(2, 2, 0), layer: 2).Freed();

        Host.StepSeconds(2);

        Assert.Equal(1, stopped.Transform.Position.Y, 0.05f);
        Assert.True(passing.Transform.Position.Y < -10);
    }

    [Theory]
    [InlineData(0.01f, 0)]
    [InlineData(0, 0)]
    [InlineData(0, 33)]
    [InlineData(-0.005f, 33)]
    public void ABlockSlidesOutFromBetweenTightNeighbours(float gap, float turn)
    {
        var level = SceneObject.Spawn("Level").Transform;
        // The gap lies between the faces of unit boxes: a centre at 1.01 leaves 0.01 free, and one
        // at 0.995 overlaps the block by 0.005.
        foreach (var side in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ })
            Solids.Box(side * (1 + gap), parent: level);
        level.Rotate(Vector3.UnitY, turn);
        var block = Solids.Box(Vector3.Zero, parent: level).Freed();

        Host.StepUntil(() => block.Transform.Position.Y < -2, 1.5f);

        // Y is left out because the block has fallen; sideways it may drift by 0.3.
        AssertNear(Vector3.Zero, block.Transform.Position with { Y = 0 }, 0.3f);
    }

    [Fact]
    public void ABodyFreedDeepInsideAnotherIsNotShotAway()
    {
        Solids.Box(Vector3.Zero);
        var block = Solids.Box(new(0.4f, 0, 0)).Freed();

        // The boxes overlap by 0.6 along X, and pushing them apart too hard would show as a large
        // X velocity in some frame.
        Host.AfterFrame = () => Assert.InRange(block.Velocity.X, -3, 3);
        Host.StepUntil(() => block.Transform.Position.Y < -2, 3);
    }

    [Fact]
    public void ALoosePieceInsideASpinningLevelIsNotFlungOut()
    {
        for (int trial = 0; trial < 50; trial++)
        {
            var level = SceneObject.Spawn("Level").Transform;
            // Shelves 0.6 thick at a spacing of 1 leave slots 0.4 high. The piece is 0.38 high and
            // starts in the middle of the slot from -0.2 to 0.2, with 0.01 to spare above and
            // below.
            for (int shelf = -3; shelf <= 3; shelf++)
                Solids.Box(new(0, shelf - 0.5f, 0), new(8, 0.6f, 8), parent: level);
            var piece = Solids.Box(new(2, 0, 0), new(4, 0.38f, 1)).Freed();
            var axis = new Vector3(Rng.Shared.InsideUnitCircle(), 0);
            for (int frame = 0; frame < 20; frame++)
            {
                level.Rotate(axis, 15);
                Host.Step();
                Assert.InRange(piece.Velocity.Length(), 0, 8);
            }

            level.SceneObject.Destroy();
            piece.SceneObject.Destroy();
            Host.Step();
        }
    }

    [Fact]
    public void ATriggerReportsEachEntryOnceAndStopsNothing()
    {
        Solids.Box(new(0, -3, 0), Slab, isTrigger: true).SceneObject.Add(new Sensor(Notes));
        var body = Solids.Box(Vector3.Zero).Freed();
        body.Name = "Piece";
        body.MaxSpeed = 5;
        // This one falls through the same slab, but layer 2 has not been paired with layer 0, so
        // its entry goes unreported.
        Solids.Box(new(3, 0, 0), layer: 2).Freed();

        Host.StepSeconds(2);

        AssertNotes("Piece");
        AssertNear(new Vector3(0, -5, 0), body.Velocity);
    }

    [Fact]
    public void DestroyedBodiesLeaveNothingInTheSolver()
    {
        var level = SceneObject.Spawn("Level");
        Solids.Box(Vector3.Zero, Slab, parent: level.Transform);
        Solids.Box(Vector3.UnitY, parent: level.Transform).Freed();
        Host.Step(10);
        // Compared as a difference below, so that whatever else the solver counts as a body does
        // not matter.
        int withBoth = Physics.BodyCount;

        level.Destroy();
        Host.Step(2);

        Assert.Equal((0, withBoth - 2), (Physics.ColliderCount, Physics.BodyCount));
    }

    [Fact]
    public void EqualSeedsGiveEqualRuns()
    {
        var first = DropAHeap(seed: 5);

        Assert.Equal(first, DropAHeap(seed: 5));
        Assert.NotEqual(first, DropAHeap(seed: 6));
    }

    private List<Matrix4x4> DropAHeap(int seed)
    {
        Restart(seed: seed);
        Physics.LetLayersMeet(0, 0);
        Solids.Box(Vector3.Zero, Slab);
        // The boxes start 1.2 apart, from 2.4 up to 15.6, so unit boxes do not overlap at first;
        // the seed decides their X.
        var heap = Enumerable.Range(2, 12)
            .Select(height => Solids.Box(new(Rng.Shared.Range(-1f, 1), height * 1.2f, 0)).Freed()).ToList();
        Host.StepSeconds(4);
        // Matrices are values, so the first run's list outlives the restart, and the two runs are
        // compared exactly, with no tolerance.
        return heap.ConvertAll(body => body.Transform.LocalToWorld);
    }

    private sealed class Sensor(List<string> notes) : Component, ITriggerHandler
    {
        public void OnTriggerEnter(Collider other) => notes.Add(other.Name);
    }
}
