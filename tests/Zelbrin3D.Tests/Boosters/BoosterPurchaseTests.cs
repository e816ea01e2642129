/*
 * Checks how boosters are paid for: from the stock, with coins, by watching an ad, or as part of a
 * revive. A tap on a booster's button spends one from the stock, opens PopupBooster when there is
 * none, or is refused with a toast when the booster has nothing to do. A purchase starts the
 * booster at once, and FinishUse then follows it to its end. The helpers come from
 * BoosterScenario, whose board audit runs after each frame.
 */
using Halvane.UI;

namespace Zelbrin3D.Tests;

public sealed class BoosterPurchaseTests : BoosterScenario
{
    [Theory]
    [MemberData(nameof(EveryBooster))]
    public void TheLastOneInStockIsSpentThenOneIsBoughtAndTheLevelCanBeCleared(eBoosterType type)
    {
        Play(stock: 1);
        var button = Boosters.GetButton(type);
        // The button shows an amount while there is stock and a plus when there is none.
        Assert.Equal((true, false), (button.containerAmount.ActiveSelf, button.containerPlus.ActiveSelf));
        Assert.Equal("1", button.txtAmount.Text);
        // Has to come before the tap, because the broom is refused while the strip is empty.
        PrepareFor(type);
        TapButton(type);
        FinishUse(type);
        Assert.Equal((false, true), (button.containerAmount.ActiveSelf, button.containerPlus.ActiveSelf));
        Assert.True(Services.Get<GameStatsRecorder>().isUseBooster);

        // Exactly the price, so the purchase must leave zero coins. The amount is zero as well,
        // since the one bought is used straight away.
        PersistentData.Coin = type.GetConfig().boosterPrice;
        Host.Tap(OpenShop(type).btnCoin);
        Host.StepUntil(() => Boosters.IsUsingBooster);
        FinishUse(type);
        Assert.Equal((0f, 0), (PersistentData.Coin, type.GetBoosterAmount()));
        Player.Win();
    }

    [Theory]
    [MemberData(nameof(EveryBooster))]
    public void AnAdBuysOneUseOnlyWhenWatchedToItsEnd(eBoosterType type)
    {
        Play(coins: 500);
        var shop = OpenShop(type);
        Host.Tap(shop.btnAds);
        // An ad closed early gives nothing: two seconds later the shop is still open to input, and
        // the same button can be tried again.
        Run.CloseAd();
        Host.StepSeconds(2);
        Assert.True(shop.AcceptsInput);

        Host.Tap(shop.btnAds);
        Run.WatchAd();
        Host.StepUntil(() => Boosters.IsUsingBooster);
        FinishUse(type);
        // The 500 coins would be missed here if the ad had also charged the player.
        Assert.Equal((500f, 0), (PersistentData.Coin, type.GetBoosterAmount()));
        Assert.Contains(Run.Events("ad_track"), ad => ad.Contains($"placement=booster_{type}".ToLowerInvariant()));
    }

    [Fact]
    public void ACoinShortBuysNothingAndNeitherDoesClosing()
    {
        Play();
        // One coin below the price, the closest that a purchase can come to failing.
        int coins = eBoosterType.Drill.GetConfig().boosterPrice - 1;
        PersistentData.Coin = coins;
        var shop = OpenShop(eBoosterType.Drill);
        Run.Click(shop.btnCoin);
        Assert.Contains("Not enough coin!", Run.Texts);
        Assert.True(shop.AcceptsInput);

        Run.Click(shop.SceneObject.GetInChildren<VButtonClosePopup>()!);
        Assert.False(shop.IsAlive() || Boosters.IsUsingBooster);
        Assert.Equal(coins, PersistentData.Coin);
    }

    /// <summary>
    /// The broom's two rows expect the same toast. With no stock the shop would otherwise open, so
    /// the missing popup shows that the refusal comes first.
    /// </summary>
    [Theory]
    [InlineData(eBoosterType.Broom, 0, "No screw to clean!")]
    [InlineData(eBoosterType.Broom, 1, "No screw to clean!")]
    [InlineData(eBoosterType.Drill, 1, "All holes are unlocked!")]
    public void ABoosterWithNothingToDoIsRefusedBeforeTheStockIsLookedAt(eBoosterType type, int stock, string toast)
    {
        Play(stock);
        // Opens every hole, which leaves the drill nothing to do. The strip holds no screws, which
        // leaves the broom nothing either.
        while (!Strip.IsFullHoleUnlocked())
            Host.Finish(Strip.AddMoreHole());

        Run.Click(Boosters.GetButton(type));
        Assert.Contains(toast, Run.Texts);
        Assert.Equal(stock, type.GetBoosterAmount());
        Assert.False(Boosters.IsUsingBooster);
        Assert.Null(Scenes.Find<Popup>());
    }

    [Theory]
    [InlineData(eBoosterType.Drill)]
    [InlineData(eBoosterType.Broom)]
    public void APlayerWhoIsBuyingRoomIsNotOfferedARevive(eBoosterType type)
    {
        Play(coins: 500);
        Player.FillStrip(leaveFree: 1);
        // Added with += so that the board audit stays in place beside it. From here on, each frame
        // fails the test if the game leaves play.
        Host.AfterFrame += () => Assert.Equal(GameState.Playing, Run.State);

        // The last hole fills as the player reaches for the button.
        SendOneToStrip();
        TapButton(type);
        var shop = Run.WaitForPopup<PopupBooster>();
        // The strip is full while the shop is open, and even three seconds of that must not bring
        // up the revive.
        Host.StepSeconds(3);
        Host.Tap(shop.btnCoin);
        Host.StepUntil(() => Boosters.IsUsingBooster);
        FinishUse(type);
    }

    [Fact]
    public void WithEverySlotOpenTheReviveSellsASweepThatIsNoBoosterUse()
    {
        Play(stock: 1, coins: 500, level: 10);
        var supply = Services.Get<BoxCreator>();
        // With each box slot open the revive has no box to add, so it offers the sweep instead.
        while (!supply.IsFullBoxUnlocked())
            supply.AddMoreBox();
        Host.StepSeconds(1);
        GameBoosterController.onUseBooster += _ => Assert.Fail("A revive is not a use.");
        Player.FillStrip();

        var offer = Run.WaitForPopup<PopupOfferRevive>();
        Assert.True(offer.groupVacuum.ActiveSelf);
        Host.Tap(offer.btnCoin);
        Host.StepUntil(() => Boosters.IsUsingBooster);
        // The sweep runs while the game is still in the revive state. The broom in stock is left
        // untouched, as the amount below shows.
        Assert.Equal(GameState.OfferRevive, Run.State);
        FinishUse(eBoosterType.Broom);

        Assert.Equal(1, eBoosterType.Broom.GetBoosterAmount());
        Player.Win();
    }

    /// <summary>
    /// Needs a stock of zero: with one in stock the tap would start the booster and no popup would
    /// come.
    /// </summary>
    private PopupBooster OpenShop(eBoosterType type)
    {
        PrepareFor(type);
        TapButton(type);
        return Run.WaitForPopup<PopupBooster>();
    }
}
