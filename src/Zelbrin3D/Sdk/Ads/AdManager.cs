using Analytics;

namespace Zelbrin3D;

/// <summary>Keeps an interstitial and a rewarded ad loaded, paces the one, pays out the other, and shows the banner.</summary>
[Service(ServiceEntry.Scene, typeof(IAdsService))]
public sealed partial class AdManager : Component, IAdsService
{
    /// <summary>The delay before a new load doubles with each failure, up to two to this power in seconds.</summary>
    private const int LongestRetryPower = 6;

    private IRemoveAdsService? _removeAds;
    private AdTracker _interstitialTracker = null!;
    private AdTracker _rewardedTracker = null!;
    private AdTracker _bannerTracker = null!;

    public required IAdsSdk Sdk { get; init; }
    public required AdsConfig Config { get; init; }

    private bool IsRemoveAds => _removeAds?.IsRemoveAds() ?? false;

    public void Init(
        IAdsSetting setting, IRemoveAdsService? removeAds, IAnalyticsService analytics, IAttributionService attribution)
    {
        _removeAds = removeAds;
        _interstitialTracker = new AdTracker(Feature_Ads_Track.Ad_Format.inter, "Interstitial", analytics, attribution);
        _rewardedTracker = new AdTracker(Feature_Ads_Track.Ad_Format.reward_ads, "Rewarded_Video", analytics, attribution);
        _bannerTracker = new AdTracker(Feature_Ads_Track.Ad_Format.banner, "Banner", analytics, attribution);
    }

    protected override void OnFirstFrame()
    {
        Sdk.Start(Config.SdkKey, OnSdkInitialized);
        WaitAdsStartDelay();
        isShowBanner.Changed += OnShowBannerChanged;
    }

    protected override void OnDestroy() => isShowBanner.Changed -= OnShowBannerChanged;

    /// <summary>Empties the slot first, so that the callback may make a new request.</summary>
    private static void RunOnce(PerRun<Action?> slot)
    {
        var callback = slot.Value;
        slot.Value = null;
        callback?.Invoke();
    }

    private void OnSdkInitialized()
    {
        Log.Info("Ads SDK initialized");
        Sdk.SetHandlers(AdFormat.Interstitial, InterstitialHandlers());
        CallAfter(FirstInterstitialLoadSeconds, LoadInterstitial).Forget();
        Sdk.SetHandlers(AdFormat.Rewarded, RewardedHandlers());
        LoadRewardedAd();
        Sdk.SetHandlers(AdFormat.Banner, BannerHandlers());
        InitBanner();
    }

    private void RetryLater(int attempt, Action load) => CallAfter(1 << Math.Min(LongestRetryPower, attempt), load).Forget();

    private async FrameTask CallAfter(float gameSeconds, Action call)
    {
        await Wait.Seconds(this, gameSeconds);
        call();
    }
}
