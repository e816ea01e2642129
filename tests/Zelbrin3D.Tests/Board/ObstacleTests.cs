/*
 * Checks what becomes of a piece as its screws leave it: a plank swings on its last screw or stays
 * put, a freed block falls, and in ghost mode it is switched off. Each test builds its own
 * BoardRig, takes screws out by a tap or a direct call, and then steps frames to let the movement
 * play out.
 */
namespace Zelbrin3D.Tests;

public class ObstacleTests
{
    private const string Plank = "{ 'plank': [[-1, 0, 0], [1, 0, 0]], 'on': 'front' }";

    [Fact]
    public void APlankSwingsOnItsLastScrewThroughTheFastestSpinAndThenFalls()
    {
        using var rig = new BoardRig(Plank, "RG");
        var (plank, pivot) = ((DynamicObstacle)rig.Pieces[0], rig.Screws[0]);
        // The screw's place in the plank's own space. Turned back into world space after each
        // frame, it shows where the plank has carried that spot, so its distance from the screw is
        // the slip of the hinge.
        var pivotOnPlank = plank.Transform.InverseTransformPoint(pivot.Transform.Position);
        float largestGap = 0;
        rig.Host.AfterFrame = () => largestGap =
            MathF.Max(largestGap, Vector3.Distance(plank.Transform.TransformPoint(pivotOnPlank), pivot.Transform.Position));

        rig.Tap(rig.Screws[1]);
        Assert.Equal(DynamicObstacle.State.Joint, plank.CurrentState);
        rig.Host.StepUntil(() => plank.Transform.Position.Y < pivot.Transform.Position.Y - 0.9f, limitSeconds: 1);
        for (int frame = 0; frame < 120; frame++)
        {
            // Sixty frames of hard dragging one way and sixty the other, so the hinge is also
            // tried by a sudden reversal.
            Services.Get<IDragHandle>().OnDeltaDrag!(new Vector2(frame < 60 ? 900 : -900, 400));
            rig.Host.Step();
        }

        Assert.InRange(largestGap, 0, 0.05f);

        // The hook reads the plank's transform, so it has to go before the plank is destroyed.
        rig.Host.AfterFrame = null;
        pivot.TryMoveTemp();
        Assert.Equal(DynamicObstacle.State.Free, plank.CurrentState);
        rig.Host.StepUntil(() => !plank.IsAlive(), limitSeconds: 4);
    }

    [Fact]
    public void APlankThatNeverHingesStaysPutUntilItsLastScrewLeaves()
    {
        using var rig = new BoardRig(Plank.Replace("'on'", "'hinges': false, 'on'"), "RG");
        var plank = rig.Pieces[0].Transform;
        var rest = plank.Position;

        rig.Tap(rig.Screws[1]);
        rig.Host.StepSeconds(1);
        Assert.Equal(rest, plank.Position);

        rig.Tap(rig.Screws[0]);
        rig.Host.StepSeconds(0.5f);
        Assert.True(plank.Position.Y < rest.Y - 1);
    }

    [Fact]
    public void AFreedBlockFallsStraightDownAtALimitedSpeedAndIsDestroyed()
    {
        using var rig = BoardRig.Stacks("RG");
        var block = rig.Pieces[0];
        var start = block.Transform.Position;
        float fastest = 0;

        rig.Tap(rig.Screws[0]);
        Assert.Same(rig.Level.Root, block.Transform.Parent);
        // The step comes last in each round, so the block is known to be alive when its position
        // is read. The first round compares the start with itself.
        for (var last = start; block.IsAlive(); rig.Host.Step())
        {
            var now = block.Transform.Position;
            // The start is lifted or lowered to the block's present height, which leaves only the
            // sideways drift to measure.
            Assert.InRange(Vector3.Distance(now, start with { Y = now.Y }), 0, 0.01f);
            Assert.InRange(now.Y, -25, last.Y);
            (fastest, last) = (MathF.Max(fastest, block.Rigidbody.Velocity.Length()), now);
            Assert.True(Time.Now < 30, "The block is stuck.");
        }

        // The lower bound matters too: the block has to reach the limit, not merely stay under it.
        Assert.InRange(fastest, StaticObstacle.MaxVelocity - 0.1f, StaticObstacle.MaxVelocity + 0.01f);
    }

    [Fact]
    public void InGhostModeAFreedBlockVanishes()
    {
        using var rig = BoardRig.Stacks("RG");
        Zelbrin.IsGhostMode = true;

        rig.Screws[0].GhostDestroy();

        Assert.False(rig.Pieces[0].SceneObject.ActiveSelf);
        Assert.True(rig.Screws[1].IsPublicScrew && !rig.Screws[1].IsBlocked());
        // One of the two screws is gone, hence a half. No frame is stepped, so all of this holds
        // as soon as GhostDestroy returns.
        Assert.Equal(0.5f, Services.Get<ScrewProgressHandle>().GetLevelProgress());
    }
}
