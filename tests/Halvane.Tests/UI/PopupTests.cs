/*
 * Checks popups and pages from push to exit: stacking, backdrops, reuse, sounds and which presses
 * count. A full-screen button lies below the container and counts the taps that get through. Push
 * defines a template for an Offer type and has the container show it; Settle then runs the
 * transition to its end. An Offer's buttons note "pay" on the click itself, and "accept" or
 * "decline" through Choose, after the popup has left.
 */
using Halvane.Interface;
using Halvane.UI;

namespace Halvane.Tests.UI;

public sealed class PopupTests : UITest
{
    private const float TransitionSeconds = 0.3f;

    /// <summary>
    /// Near the screen's corner, clear of the popup's buttons, so a tap here meets the backdrop or
    /// whatever lies below.
    /// </summary>
    private static readonly Vector2 Beside = new(50, 50);

    private readonly PopupContainer _container;
    private readonly List<string> _choices = [];
    private int _clicksBelow;

    public PopupTests()
    {
        // Must be added before the container, as later children lie on top. The delay of 0 ensures
        // that no tap is missing from the count because of debouncing.
        Tappable(Box(Root).Rect.Stretch().SceneObject, new VButton { clickDelay = 0, onClick = () => _clicksBelow++ });
        _container = Box(Root).Rect.Stretch().SceneObject.Add(new PopupContainer { backDropTemplate = new(BuildBackDrop) });
        Services.Register(new NavigatorDatabase
        {
            defaultPopupEnterAnimation = Fade(0, 1),
            defaultPopupExitAnimation = Fade(1, 0),
            defaultPageExitAnimation = Fade(1, 0),
            clipPopupEnter = new AudioClip("open", () => []),
            clipPopupExit = new AudioClip("close", () => []),
        });
    }

    [Fact]
    public void APopupOpensAboveItsBackdropAndLeavesNothingBehind()
    {
        var feedback = new RecordedFeedback();
        Services.Register<IAudioService>(feedback);
        var popup = Push(() => new Offer { playSoundEnter = true, playSoundExit = true, isBackDropClickedExitPopup = true });
        var dimming = popup.BackDrop!.SceneObject.Require<Image>();
        Assert.Equal([popup.BackDrop.Transform, popup.Transform], _container.Transform.Children);
        Assert.Equal(0, dimming.Color.A);

        // An exit asked for during the entrance is ignored and returns a finished task; the popup
        // is still there after settling, and no extra "close" is played.
        Assert.True(popup.Exit().IsCompleted);
        Settle();
        Assert.Equal(0.6f, dimming.Color.A);

        Host.Tap(Beside);
        Settle();
        Assert.Empty(_container.Transform.Children);
        Assert.Equal(["open", "close"], feedback.Played);
        Assert.Equal(0, _clicksBelow);
    }

    [Fact]
    public void ARecyclablePopupIsHiddenAndReusedForItsExactTypeOnly()
    {
        var special = Push(() => new SpecialOffer { recyclePopup = true });
        var popup = Push(() => new Offer { recyclePopup = true });
        // A SpecialOffer is also an Offer, but a push looks for the exact type and so builds a new
        // popup.
        Assert.NotSame(special, popup);
        // Pushing a popup that is still open returns the same object and brings it to the front
        // together with its backdrop.
        Assert.Same(special, _container.Push<SpecialOffer>());
        Assert.Equal([special.BackDrop!.Transform, special.Transform], _container.Transform.Children.TakeLast(2));

        Settle();
        Host.Finish(popup.Exit());
        Assert.False(popup.SceneObject.ActiveSelf || popup.BackDrop!.SceneObject.ActiveSelf);

        Assert.Same(popup, _container.Push<Offer>());
        Settle();
        Host.Tap(popup.Accept);
        Settle();
        Assert.Equal(["pay", "accept"], _choices);
        // Two popups and their two backdrops: the reuse added no objects.
        Assert.Equal(4, _container.Transform.Children.Count);
    }

    [Fact]
    public void OneShowingTakesOneChoiceAndSwallowsEveryOtherPress()
    {
        var popup = Push(() => new Offer { isShowBackDrop = false, recyclePopup = true });
        Host.Tap(popup.Accept);
        // This press begins during the entrance and is released after it. It must not count,
        // because the popup was not yet open when it started.
        Host.Press(popup.Accept.Rect.ScreenRect.Center);
        Settle();
        Host.Release();
        Assert.Empty(_choices);

        Host.Tap(popup.Decline);
        Host.Tap(popup.Accept);
        // Decline has started the exit, so the tap on Accept and this direct call both come too
        // late. Nothing is noted yet, since the accepted choice runs after the exit.
        popup.Choose(() => _choices.Add("reward during the exit"));
        Assert.Empty(_choices);

        Settle();
        // Recycling keeps the popup object alive after its exit, which allows this late call; it
        // must be refused as well.
        popup.Choose(() => _choices.Add("reward after the exit"));
        Settle();
        Assert.Equal(["decline"], _choices);
        Assert.Equal(0, _clicksBelow);
    }

    [Fact]
    public void APressThatOutlastsThePopupsOpenTimeSpendsNothing()
    {
        var popup = Push(() => new Offer { isShowBackDrop = false });
        Settle();
        Host.Tap(Beside);
        // A standing popup without a backdrop lets a tap beside its buttons reach the button
        // below.
        Assert.Equal(1, _clicksBelow);

        Host.Press(popup.Accept.Rect.ScreenRect.Center);
        popup.Exit().Forget();
        // The release comes once the exit has begun, so not even "pay", which is noted on the
        // click itself, may appear.
        Host.Release();
        Settle();
        Assert.Empty(_choices);
    }

