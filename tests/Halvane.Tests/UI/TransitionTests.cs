/*
 * Checks how a page plays its list of enter animations: their timing, what they act on, and how
 * idle or wrong entries end. PageWith wraps the given objects as the page's list, Enter starts
 * them and returns a task, and the host's frames carry it on, so the tests step frames before they
 * read the transform or the alpha.
 */
using Halvane.UI;
using Listed = Halvane.Core.InterfaceReference<Halvane.UI.ITransitionAnimation>;

namespace Halvane.Tests.UI;

public sealed class TransitionTests : UITest
{
    [Fact]
    public void ACompositeHoldsItsStartThroughTheDelayAndEndsWithItsLastStep()
    {
        var view = PageWith(SlideAndFadeIn());
        var enter = view.Enter();
        // At 0.3 seconds the slide's delay is just over, so the page still stands one page width,
        // 1080, to the left, while the fade is at 0.3 / 0.4 = 0.75.
        Host.StepSeconds(0.3f);
        Assert.Equal(-1080, view.Transform.LocalPosition.X);
        Assert.Equal(0.75f, view.SceneObject.Require<CanvasGroup>().Alpha, 0.01f);

        // The slide ends last, at 0.3 + 0.2 seconds. The 0.2 left are 12 frames, so after 11 it
        // must still run.
        Host.Step(11);
        Assert.True(view.IsAnimating);
        Host.Step();
        Assert.True(enter.IsCompleted);
        Assert.Equal(Vector3.Zero, view.Transform.LocalPosition);
    }

    [Fact]
    public void ViewsThatShareATransitionEachAnimateTheirOwnRectangle()
    {
        var shared = SlideAndFadeIn();
        Page[] views = [PageWith(shared), PageWith(shared)];
        // Both pages run the one transition object at the same time, so a target kept in that
        // object would leave one page unfinished.
        Host.Finish(FrameTask.WhenAll(views.Select(view => view.Enter())));
        Assert.All(views, view =>
            Assert.Equal((0, 1), (view.Transform.LocalPosition.X, view.SceneObject.Require<CanvasGroup>().Alpha)));
    }

    [Fact]
    public void IdleAndBrokenTransitionsEndWithinTheCall()
    {
        var view = PageWith(
            null,
            new SimpleUITransitionAnimationSO(),
            new SimpleUITransitionAnimationSO { tweenPosition = new() { isUse = true, duration = 1 } },
            new SimpleUITransitionAnimationSO { tweenScale = new() { isUse = true, delay = -1, duration = 1 } });
        // No frame is stepped here, so the task must already be complete, although two of the
        // entries ask for a duration of one second.
        view.Enter().GetAwaiter().GetResult();
        Assert.False(view.IsAnimating);
    }

    [Fact]
    public void AListedObjectThatIsNoTransitionFailsTheEnterButFreesTheView()
    {
        var view = PageWith(Box(Root));
        // The wrong entry is accepted when the page is built, and the failure comes out of the
        // task that Enter returns.
        Assert.Throws<InvalidOperationException>(() => Host.Finish(view.Enter()));
        Assert.False(view.IsAnimating);
    }

    [Fact]
    public void AStepComponentAnimatesItsOwnObject()
    {
        var step = new TweenScaleComponent { tween = new() { isUse = true, afterValue = new Vector3(2), duration = 0.1f } };
        var view = PageWith(step);
        // The step is listed first and gets its object here, which must happen before Enter, since
        // that object's transform is the one it scales.
        Box(view.Transform).Add(step);
        Host.Finish(view.Enter());
        Assert.Equal((new Vector3(2), Vector3.One), (step.Transform.LocalScale, view.Transform.LocalScale));
    }

    private static SimpleUITransitionAnimationSO SlideAndFadeIn() => new()
    {
        tweenPosition = new()
        {
            isUse = true,
            beforeAlignment = EAlignment.Left,
            afterAlignment = EAlignment.Center,
            delay = 0.3f,
            duration = 0.2f,
        },
        tweenFade = new() { isUse = true, afterValue = 1, duration = 0.4f },
    };

    private Page PageWith(params EngineObject?[] transitions) =>
        Box(Root, 1080, 1920).Add(new Page { enterAnimations = [.. transitions.Select(each => new Listed(each))] });
}
