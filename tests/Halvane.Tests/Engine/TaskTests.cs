/*
 * Checks when tasks, tweens and routines go on, end or fail as a headless host steps through
 * frames. A test starts work on the shared owner object, steps the host, and compares the notes
 * left along the way, many of which carry the frame number. The helpers at the end supply that
 * work: Steps is a routine that notes each step, Await tells a normal end from a mere clean-up,
 * and Fail raises the error that the tests look for. At 60 frames a second, a wait of 0.1 s is 6
 * frames.
 */
using System.Collections;

namespace Halvane.Tests.Engine;

public sealed class TaskTests : EngineTest
{
    /// <summary>
    /// Most work here is tied to this object, so destroying it or killing its tweens is how a test
    /// cuts that work short.
    /// </summary>
    private readonly SceneObject _owner;

    public TaskTests() => _owner = SceneObject.Spawn("Owner");

    [Fact]
    public void ContinuationsRunInTheFrameInWhichTheirTaskEnds()
    {
        Host.Finish(Outer());

        // The first wait ends in frame 1, 0.3 s add 18 frames and 0.5 s add 30, which makes 49.
        // The end of that frame and the outer task's continuation still fall in 49, so awaiting a
        // result costs no extra frame.
        AssertNotes("frame 1, seconds 19, tween 49, end 49, answer 42 in 49");

        async FrameTask Outer() => Notes.Add($"answer {await Inner()} in {Time.FrameCount}");

        async FrameTask<int> Inner()
        {
            await Wait.Frame(_owner);
            NoteFrame("frame");
            await Wait.Seconds(_owner, 0.3f);
            NoteFrame("seconds");
            await _owner.Transform.MoveTo(Vector3.One, 0.5f);
            NoteFrame("tween");
            await Wait.EndOfFrame(_owner);
            NoteFrame("end");
            return 42;
        }
    }

    [Fact]
    public void WaitsTweensAndRoutinesEndSilentlyWithTheirOwner()
    {
        // The work hangs on a child while the owner is destroyed, so the end has to reach down the
        // tree.
        var child = new SceneObject("Child", _owner.Transform);
        Await("wait", Wait.Seconds(child, 1)).Forget();
        Await("tween", child.Transform.MoveTo(Vector3.One, 1)).Forget();
        Await("routine", Routine.Start(child, Steps(Wait.Seconds(child, 1), null))).Forget();
        Host.Step(5);
        // Drops the notes that the routine made while starting, so that what follows comes from
        // the destruction alone.
        Notes.Clear();

        _owner.Destroy();
        Host.Step();
        // Clean-up without "done" means that the finally blocks ran but the code after the await
        // did not.
        AssertNotes("wait cleaned up, tween cleaned up, routine cleaned up");

        var stoppedAt = child.Transform.LocalPosition;
        // Two seconds outlast the one-second waits and tween, so anything still alive would add a
        // note or move the child.
        Host.StepSeconds(2);
        AssertNotes("");
        Assert.Equal(stoppedAt, child.Transform.LocalPosition);
    }

    [Fact]
    public void CodeAfterAnExitThatDestroysItsObjectStillRuns()
    {
        Host.Finish(Await("exit", Exit()));

        AssertNotes("exit done, exit cleaned up");
        Assert.False(_owner.IsAlive());

        async FrameTask Exit()
        {
            await _owner.Transform.ScaleTo(0, 0.2f);
            // The await on the owner's tween is already over here, so nothing pending is cut off
            // and the task ends normally.
            _owner.Destroy();
        }
    }

    [Theory]
    [InlineData("forgotten task")]
    [InlineData("unwatched tween")]
    [InlineData("forgotten tween")]
    [InlineData("routine")]
    [InlineData("posted callback")]
    public void AnErrorThatNobodyAwaitsIsLoggedOnceAndTheFrameGoesOn(string source)
    {
        // Each arm only wraps the work; it begins when start is called.
        Action start = source switch
        {
            "forgotten task" => () => FailLater().Forget(),
            "unwatched tween" => () => new Tween(_owner, 1, _ => Fail()),
            "forgotten tween" => () => new Tween(_owner, 1, _ => Fail()).Forget(),
            "routine" => () => Routine.Start(_owner, FailingSteps()),
            _ => () => Dispatcher.Post(Fail),
        };
        start();
        // Made after the failing work, so its completion shows that the frame went on past the
        // error.
        var next = Wait.Frame(_owner);

        Host.Step();
        Assert.True(next.IsCompleted);
        // Gives a tween that was still running the chance to fail again before the log is looked
        // at.
        Host.Step(5);
        TakeError("on purpose");

        async FrameTask FailLater()
        {
            await Wait.Frame(_owner);
            Fail();
        }

        static IEnumerator FailingSteps()
        {
            yield return null;
            Fail();
        }
    }

