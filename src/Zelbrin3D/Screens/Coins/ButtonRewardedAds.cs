/*
 * Asks the ads service for a rewarded ad under the owner's placement, and passes the earned reward
 * on to the owner's callback.
 */
namespace Zelbrin3D;

/// <summary>Shows a rewarded ad, and calls back if the player earns its reward.</summary>
public sealed class ButtonRewardedAds : VButton
{
    private Action? _onEarnRewarded;

    public string adsPlacement { get; private set; } = "";

    public static ButtonRewardedAds AddTo(Transform parent, float x, float y, float width) =>
        parent.AddTextButton(new ButtonRewardedAds(), ButtonColor.Purple, "Free", y, "icon-ad", x, width);

    public void SetAdsPlacement(string placement) => adsPlacement = placement;

    public void SetOnEarnRewarded(Action? callback) => _onEarnRewarded = callback;

    public override void OnClick()
    {
        base.OnClick();
        // The lambda reads the field when the reward arrives, so a callback replaced during the ad
        // is the one that runs.
        Services.Get<IAdsService>().ShowRewarded(adsPlacement, () => _onEarnRewarded?.Invoke(), null);
    }
}
