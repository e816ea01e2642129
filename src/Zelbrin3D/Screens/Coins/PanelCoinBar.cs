namespace Zelbrin3D;

/// <summary>The multiplier bar as a panel, which hides once the reward is claimed.</summary>
public sealed class PanelCoinBar : PanelUI
{
    public required CoinBar coinBar { get; init; }

    /// <summary>Nothing in the game calls it.</summary>
    public static PanelCoinBar Build()
    {
        var screen = Widgets.NewScreen(nameof(PanelCoinBar));
        var body = screen.AddDialogContent();
        var bar = CoinBar.AddTo(body.AddPanel("Bonus", 720, 940), 75);

        // The HUD's counter lies under the dimming, where the coins would not be seen arriving.
        ButtonCoin.AddTo(body);
        return screen.SceneObject.Add(new PanelCoinBar { coinBar = bar });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        coinBar.SetOnClaim(OnClaimCoin);
    }

    private void OnClaimCoin() => HHide().Forget();
}
