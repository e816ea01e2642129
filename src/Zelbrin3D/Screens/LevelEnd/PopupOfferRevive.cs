namespace Zelbrin3D;

/// <summary>Sells one more chance, for an ad or for coins, to a player who has run out of holes.</summary>
public sealed class PopupOfferRevive : Popup
{
    public const int Price = 100;

    private const string Placement = "revive";

    private Action<bool>? _onAcceptOffer;

    public required ButtonRewardedAds btnAds { get; init; }

    public required ButtonConsumeCoin btnCoin { get; init; }

    public required VButton btnX { get; init; }

    public required SceneObject groupBox { get; init; }

    public required SceneObject groupVacuum { get; init; }

    public static PopupOfferRevive Build()
    {
        var screen = Widgets.NewScreen(nameof(PopupOfferRevive));
        var panel = screen.AddPanel("Out of holes!", 1020);

        // Low enough to leave the full strip in view.
        panel.AnchoredPosition = new Vector2(0, -190);
        panel.AddRays(0, 170, 620, Theme.Gold.WithAlpha(0.7f));
        ButtonCoin.AddTo(screen);
        return screen.SceneObject.Add(new PopupOfferRevive
        {
            playSoundEnter = true,
            playSoundExit = true,
            groupBox = AddOffer(panel, "revive-box", "Get an extra box\nand keep playing!"),
            groupVacuum = AddOffer(panel, "booster-broom", "Sweep the holes clear\nand keep playing!"),
            btnCoin = ButtonConsumeCoin.AddTo(panel, -190, -340, 360),
            btnAds = ButtonRewardedAds.AddTo(panel, 190, -340, 360),
            btnX = panel.AddCloseButton(new VButton()),
        });
    }

    /// <param name="onAcceptOffer">Told after the exit whether the player paid.</param>
    public void ShowBox(Action<bool> onAcceptOffer) => Show(onAcceptOffer, isBox: true);

    /// <inheritdoc cref="ShowBox"/>
    public void ShowBroom(Action<bool> onAcceptOffer) => Show(onAcceptOffer, isBox: false);

    public void ReviveAds() => TrackThenRevive("ads");

    public void ReviveCoin() => TrackThenRevive("coin");

    /// <summary>Closes the offer, then tells its owner that the player paid.</summary>
    public void Revive() => Answer(true);

    public void ClickX() => Answer(false);

    // A stray tap must not cost the level.
    public override void OnBackdropClick()
    {
    }

    protected override void OnCreate()
    {
        btnAds.SetAdsPlacement(Placement);
        btnAds.SetOnEarnRewarded(ReviveAds);
        btnCoin.SetPlacement(Placement);
        btnCoin.SetCoinPrice(Price);
        btnCoin.SetOnConsume(ReviveCoin);
        btnX.RegisterOnClick(ClickX);
    }

    private static SceneObject AddOffer(Transform panel, string picture, string text)
    {
        var group = panel.AddGroup("Offer");
        group.AddIcon(picture, 0, 170, 380).Transform.Breathe(1.06f, 0.7f);
        group.AddParagraph(text, Theme.Body(50), 0, -140, 720, 150);
        return group.SceneObject;
    }

    private void Show(Action<bool> onAcceptOffer, bool isBox)
    {
        _onAcceptOffer = onAcceptOffer;
        groupBox.SetActive(isBox);
        groupVacuum.SetActive(!isBox);
    }

    private void TrackThenRevive(string type)
    {
        // An ad's reward arrives a moment after the ad has closed, when another choice may have been taken.
        if (!AcceptsInput)
            return;

        Event_LEVEL_TRACK.CreateReviveEvent(GlobalData.PlayingLevel).SetReviveType(type).Track();
        Revive();
    }

    private void Answer(bool isAccept) => ExitThen(() => _onAcceptOffer?.Invoke(isAccept)).Forget();
}
