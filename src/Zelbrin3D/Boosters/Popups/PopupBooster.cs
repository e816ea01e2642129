/*
 * Offers a booster that the player has run out of. The controller pushes the popup and calls
 * SetBooster, which fills in the texts and the price. Either button leads to Use, which closes the
 * popup first and then starts the booster through the controller, past its stock check.
 */
namespace Zelbrin3D;

/// <summary>Sells one immediate use of a booster, for coins or for an ad. Nothing goes into the stock.</summary>
public sealed class PopupBooster : PopupBoosterBase
{
    public required VButton btnAds { get; init; }
    public required VButton btnCoin { get; init; }
    public required Label txtCoinPrice { get; init; }

    /// <summary>
    /// For the hammer this is "booster_Hammer" in a coin purchase and "booster_hammer" for an ad,
    /// which lowers the case.
    /// </summary>
    private string Placement => $"booster_{CurrentBooster}";

    public static PopupBooster Build()
    {
        // The button centers are 384 apart and each is 360 wide, which leaves a gap of 24.
        const float ButtonY = -335, ButtonX = 192, ButtonWidth = 360;
        var screen = Widgets.NewScreen(nameof(PopupBooster));
        var panel = screen.AddPanel("", 1000, out var title);
        panel.AddCloseButton(new VButtonClosePopup());
        var coin = panel.AddTextButton(new VButton(), ButtonColor.Orange, "", ButtonY, "coin", -ButtonX, ButtonWidth);
        ButtonCoin.AddTo(screen);

        return screen.SceneObject.Add(new PopupBooster
        {
            playSoundEnter = true,
            playSoundExit = true,
            txtTitle = title,
            imgIcon = panel.AddShowcase(170, 1.15f),
            txtBoosterDesc = panel.AddParagraph("", Theme.Body(), 0, -140, 680, 140),
            btnCoin = coin,
            txtCoinPrice = coin.SceneObject.GetInChildren<Label>(includeInactive: true)!,
            btnAds = panel.AddTextButton(new VButton(), ButtonColor.Purple, "Free", ButtonY, "icon-ad", ButtonX, ButtonWidth),
        });
    }

    public override void SetBooster(eBoosterType boosterType)
    {
        // The base call loads the record, so it must come before the price is read.
        base.SetBooster(boosterType);
        txtCoinPrice.Text = BoosterConfig.boosterPrice.ToText();
    }

    protected override void OnCreate()
    {
        btnAds.RegisterOnClick(BuyWithAd);
        btnCoin.RegisterOnClick(BuyWithCoins);
    }

    private void BuyWithAd() => Services.Get<IAdsService>().ShowRewarded(Placement.ToLowerInvariant(), Use, onFail: null);

    private void BuyWithCoins()
    {
        var player = Services.Get<IPersistentData>();
        // A balance equal to the price is enough. The coins are taken before the popup starts to
        // close.
        if (player.GetCoin() < BoosterConfig.boosterPrice)
        {
            Services.Find<INotificationService>()?.ShowNotification("Not enough coin!");
            return;
        }

        player.ConsumeCoin(BoosterConfig.boosterPrice, Placement);
        Use();
    }

    private void Use() => ExitThen(() => Services.Get<GameBoosterController>().UseBooster(CurrentBooster)).Forget();
}