    [Fact]
    public void WorkThatTheRunStandsOnEndsItOnADamagedFileOnceTheFrameIsOverAndLogsAnyOtherError()
    {
        // An error other than a ContentException is logged, and the run goes on through frames 1
        // and 2.
        FailLater(new InvalidOperationException("on purpose")).ForgetOrEndRun();
        Host.Step(2);
        TakeError("on purpose");

        FailLater(new ContentException("levels/stool.json", "", "the file does not exist")).ForgetOrEndRun();
        NoteTheEndOfTheFrame().Forget();
        // The exception leaves Step only after the end of frame 3 has been noted, and the next
        // Step throws again, so the run stays ended.
        var ending = Assert.Throws<ContentException>(() => Host.Step());

        Assert.Equal("levels/stool.json: the file does not exist", ending.Message);
        AssertNotes("end of frame 3");
        Assert.Throws<ContentException>(() => Host.Step());

        async FrameTask FailLater(Exception error)
        {
            await Wait.Frame(_owner);
            throw error;
        }

        async FrameTask NoteTheEndOfTheFrame()
        {
            await Wait.EndOfFrame(_owner);
            NoteFrame("end of frame");
        }
    }

    /// <summary>
    /// The tween fails long before the one-second wait is over, yet Finish throws only once that
    /// wait has completed.
    /// </summary>
    [Fact]
    public void AnAwaitedErrorReachesTheAwaiterOnceAllHaveEnded()
    {
        var slow = Wait.Seconds(_owner, 1);

        Assert.Throws<InvalidOperationException>(() => Host.Finish(FrameTask.WhenAll(new Tween(_owner, 1, _ => Fail()), slow)));

        Assert.True(slow.IsCompleted);
    }

    [Fact]
    public void ARoutineRestsForEachYieldAndCanBeStopped()
    {
        // The first step runs at once, in frame 0; 0.1 s rests until frame 6 and each null rests
        // one frame. Stopped after frame 8, the routine never gets to note "finished".
        var routine = Routine.Start(_owner, Steps(Wait.Seconds(_owner, 0.1f), null, null, null));

        Host.Step(8);
        routine.Stop();
        Host.Step(5);

        AssertNotes("step 0, step 6, step 7, step 8");
    }

    [Fact]
    public void APauseStopsGameTimeOnly()
    {
        Time.Scale = 0;
        FrameTask[] inGameTime = [Wait.Seconds(_owner, 0.1f), new Tween(_owner, 0.1f, null)];
        FrameTask[] inRealTime = [Wait.RealSeconds(_owner, 0.1f), new Tween(_owner, 0.1f, null).InRealTime()];

        // Ten times as long as any of the four needs, so those still open are held by the zero
        // scale.
        Host.StepSeconds(1);

        Assert.All(inGameTime, task => Assert.False(task.IsCompleted));
        Assert.All(inRealTime, task => Assert.True(task.IsCompleted));
    }

    [Fact]
    public void ATweenWaitsOutItsDelayAndGoesBackAndForth()
    {
        // The delay of 1.5 frames ends halfway into frame 2, which gives a quarter of the
        // two-frame way, 2.5. Frame 3 gives 7.5, frames 4 and 5 come back through 7.5 and 2.5, and
        // frame 6 ends on 0.
        List<float> values = [];

        Host.Finish(Tween.Number(_owner, 0, 10, 2 * HeadlessHost.FrameTime, values.Add)
            .Eased(Ease.Linear).Delayed(1.5f * HeadlessHost.FrameTime).Looped(2, backAndForth: true));

        Assert.Equal([2.5f, 7.5f, 7.5f, 2.5f, 0], values.Select(value => MathF.Round(value, 2)));
    }

    [Fact]
    public void AKilledTweenStaysWhereItIsAndLetsItsAwaiterGoOn()
    {
        Await("move", _owner.Transform.MoveTo(Vector3.UnitX, 1).Eased(Ease.Linear)).Forget();
        Host.Step(30);

        // The awaiter goes on within this call, with no step between, and gets its "done", unlike
        // one whose owner is destroyed. After 30 of 60 frames the object stays halfway.
        _owner.Transform.KillTweens();
        AssertNotes("move done, move cleaned up");

        Host.Step(30);
        AssertNear(Vector3.UnitX / 2, _owner.Transform.Position);
    }

    private static void Fail() => throw new InvalidOperationException("on purpose");

    private void NoteFrame(string what) => Notes.Add($"{what} {Time.FrameCount}");

    /// <summary>
    /// Notes the frame before each rest, so a note shows when the rest before it ended; a null
    /// entry rests for one frame.
    /// </summary>
    private IEnumerator Steps(params FrameTask?[] rests)
    {
        foreach (var rest in rests)
        {
            NoteFrame("step");
            yield return rest;
        }

        NoteFrame("finished");
    }

    private async FrameTask Await(string name, FrameTask task)
    {
        try
        {
            await task;
            Notes.Add($"{name} done");
        }
        finally
        {
            Notes.Add($"{name} cleaned up");
        }
    }
}
