/*
 * Builds the popup for a won level and takes the player on to the next one. Build makes the
 * widgets, OnCreate wires them, and the first frame then picks one of two ways out: the Continue
 * button or the coin bar. Continue waits for ButtonCoin to collect BASE_COINS and then calls
 * Close, while the coin bar calls Close through its claim callback. Close may ask for an
 * interstitial, then exits and starts loading.
 */
namespace Zelbrin3D;

/// <summary>Pays the level's coins and moves on to the next. It serves for one win only, and is never recycled.</summary>
public sealed class PopupWin : Popup
{
    public const int BASE_COINS = CoinBar.BASE_COINS;

    private const string AdLevelKey = "level_show_interstitial_popup_win_click_next_level";
    private const int DefaultAdLevel = 3;

    public required FeedbackPlayer enterFeedback { get; init; }

    public required VButton btnContinue { get; init; }

    public required CoinBar coinBar { get; init; }

    public required SharedVariable<bool> isShowCoinBar { get; init; }

    public static PopupWin Build()
    {
        var screen = Widgets.NewScreen(nameof(PopupWin));
        screen.AddSpotlight(230, 1300);
        screen.AddConfetti();
        screen.AddImage("ribbon", 0, 590, 800, 150).Transform.AddLabel("Well done!", Theme.Outlined(72), 0, 17, 600);
        screen.AddIcon("coin-pile", 0, 250, 500).Transform.PopIn(0.1f);
        screen.AddSparkles(0, 230, 260);
        var figure = Theme.Outlined(130) with { Color = Theme.Gold };
        var reward = screen.AddLabel($"+{BASE_COINS.ToText()}", figure, 0, -60, 500);
        reward.Transform.PopIn(0.25f);

        var popup = new PopupWin
        {
            playSoundEnter = true,
            enterFeedback = screen.SceneObject.Add<FeedbackPlayer>().Sound(0.2f, "star"),
            btnContinue = screen.AddTextButton(new VButton(), ButtonColor.Green, "Continue", -340),
            coinBar = CoinBar.AddTo(screen, -330),
            isShowCoinBar = Shared.Assets.IsShowCoinBar,
        };
        ButtonCoin.AddTo(screen);
        return screen.SceneObject.Add(popup);
    }

    public override FrameTask Enter()
    {
        enterFeedback.Play().Forget();
        return base.Enter();
    }

    public void Close()
    {
        // The stored level has already been raised for this win.
        int firstLevelWithAd = Services.Get<IAnalyticsService>().GetData(AdLevelKey, DefaultAdLevel);
        // The comparison is strict: with the default of 3, a stored level of 3 shows no ad and 4
        // is the first to ask for one.
        if (Services.Get<IPersistentData>().GetCurrentLevel() > firstLevelWithAd)
            Services.Get<IAdsService>().ShowInterstitial("next_level", null);

        Exit().Forget();
        // Counts from the level being played, not from the stored level that the ad check reads.
        Services.Get<MainController>().PlayWithLoading(GlobalData.PlayingLevel + 1).Forget();
    }

    protected override void OnCreate()
    {
        coinBar.SetOnClaim(Close);
        btnContinue.RegisterOnClick(() => OnClickContinue().Forget());
    }

    protected override void OnFirstFrame() => CheckShowCoinBarScript();

    private void CheckShowCoinBarScript()
    {
        // The two are opposites, so exactly one is active. The variable is read once, on the first
        // frame, and later changes are not followed.
        btnContinue.SceneObject.SetActive(!isShowCoinBar.Value);
        coinBar.SceneObject.SetActive(isShowCoinBar.Value);
    }

    public async FrameTask OnClickContinue()
    {
        // Hidden before the await, so that a second click cannot start another collection while
        // the coins are still on their way.
        btnContinue.SceneObject.SetActive(false);
        await Services.Get<ButtonCoin>().CoinCollector(BASE_COINS, btnContinue.Transform.Position, CoinBar.Placement);
        Close();
    }
}
