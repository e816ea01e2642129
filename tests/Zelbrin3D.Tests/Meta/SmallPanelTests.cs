/*
 * Covers small panels that need little more than a running game: the ads break, the exit question,
 * the coin bar and the typewriter feedbacks. Each test shows its part, steps the host through the
 * time it needs and checks what is left on screen or in storage.
 */
using Halvane.Interface;
using Halvane.UI;

namespace Zelbrin3D.Tests;

public sealed class SmallPanelTests : IDisposable
{
    private readonly GameRun _run = GameRun.Playing(level: 2);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void TheAdsBreakHidesItselfAfterThreeSeconds()
    {
        var panel = PopupAdsBreak.gInstance;
        Assert.True(panel.SShow().IsCompleted);

        // The panel is still up at 2.9 seconds and gone by 3.4, which brackets the three seconds.
        _run.Host.StepSeconds(2.9f);
        Assert.True(panel.IsShow);
        _run.Host.StepSeconds(0.5f);
        Assert.False(panel.panelGroup.ActiveSelf);
    }

    [Fact]
    public void TheExitButtonOnlyHidesItsPanel()
    {
        var panel = PopupConfirmExit.gInstance;
        _run.Host.Finish(panel.SShow());

        _run.Click(panel.btnExit);

        Assert.False(panel.panelGroup.ActiveSelf);
        Assert.Equal(GameState.Playing, _run.State);
    }

    [Fact]
    public void TheCoinBarPanelPaysAndHidesEachTimeItIsShown()
    {
        var panel = new Template<PanelCoinBar>(PanelCoinBar.Build).Instantiate(CanvasPopup.gInstance!.Transform);
        float coins = PersistentData.Coin;

        for (int showing = 1; showing <= 2; showing++)
        {
            _run.Host.Finish(panel.SShow());
            _run.Click(panel.coinBar.claimButton);
            _run.Host.StepUntil(() => !panel.panelGroup.ActiveSelf);
            // The second showing must pay again, so the total is the starting coins plus one base
            // amount for each showing.
            Assert.Equal(coins + showing * CoinBar.BASE_COINS, PersistentData.Coin);
        }
    }

    [Fact]
    public void TypewriterFeedbacksStartEmptyTypeInAndTakeAway()
    {
        var label = Widgets.NewScreen("Typed").AddLabel("Left over", Theme.Body(), 0, 0, 500);
        var typewriter = label.SceneObject.Add(new Typewriter { CharactersPerSecond = 10 });
        var player = label.SceneObject.Add<FeedbackPlayer>()
            .Add(new TypewriterAppearFeedback { TargetTypewriter = typewriter, text = "Well done" })
            .Add(new TypewriterDisappearFeedback { TargetTypewriter = typewriter, Delay = 1 });
        // The label joins the scene only after its feedbacks are in place, and must lose its old
        // text before anything plays.
        label.Transform.SetParent(GameSceneDatabase.CanvasMaster!.Transform);
        Assert.Equal("", label.Text);

        player.Play().Forget();
        // At 10 characters a second, 0.45 seconds reveals four, the word "Well".
        _run.Host.StepSeconds(0.45f);
        Assert.Equal("Well", label.Text[..label.VisibleCharacters]);
        // At 2.05 seconds in all, the nine characters have had time to appear, and the removal
        // delayed by one second has had time to finish.
        _run.Host.StepSeconds(1.6f);
        Assert.Equal(0, label.VisibleCharacters);
    }
}
