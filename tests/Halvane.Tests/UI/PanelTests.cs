/*
 * Checks panels that show and hide through groups of tweens, and the component that replays tweens
 * on enable. Build makes the dialog: a content box that the tweens act on, and separate show and
 * hide groups that own them. SShow and HHide return tasks, which the tests either inspect at a
 * chosen moment or run to the end through Host.
 */
using Halvane.UI;

namespace Halvane.Tests.UI;

public sealed class PanelTests : UITest
{
    [Fact]
    public void AShowLastsAsLongAsItsLongestTweenEvenInAPauseAndListenersRunOnce()
    {
        Time.Scale = 0;
        var panel = new Template<Dialog>(() => Build(hideSeconds: 0)).Instantiate(Root);
        List<string> heard = [];
        panel.RegisterOnShowStart(() => heard.Add("show"));
        panel.RegisterOnShowDone(() => heard.Add("shown"));
        panel.RegisterOnHideStart(() => heard.Add("hide"));
        panel.RegisterOnHideDone(() => heard.Add("hidden"));

        var show = panel.SShow();
        // While the first show is running, a second call does not start another and returns a
        // finished task.
        Assert.True(panel.SShow().IsCompleted);
        // The scale tween ends at 0.3 seconds, but the turn starts at 0.2 and lasts until 0.4. At
        // 0.35 the show must therefore still be open, and the last 0.1 is enough to end it.
        Host.StepSeconds(0.35f);
        Assert.Equal(["show"], heard);
        Host.Finish(show, limitSeconds: 0.1f);

        Assert.True(panel.HHide().IsCompleted);
        Assert.False(panel.panelGroup.ActiveSelf);
        Host.Finish(panel.SShow());
        // The second show adds nothing: each listener is dropped after its first call.
        Assert.Equal(["show", "shown", "hide", "hidden"], heard);
    }

    [Fact]
    public void AnInterruptedShowWaitsForTheNextAndOtherPanelsGoOn()
    {
        var template = new Template<Dialog>(() => Build(hideSeconds: 0.2f));
        var (panel, other) = (template.Instantiate(Root), template.Instantiate(Root));
        var (interrupted, otherShow) = (panel.SShow(), other.SShow());
        Host.Step(5);
        // Closing five frames in stops the show, but its task stays pending until a later show of
        // the same panel completes.
        panel.InternalClickClose();
        Host.StepSeconds(1);
        Assert.Equal((false, false, true), (panel.panelGroup.ActiveSelf, interrupted.IsCompleted, otherShow.IsCompleted));

        Host.Finish(panel.SShow());
        Host.Step();
        Assert.True(interrupted.IsCompleted && panel.panelGroup.ActiveSelf);
        // The other panel was created later and so lay on top; showing this one again moves it to
        // the end of the children.
        Assert.Same(panel.Transform, Root.Children[^1]);
    }

    [Theory]
    [InlineData("UIPopup/Dialog")]
    [InlineData("UI/Popups/Dialog", "UIPopup/Dialog")]
    public void ASelfCreatingPanelComesHiddenFromTheFirstFolderThatHasIt(params string[] resources)
    {
        Root.SceneObject.Add<CanvasPopup>();
        // Each template is named after its resource path, so the panel's name tells which folder
        // it was taken from. With both defined, UI/Popups wins over UIPopup.
        foreach (string resource in resources)
            Resources.DefineTemplate(resource, () => Build(hideSeconds: 0, resource));

        var panel = Dialog.gInstance;
        Assert.Equal((resources[0], false), (panel.Name, panel.panelGroup.ActiveSelf));
        Assert.Same(panel, Dialog.gInstance);

        panel.SceneObject.Destroy();
        // The destroyed panel has to be gone before the next access, which then builds a new one
        // under the canvas instead of returning the dead instance.
        Host.Step();
        Assert.Same(Dialog.gInstance.Transform, Root.Children.Single());
    }

    [Fact]
    public void TweensOfTheIdReplayOnEveryEnable()
    {
        var owner = Box(Root);
        // The tween sits on a child but scales the owner, so the tweens below the owner are
        // searched as well. The tween without the id must stay idle.
        var grow = Box(owner.Transform).Add(TweenAnimation.Scale(owner.Transform, 0, 1, 0.2f));
        grow.Id = "showOnEnable";
        var other = owner.Add(new TweenAnimation(1, _ => { }));
        owner.Add<PlayTweenOnEnable>();
        Host.StepSeconds(0.3f);

        owner.SetActive(false);
        owner.SetActive(true);
        Assert.Equal((Vector3.Zero, true, false), (owner.Transform.LocalScale, grow.IsPlaying, other.IsPlaying));
    }

    private static Dialog Build(float hideSeconds, string name = "Dialog")
    {
        var root = SceneObject.NewUI(name);
        var (content, groups) = (Box(root.Transform).Transform, Box(root.Transform).Transform);
        var (show, hide) = (Box(groups), Box(groups));
        show.Add<VTweenManager>();
        // The show group lasts 0.4 seconds, the longer of 0.3 and 0.2 + 0.2. The hide group lasts
        // hideSeconds, and with 0 a hide completes within the call.
        show.Add(TweenAnimation.Scale(content, 0, 1, 0.3f));
        show.Add(TweenAnimation.Turn(content, 10, 0, 0.2f)).Delay = 0.2f;
        hide.Add<VTweenManager>();
        hide.Add(TweenAnimation.Scale(content, 1, 0, hideSeconds));
        return root.Add<Dialog>();
    }

    private sealed class Dialog : PopupAutoInsUI<Dialog>;
}
