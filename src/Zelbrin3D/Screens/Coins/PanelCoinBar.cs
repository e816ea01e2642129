namespace Zelbrin3D;

/// <summary>The multiplier bar as a panel, which hides once the reward is claimed.</summary>
public sealed class PanelCoinBar : PanelUI
{
    public required CoinBar coinBar { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        coinBar.SetOnClaim(OnClaimCoin);
    }

    private void OnClaimCoin() => HHide().Forget();
}
