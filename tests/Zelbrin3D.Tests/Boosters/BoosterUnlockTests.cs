/*
 * Checks how a booster passes from locked to owned at a level start, and what the player can and
 * cannot tap meanwhile. Locked stores the named boosters as locked, and each test then launches
 * the game with such a setup. ClaimUntilTutorial carries a test from the popup, through the claim,
 * to the tutorial, so it must be called while that booster is still locked. The later tests cover
 * a tap during the icon's flight, a popup that cannot be built and stored texts that cannot be
 * read.
 */
using Halvane.UI;

namespace Zelbrin3D.Tests;

public sealed class BoosterUnlockTests : BoosterScenario
{
    private static GameBoosterTutorial Tutorial => Services.Get<GameBoosterTutorial>();

    [Theory]
    [InlineData(eBoosterType.Drill, 3, 2)]
    [InlineData(eBoosterType.Hammer, 5, 1)]
    [InlineData(eBoosterType.Broom, 8, 2)]
    [InlineData(eBoosterType.Magnet, 12, 2)]
    public void ABoosterIsUnlockedTaughtAndUsedOnceForFree(eBoosterType type, int level, int liftedParts)
    {
        Launch(Locked(level, type));
        ClaimUntilTutorial(type);
        Assert.Equal(level, type.GetConfig().levelUnlock);
        Assert.True(type.IsBoosterUnlocked());
        Assert.Equal(liftedParts, LiftedParts());
        // For the broom three screws sit on the strip by now and are lifted with it; for the
        // others the strip is empty, so both counts are 0.
        Assert.Equal(type == eBoosterType.Broom ? 3 : 0, Strip.GetHolesContainScrewCount());
        Assert.Equal(Strip.GetHolesContainScrewCount(), LiftedScrews());

        // Only the button's spot ends the tutorial.
        Host.Tap(FindPiece().Point);
        // The wrong button is the drill's, except when the drill itself is taught; then it is the
        // hammer's.
        TapButton(type == eBoosterType.Drill ? eBoosterType.Hammer : eBoosterType.Drill);
        Host.StepSeconds(1);
        Assert.Equal(GameState.Prepare, Run.State);
        Assert.Null(Scenes.Find<Popup>());

        TapButton(type);
        Run.WaitForPlay();
        FinishUse(type);
        // An amount of 0 shows that the free booster was spent, and the two lifted counts show
        // that the tutorial put everything back on its own layer.
        Assert.Equal((0, 0, 0), (type.GetBoosterAmount(), LiftedParts(), LiftedScrews()));
        Assert.Null(Scenes.Find<Popup>());
        Assert.Equal(PlayResult.Stopped, Player.Play(until: () => Services.Get<ScrewProgressHandle>().GetLevelProgress() > 0.2f));
    }

    [Fact]
    public void OneBoosterIsUnlockedAtEachLevelStart()
    {
        // At level 5 both the drill (level 3) and the hammer (level 5) are due, yet the first
        // start may give just the drill.
        Launch(Locked(5, [.. BoosterExtension.Types]));
        ClaimUntilTutorial(eBoosterType.Drill);
        TapButton(eBoosterType.Drill);
        Run.WaitForPlay();
        FinishUse(eBoosterType.Drill);

        TapButton(eBoosterType.Hammer);
        Host.StepSeconds(0.3f);
        // The hammer's level is reached but it is still locked, so the tap must answer with a text
        // and never get as far as the logged click.
        Assert.Contains("Unlock at level 5", Run.Texts);
        Assert.DoesNotContain("OnClickButtonBooster: Hammer", string.Concat(Host.Infos));

        Run.Relaunch();
        ClaimUntilTutorial(eBoosterType.Hammer);
        // The broom (level 8) and the magnet (level 12) stay locked, as the level is still 5.
        Assert.Equal([true, true, false, false], BoosterExtension.Types.Select(type => type.IsBoosterUnlocked()));
    }

