/*
 * Checks buttons, toggles and tabs by pressing them through the simulated Host rather than by
 * calling their handlers. Time is stepped by hand between presses, which lets a test land inside
 * or outside the click delay and the press animation. Results are read from recorded feedback,
 * click counts, scale and the active state of the shown groups.
 */
using Halvane.Interface;
using Halvane.UI;

namespace Halvane.Tests.UI;

public sealed class ButtonTests : UITest
{
    [Fact]
    public void AClickRunsListenersThenFeedbackAndIsDebouncedFromTheLastAcceptedOne()
    {
        var feedback = new RecordedFeedback();
        Services.Register<IAudioService>(feedback);
        Services.Register<IVibrationService>(feedback);
        var button = Tappable(Box(Root), new VButton { onClick = () => feedback.Played.Add("template") });
        Action listener = () => feedback.Played.Add("registered");
        button.RegisterOnClick(listener);
        // Stopping the game clock shows that the click delay runs on real time.
        Time.Scale = 0;

        // Taps fall at about 0, 0.3 and 0.6 seconds. The second is refused; the third passes
        // because it is measured from the first, and would fail if a refused tap restarted the
        // delay. Removing the listener again in later rounds has no effect.
        for (int tap = 0; tap < 3; tap++)
        {
            Host.Tap(button);
            Host.StepSeconds(0.3f);
            button.UnRegisterOnClick(listener);
        }

        Assert.Equal(["template", "registered", "haptic", "click", "template", "haptic", "click"], feedback.Played);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APressShrinksTheButtonUntilItIsAbandoned(bool byHidingTheButton)
    {
        int clicks = 0;
        var button = Tappable(Box(Root), new VButton { onClick = () => clicks++ });
        Host.Press(button.Rect.ScreenRect.Center);
        Host.StepSeconds(0.2f);
        Assert.Equal(new Vector3(0.9f, 0.9f, 1), button.Transform.LocalScale);

        // Either way the press ends without a click and the scale returns to one, even though a
        // hidden button is no longer active while time passes.
        if (byHidingTheButton)
            button.SceneObject.SetActive(false);
        else
            Host.MoveTo(Vector2.Zero);
        Host.Release();
        Host.StepSeconds(0.2f);
        Assert.Equal((Vector3.One, 0), (button.Transform.LocalScale, clicks));
    }

    [Fact]
    public void AToggleShowsItsStateWhenEnabledAndAfterAClick()
    {
        var toggle = Tappable(Box(Root), new Switch { activeGroup = Box(Root), deactiveGroup = Box(Root) });
        Assert.Equal((true, false), (toggle.activeGroup.ActiveSelf, toggle.deactiveGroup.ActiveSelf));
        Host.Tap(toggle);
        Assert.Equal((false, true), (toggle.activeGroup.ActiveSelf, toggle.deactiveGroup.ActiveSelf));
    }

    [Fact]
    public void TabsStartOnTheFirstAndFollowClicks()
    {
        List<int> selections = [];
        // The buttons sit 300 apart so that a tap hits one of them. ToList matters: without it
        // each later pass over tabs would build new buttons and boxes.
        var tabs = Enumerable.Range(0, 3).Select(i => new Tab
        {
            uiButton = Tappable(Box(Root, x: (i - 1) * 300), new VButtonTab { activeButton = Box(Root) }),
            tabContents = [Box(Root)],
            onClick = () => selections.Add(i),
        }).ToList();
        Box(Root).Add(new VTabManager { tabs = tabs });
        Host.Step();
        Host.Tap(tabs[2].uiButton);

        // The leading 0 comes from the initial selection, which calls onClick without any tap.
        Assert.Equal([0, 2], selections);
        Assert.Equal([false, false, true], tabs.Select(tab => tab.tabContents[0].ActiveSelf));
        Assert.Equal([false, false, true], tabs.Select(tab => tab.uiButton.activeButton.ActiveSelf));
    }

    private sealed class Switch : VButtonToggle
    {
        private bool _isOn = true;

        protected override void InverseState() => _isOn = !_isOn;

        protected override bool GetCurrentState() => _isOn;
    }
}
