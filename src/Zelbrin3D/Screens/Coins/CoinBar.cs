namespace Zelbrin3D;

/// <summary>The multiplier bar: the player takes the plain reward, or watches an ad for the multiple under the arrow.</summary>
public sealed partial class CoinBar : Component
{
    public const int BASE_COINS = 10;
    public const string Placement = "end_game";

    private int currentCoins;
    private Action? _claimAction;

    public required SceneObject groupBtns { get; init; }

    public required Label txtClaimReward { get; init; }

    public required VButton claimButton { get; init; }

    public required VButton adButton { get; init; }

    public required Transform coinArrow { get; init; }

    public required TweenAnimation tweenArrow { get; init; }

    /// <summary>Each the least and the greatest local x of the arrow.</summary>
    public required Vector2[] x5Range { get; init; }

    public required Vector2[] x8Range { get; init; }

    public required Vector2[] x10Range { get; init; }

    public static bool IsInRange(float value, Vector2[] ranges)
    {
        foreach (var range in ranges)
        {
            if (range.X <= value && value <= range.Y)
                return true;
        }

        return false;
    }

    public void SetOnClaim(Action? callback) => _claimAction = callback;

    public void StartArrow() => tweenArrow.Play();

    public void StopArrow() => tweenArrow.Pause();

    public int GetMultiplier()
    {
        float x = coinArrow.LocalPosition.X;
        return IsInRange(x, x5Range) ? 5 : IsInRange(x, x8Range) ? 8 : IsInRange(x, x10Range) ? 10 : 1;
    }

    public void UpdateCoin()
    {
        int coins = GetMultiplier() * BASE_COINS;
        if (coins == currentCoins)
            return;

        currentCoins = coins;
        txtClaimReward.Text = ClaimCaption(coins);
    }

    public void OnClickAd()
    {
        var ads = Services.Get<IAdsService>();
        if (!ads.IsRewardedReady())
        {
            Services.Get<INotificationService>().ShowAdsNotAvailable();
            return;
        }

        StopArrow();
        ads.ShowRewarded(Placement, ClaimRewarded, StartArrow);
    }

    public void ClaimRewarded() => Claim(GetMultiplier() * BASE_COINS, adButton).Forget();

    public void OnClickClaimNormal() => Claim(BASE_COINS, claimButton).Forget();

    protected override void OnCreate()
    {
        claimButton.RegisterOnClick(OnClickClaimNormal);
        adButton.RegisterOnClick(OnClickAd);
    }

    protected override void OnEnable()
    {
        StartArrow();
        groupBtns.SetActive(true);
    }

    // After the arrow has moved, so that the caption never lags behind what a click would pay.
    protected override void OnLateUpdate() => UpdateCoin();

    private static string ClaimCaption(int coins) => $"Claim\n{coins.ToText()} <sprite index=0>";

    private async FrameTask Claim(int coins, VButton source)
    {
        // An ad's reward arrives a moment after the ad has closed, when the other button may have been pressed.
        if (!groupBtns.ActiveSelf)
            return;

        groupBtns.SetActive(false);
        StopArrow();
        await Services.Get<ButtonCoin>().CoinCollector(coins, source.Transform.Position, Placement);
        _claimAction?.Invoke();
    }
}
