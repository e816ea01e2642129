/*
 * Checks the framework's scene-bound basics against a simulated engine: the lasting App object,
 * singletons, settings, flow events and end-of-frame tasks. A test arranges scene objects, moves
 * time on through Host, then compares what callbacks wrote to Notes. AssertNotes compares the
 * notes joined by commas and leaves the list empty, so a second call in one test sees new notes
 * alone.
 */
using System.Collections;
using Halvane.Core;
using Halvane.Extension;
using Halvane.Tests.Engine;

namespace Halvane.Tests.Framework;

public sealed class CoreTests : EngineTest
{
    [Fact]
    public void ThereIsOneAppAndItsRoutinesOutliveASceneLoad()
    {
        Scenes.Define("Empty", _ => { });
        Scenes.Load("Empty");
        App.AutoCreate();
        App.AutoCreate();
        var routine = App.StartRoutine(Rest());

        // The routine is finished after the load, so it must still advance once the scene it was
        // started in is gone.
        Host.Finish(Scenes.LoadAlone("Empty"));
        Host.Finish(routine);

        Assert.Equal("App", Assert.Single(Scenes.FindAll<App>()).Name);

        static IEnumerator Rest()
        {
            yield return Wait.Seconds(null, 1);
        }
    }

    [Fact]
    public void AFlowListenerThatLeavesDuringATriggerStillHearsThatOne()
    {
        GameFlowEvent.Trigger(1, EGameResult.Start);
        // Called first, this listener removes NoteFlow in the middle of level 2's trigger;
        // NoteFlow still hears that one but misses level 3. Level 1 came before either
        // registration.
        GameFlowEvent.Register((_, _) => GameFlowEvent.Unregister(NoteFlow));
        GameFlowEvent.Register(NoteFlow);

        GameFlowEvent.Trigger(2, EGameResult.Win);
        GameFlowEvent.Trigger(3, EGameResult.Lose);

        AssertNotes("2 Win");
    }

    [Fact]
    public void ASecondSingletonDestroysItselfUntilTheFirstIsGone()
    {
        Only first = SceneObject.Spawn("first").Add(new Only(Notes)), second = SceneObject.Spawn("second").Add(new Only(Notes));
        Host.Step();
        Assert.Same(first, Only.gInstance);
        Assert.False(second.SceneObject.IsAlive());

        // Destroying the first frees the place, so the third gets its Init call; the second was
        // turned away without one and left no note.
        first.SceneObject.Destroy();
        Host.Step();
        SceneObject.Spawn("third").Add(new Only(Notes));

        AssertNotes("first, third");
    }

    [Fact]
    public void AKeptComponentLeavesItsParentAndOutlivesItsCopies()
    {
        Scenes.Define("Home", scene => new SceneObject("Kept", scene.Add("Parent").Transform).Add<Kept>());
        Scenes.Load("Home");
        var kept = Scenes.Find<Kept>()!;

        // Loading Home again builds a second Kept, which must give way to the one already alive.
        Host.Finish(Scenes.LoadAlone("Home"));

        Assert.Null(kept.Transform.Parent);
        Assert.Same(kept, Assert.Single(Scenes.FindAll<Kept>()));
    }

    [Fact]
    public void AMissingSettingRaisesUntilItIsDefined()
    {
        Assert.False(Tuning.IsExist());
        Assert.Equal(
            $"Scriptable setting for {typeof(Tuning).FullName} must be create before use!",
            Assert.Throws<InvalidOperationException>(() => Tuning.gInstance).Message);

        var tuning = new Tuning();
        // The failed lookup above is not remembered: once the resource exists under the class
        // name, the next access finds it.
        Resources.Define(nameof(Tuning), () => tuning);

        Assert.Same(tuning, Tuning.gInstance);
    }

    [Fact]
    public void ThrottledWorkRunsWhenEnabledAndThenOnceASecondEvenInAPause()
    {
        Time.Scale = 0;
        SceneObject.Spawn("Clock").Add(new Throttled(Notes));

        // With the scale at 0 the ticks have to follow real time; 3.5 seconds cover those at 0, 1,
        // 2 and 3 and stop clear of the next.
        Host.StepSeconds(3.5f);

        AssertNotes("0, 1, 2, 3");
    }

    [Fact]
    public void AnInterfaceReferenceRefusesWhatDoesNotFit()
    {
        var reference = new InterfaceReference<IDisposable>();
        Assert.Null(reference.Value);

        // Tuning does not implement IDisposable, yet storing it raw is accepted; the error comes
        // when Value is read.
        reference.UnderlyingValue = new Tuning();
        Assert.Throws<ArgumentException>(() => reference.Value = Host);
        var error = Assert.Throws<InvalidOperationException>(() => reference.Value);
        Assert.EndsWith("needs to implement interface IDisposable.", error.Message);
    }

    [Fact]
    public void EndOfFrameTasksRunOnceAKeyInOrder()
    {
        TaskListController.AddTask("A", () => Notes.Add("first A"));
        // Key A is free again by the time B runs, so this new task is accepted but waits for the
        // next batch. "second A" is dropped because A is still queued when it arrives.
        TaskListController.AddTask("B", () => TaskListController.AddTask("A", () => Notes.Add("next A")));
        TaskListController.AddTask("C", () => Notes.Add("C"));
        TaskListController.AddTask("A", () => Notes.Add("second A"));

        Host.Step();
        AssertNotes("first A, C");
        Host.Step(2);
        AssertNotes("next A");
    }

    [Fact]
    public void ATaskThatRaisesEndsItsBatchButFreesTheKeys()
    {
        TaskListController.AddTask("A", () => throw new InvalidOperationException("on purpose"));
        TaskListController.AddTask("B", () => Notes.Add("dropped"));
        Host.Step();
        TakeError("on purpose");

        // B's first task never ran, yet its key can be queued again, so a failed batch must
        // release the keys of the tasks it skipped.
        TaskListController.AddTask("B", () => Notes.Add("again"));
        Host.Step();

        AssertNotes("again");
    }

    private void NoteFlow(int level, EGameResult result) => Notes.Add($"{level} {result}");

    private sealed class Only(List<string> notes) : Singleton<Only>
    {
        protected override void Init() => notes.Add(Name);
    }

    private sealed class Kept : DontDestroyComponent<Kept>;

    private sealed class Tuning : ScriptableSetting<Tuning>;

    private sealed class Throttled(List<string> notes) : UpdateOptimizeComponent
    {
        protected override void DoUpdate() => notes.Add($"{Time.RealNow:0}");
    }
}
