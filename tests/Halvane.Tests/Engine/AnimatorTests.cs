namespace Halvane.Tests.Engine;

public sealed class AnimatorTests : EngineTest
{
    private readonly Animator _animator;

    public AnimatorTests()
    {
        _animator = SceneObject.Spawn("Box").Add<Animator>();
        _animator.AddClip("open", 0.5f).MoveX(_animator.Transform, (0, 2), (0.5f, 4, Ease.Linear))
            .Event(0, "start").Event(0.5f, "end");
        _animator.AddClip("idle", 0.2f).Event(0.1f, "tick");
        _animator.EventRaised += Notes.Add;
        _animator.Completed += clip => Notes.Add($"{clip} over");
    }

    [Fact]
    public void AClipPosesRaisesEachEventOnceAndHandsOverToTheQueue()
    {
        _animator.Play("open");
        _animator.Queue("idle", loop: true);
        Assert.Equal(2, _animator.Transform.LocalPosition.X);

        Host.Step(15);
        Assert.Equal(3, _animator.Transform.LocalPosition.X, 0.001f);
        Host.Step(15 + 24);

        Assert.Equal(4, _animator.Transform.LocalPosition.X);
        AssertNotes("start, end, open over, tick, tick");
    }

    [Fact]
    public void AHandlerThatPlaysAnotherClipEndsTheFirstAndItsQueue()
    {
        _animator.AddClip("shut", 0.1f).Event(0.1f, "switch", () => _animator.Play("idle")).Event(0.1f, "too late");
        _animator.Play("shut");
        _animator.Queue("open");

        Host.StepSeconds(2);

        AssertNotes("switch, tick, idle over");
        Assert.Null(_animator.CurrentClip);
    }

    [Fact]
    public void AListenersErrorDoesNotCostTheEventsAfterIt()
    {
        _animator.AddClip("shut", 0.1f).Event(0.1f, "sound", () => throw new InvalidOperationException("on purpose"))
            .Event(0.1f, "closed");
        _animator.Play("shut");

        Host.StepSeconds(1);

        TakeError("on purpose");
        AssertNotes("sound, closed, shut over");
    }
}