    [Fact]
    public void AChoiceIsDroppedWhenItsPopupIsDestroyedDuringTheExit()
    {
        var popup = Push(() => new Offer());
        Settle();
        Host.Tap(popup.Decline);
        // The exit never completes once the container is gone, and the choice waiting for it must
        // go too.
        _container.SceneObject.Destroy();
        Settle();
        Assert.Empty(_choices);
    }

    [Fact]
    public void ACloseButtonWorksWhileTheGameIsPaused()
    {
        Time.Scale = 0;
        var popup = Push(() => new Offer());
        var close = Tappable(Box(popup.Transform), new VButtonClosePopup());
        // The popup has to stand before the tap, because a close button does not close it during
        // the entrance.
        Settle();
        Host.Tap(close);
        Settle();
        Assert.False(popup.IsAlive());
    }

    [Fact]
    public void ACloseButtonClicksWhileThePopupMovesButClosesItOnlyOnceItStands()
    {
        var feedback = new RecordedFeedback();
        Services.Register<IAudioService>(feedback);
        Services.Register<IVibrationService>(feedback);
        var popup = Push(() => new Offer { isShowBackDrop = false, playSoundExit = true });
        var close = Tappable(Box(popup.Transform), new VButtonClosePopup { clickDelay = 0 });

        Host.Tap(close);
        Settle();
        Assert.True(popup.AcceptsInput);
        Assert.Equal(["haptic", "click"], feedback.Played);

        Host.Tap(close);
        Host.Tap(close);
        popup.Choose(() => _choices.Add("decline"));
        Settle();
        Assert.False(popup.IsAlive());
        // The first pair is the tap during the entrance, which clicks without closing. The second
        // pair leads to the one "close", and the last is a tap during the exit, which clicks again
        // but does not restart it.
        Assert.Equal(["haptic", "click", "haptic", "click", "close", "haptic", "click"], feedback.Played);
        Assert.Empty(_choices);
        Assert.Equal(0, _clicksBelow);
    }

    [Fact]
    public void APushWithoutATemplateAddsNothing()
    {
        Assert.Throws<InvalidOperationException>(_container.Push<Offer>);
        // The missing template must be noticed before anything is added, or a backdrop would be
        // left behind.
        Assert.Empty(_container.Transform.Children);
    }

    [Fact]
    public void ANewPageEntersOnlyAfterTheOldOneHasLeft()
    {
        Resources.DefineTemplate("UIs/View/Page", () => Box(null).Add<Page>());
        var pages = Box(Root).Add<PageContainer>();
        Host.Finish(pages.Enter<Page>());
        var first = pages.Transform.Children.Single();

        var swap = pages.Enter<Page>();
        // The default page exit fade is still running here, so the old page is the container's one
        // child until the swap finishes.
        Assert.Same(first, pages.Transform.Children.Single());
        Host.Finish(swap);
        Assert.NotSame(first, pages.Transform.Children.Single());
    }

    private static SimpleUITransitionAnimationSO Fade(float from, float to) =>
        new() { tweenFade = new() { isUse = true, beforeValue = from, afterValue = to, duration = TransitionSeconds } };

    private static PopupBackDrop BuildBackDrop()
    {
        var root = Box(null).Rect.Stretch().SceneObject;
        // TakesInput lets the backdrop receive taps, so they can close the popup and do not fall
        // through. The alpha of 0.6 is the value its fade-in has to reach.
        root.Add(new Image { Color = Rgba.Black.WithAlpha(0.6f), TakesInput = true });
        return root.Add<PopupBackDrop>();
    }

    /// <summary>
    /// A tenth of a second more than the transition, so that its last frame and whatever follows it
    /// are included.
    /// </summary>
    private void Settle() => Host.StepSeconds(TransitionSeconds + 0.1f);

    private T Push<T>(Func<T> create) where T : Offer
    {
        // The template is stored under the type's name, and its function runs when the container
        // needs a new popup. The listeners therefore refer to the popup built in that same run.
        Resources.DefineTemplate("UIs/View/" + typeof(T).Name, () =>
        {
            var popup = Box(null).Rect.Stretch().SceneObject.Add(create());
            // No click delay, so a refused second tap is the popup's doing and not the button's
            // debouncing.
            popup.Accept = Tappable(Box(popup.Transform, y: 300), new VButton { clickDelay = 0 });
            popup.Accept.RegisterOnClick(() => _choices.Add("pay"));
            popup.Accept.RegisterOnClick(() => popup.Choose(() => _choices.Add("accept")));
            popup.Decline = Tappable(Box(popup.Transform, y: -300), new VButton { clickDelay = 0 });
            popup.Decline.RegisterOnClick(() => popup.Choose(() => _choices.Add("decline")));
            return popup;
        });
        return _container.Push<T>();
    }

    private class Offer : Popup
    {
        public VButton Accept { get; set; } = null!;

        public VButton Decline { get; set; } = null!;

        /// <summary>
        /// Does not wait for the exit: act runs later, or not at all if the popup is not accepting
        /// a choice.
        /// </summary>
        public void Choose(Action act) => ExitThen(act).Forget();
    }

    private sealed class SpecialOffer : Offer;
}
