namespace Halvane.Interface;

/// <summary>Shows ads. A position names the place in the game that asked for one.</summary>
public interface IAdsService
{
    bool IsRewardedReady();

    /// <summary>Claims when the reward is earned; fails when no ad is ready or it cannot be shown. An ad closed early calls neither.</summary>
    void ShowRewarded(string position, Action? onClaim, Action? onFail);

    /// <summary>Whether one is loaded, whatever the pacing says.</summary>
    bool IsInterstitialReady();

    /// <summary>Is done once the ad has closed, or at once when it is skipped.</summary>
    void ShowInterstitial(string position, Action? onDone);

    void DestroyBanner();

    float GetBannerHeight();

    /// <summary>Told whenever a rewarded ad pays.</summary>
    Action? onClaimRewarded { get; set; }
}
