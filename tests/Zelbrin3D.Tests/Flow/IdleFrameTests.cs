/*
 * Checks that a level turning by itself allocates no managed memory on this thread, even with the
 * draw list collected after each frame.
 */
namespace Zelbrin3D.Tests;

public sealed class IdleFrameTests
{
    [Fact]
    public void ALevelThatTurnsByItselfAllocatesNothing()
    {
        using var run = GameRun.Playing(FlowRig.Wall(level: 12));
        new TestPlayer(run).FillStrip(leaveFree: 3);
        run.Host.AfterFrame = new DrawList().Collect;
        // Passing the interval puts the turn under way before counting starts.
        run.Host.StepSeconds(Services.Get<RotateHandleConfig>().AutoRotateInterval + 2);
        var pose = run.Level.DragContainer!.Rotation;

        long before = GC.GetAllocatedBytesForCurrentThread();
        run.Host.StepSeconds(3);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.NotEqual(pose, run.Level.DragContainer.Rotation);
    }
}
