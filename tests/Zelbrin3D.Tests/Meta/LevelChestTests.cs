/*
 * Covers the chest that fills as levels are won, from its stored count to its panel and
 * animations. The first tests drive the stored values through real wins and through
 * LevelChestManager. The others build or fetch the visual parts in a running game and step the
 * host's frames, so that they can look at a state halfway through an animation as well as at its
 * end.
 */
using Halvane.Interface;
using Halvane.UI;
using Chest = Zelbrin3D.LevelChestPersistentData;

namespace Zelbrin3D.Tests;

public sealed class LevelChestTests
{
    private static Transform Stage => CanvasPopup.gInstance!.Transform;

    [Fact]
    public void TheFifthWinSetsTheFlagAndTheCountSurvivesEveryLaunch()
    {
        using var run = GameRun.Playing(2);
        // A loss comes first to show that it leaves the count at zero.
        Services.Get<IGameController>().Lose();
        run.WaitForPopup<PopupLose>();
        Assert.Equal((1, 0, 5), (Chest.ChestIndex, Chest.ChestProgress, Chest.ChestTarget));

        // The sixth win goes past the target of 5: the count still rises to 6, and the flag set by
        // the fifth stays on. Each round relaunches, so the values must come back from storage.
        for (int wins = 1; wins <= 6; wins++)
        {
            new TestPlayer(run.Relaunch().WaitForPlay()).Win();
            run.WaitForPopup<PopupWin>();
            Assert.Equal((1, wins, wins >= 5), (Chest.ChestIndex, Chest.ChestProgress, Chest.ChestFlag));
        }
    }

    [Theory]
    [InlineData(new[] { 3, 6 }, new[] { 3, 6, 6 })]
    [InlineData(new int[0], new[] { 5, 5, 5 })]
    public void EachNewChestTakesTheNextTarget(int[] configured, int[] expected)
    {
        // The index is set to 0 before the start, so that the first chest takes the first target.
        using var run = GameRun.Playing(GameSetup.AtLevel(2).WithPref("level_chest_index", "0") with
        {
            BeforeStart = () =>
                Resources.Define(nameof(LevelChestConfig), () => new LevelChestConfig { levelTargets = configured }),
        });

        // Once the targets run out the last one repeats, so 3, 6 gives 3, 6, 6. With none
        // configured, each chest asks for 5.
        foreach (int target in expected)
        {
            Assert.Equal((0, target), (Chest.ChestProgress, Chest.ChestTarget));
            // The win raises the progress, so the zero seen in the next round shows that a new
            // chest starts afresh.
            LevelChestManager.OnWinLevel();
            LevelChestManager.CreateNewChest();
        }
    }

    [Fact]
    public void ThePanelShowsTheStoredCountFillsSmoothlyAndCloses()
    {
        using var run = GameRun.Playing(2);
        var panel = PopupLevelChest.gInstance;
        Chest.ChestProgress = 2;
        run.Host.Finish(panel.SShow());
        var bar = Scenes.Find<ChestProgress>()!;
        Assert.Equal(("2/5", 0.4f), (bar.txtProgress.Text, bar.slider.Value));

        var filling = bar.SmoothProgress(3, 5);
        run.Host.Step(9);
        // The bar is halfway from 0.4 to 0.6 after nine frames, while the text keeps the old count
        // until the fill has finished.
        Assert.Equal(0.5, bar.slider.Value, tolerance: 0.015);
        Assert.Equal("2/5", bar.txtProgress.Text);
        run.Host.Finish(filling);
        Assert.Equal(("3/5", 0.6f), (bar.txtProgress.Text, bar.slider.Value));

        run.Click(panel.SceneObject.GetAllInChildren<VButton>().Single());
        Assert.False(panel.panelGroup.ActiveSelf);
    }

    [Fact]
    public void TheChestLandsOpensAndSwitchesItselfOffAsOftenAsAsked()
    {
        using var run = GameRun.Playing(2);
        var chest = new Template<ChestAnimation>(ChestAnimation.Build).Instantiate(Stage);

        for (int round = 1; round <= 2; round++)
        {
            run.Host.Sounds.Clear();
            var appearing = chest.Appear();
            Assert.False(appearing.IsCompleted);
            run.Host.Finish(appearing);
            run.Host.StepSeconds(3);
            run.Host.Finish(chest.Disappear());
            Assert.True(chest.SceneObject.ActiveSelf);

            // Disappear finishes while the chest is still active; it switches itself off some
            // frames later.
            run.Host.StepUntil(() => !chest.SceneObject.ActiveSelf);
            Assert.Equal(["chest-star-show", "chest-star-end", "chest-open"], run.Host.Sounds.Select(sound => sound.Clip));
            // The sounds are cleared in each round but the log isn't, so its count grows with the
            // round.
            Assert.Equal(round, run.Host.Infos.Count(line => line.Contains("Chest tracking")));
        }
    }

    [Fact]
    public void TheCrownPlaysThroughEveryTimeWhileTheCatSettlesIntoItsLoop()
    {
        using var run = GameRun.Playing(2);
        var cat = new Template<CatAnimation>(CatAnimation.Build).Instantiate(Stage);
        var crown = new Template<CrownAnimation>(CrownAnimation.Build).Instantiate(Stage);
        // The cat starts on its appearing clip and must have reached the idle one by the time the
        // crown has played twice.
        Assert.Equal("Cat/Appear", cat.anim.CurrentClip?.Name);

        for (int round = 0; round < 2; round++)
        {
            var showing = crown.Show();
            run.Host.StepSeconds(1);
            Assert.True(crown.SceneObject.ActiveSelf);
            run.Host.Finish(showing);
            Assert.False(crown.SceneObject.ActiveSelf);
        }

        Assert.Equal("Cat/idle", cat.anim.CurrentClip?.Name);
    }
}