    [Fact]
    public void NoOtherBoosterCanBeStartedWhileTheIconFlies()
    {
        // The drill is left out of the locked ones and has one in stock, so the flying icon is
        // what must stop it; an amount still at 1 proves that.
        Launch(Locked(5, eBoosterType.Hammer).WithPref("booster_amount_Drill", "1"));
        var popup = Run.WaitForPopup<PopupBoosterUnlocked>();
        Host.Tap(popup.btnClaim);
        Host.StepUntil(() => Scenes.Find<BoosterUnlockAttraction>() is not null);
        Host.StepSeconds(0.3f);

        TapButton(eBoosterType.Drill);
        Assert.Equal(1, eBoosterType.Drill.GetBoosterAmount());
    }

    [Fact]
    public void AFailedUnlockStillLetsTheLevelStart()
    {
        // The template is replaced before the start, so building the popup throws when the unlock
        // needs it.
        Launch(Locked(3, eBoosterType.Drill) with
        {
            BeforeStart = () => Resources.DefineTemplate<PopupBoosterUnlocked>(
                View.ResourcePath + nameof(PopupBoosterUnlocked), () => throw new InvalidOperationException("broken template")),
        });
        Run.ExpectError("broken template");

        Run.WaitForPlay();

        // Once when the popups are warmed up, and once for the unlock.
        Assert.Equal(2, Host.Errors.Count);
        Player.Win();
    }

    [Fact]
    public void DamagedStoredTextsReadAsTheirDefaults()
    {
        Launch(GameSetup.AtLevel(4).WithPref("booster_amount_Drill", "many").WithPref("booster_unlock_Magnet", "{"));
        Run.WaitForPlay();

        Assert.False(eBoosterType.Magnet.IsBoosterUnlocked());
        Assert.Contains(Host.Infos, line => line.Contains("booster_unlock_Magnet"));
        eBoosterType.Drill.AddBoosterAmount(2);
        // The unreadable "many" counts as 0, so adding 2 stores "2".
        Assert.Equal("2", Preferences.Get("booster_amount_Drill"));
    }

    /// <summary>
    /// Folds the types into one setup, each step adding a preference to the result of the step
    /// before.
    /// </summary>
    private static GameSetup Locked(int level, params eBoosterType[] types) =>
        types.Aggregate(GameSetup.AtLevel(level), (setup, type) => setup.WithPref($"booster_unlock_{type}", "false"));

    /// <summary>
    /// A lifted part is recognised by its canvas being on the tutorial's sorting layer; screws are
    /// told by their render layer instead.
    /// </summary>
    private static int LiftedParts() => Scenes.FindAll<Canvas>().Count(canvas => canvas.Sorting == SortingLayers.Tutorial);

    private static int LiftedScrews() =>
        Scenes.FindAll<ScrewRenderer>().Count(screw => screw.SceneObject.RenderLayer == RenderLayers.Tutorial);

    private void ClaimUntilTutorial(eBoosterType type)
    {
        var popup = Run.WaitForPopup<PopupBoosterUnlocked>();
        Assert.Equal(type.GetConfig().boosterName, popup.txtTitle.Text);
        // Showing the popup does not unlock anything yet: the booster must still be locked until
        // the claim.
        Assert.False(type.IsBoosterUnlocked());
        Host.Tap(popup.btnClaim);
        Host.StepUntil(() => Tutorial.container.ActiveSelf);

        // The broom's words wait for its screws to reach the strip, and no bubble is ever up without words.
        float shownAfter = float.NaN;
        for (float seconds = 0; seconds < 1.5f; seconds += HeadlessHost.FrameTime)
        {
            if (Tutorial.bubble.ActiveInHierarchy && float.IsNaN(shownAfter))
                shownAfter = seconds;
            Assert.True(!Tutorial.bubble.ActiveInHierarchy || Tutorial.txtTutorial.Text.Length > 0);
            Host.Step();
        }

        // Without the broom the bubble must be up in the very first pass, at 0 seconds exactly.
        Assert.InRange(shownAfter, type == eBoosterType.Broom ? 0.5f : 0, type == eBoosterType.Broom ? 0.55f : 0);
        Assert.Contains(Tutorial.txtTutorial.Text, Run.Texts);
    }
}
