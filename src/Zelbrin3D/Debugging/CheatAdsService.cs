namespace Zelbrin3D;

/// <summary>Takes the place of the ads service for the rest of the run: every ad is ready, and over at once.</summary>
public sealed class CheatAdsService : Component, IAdsService
{
    /// <summary>Never raised: no ad has been watched.</summary>
    public Action? onClaimRewarded { get; set; }

    public static CheatAdsService Spawn() => SceneObject.Spawn(nameof(CheatAdsService)).Add<CheatAdsService>();

    public bool IsRewardedReady() => true;

    public bool IsInterstitialReady() => true;

    public void ShowRewarded(string position, Action? onClaim, Action? onFail) => onClaim?.Invoke();

    public void ShowInterstitial(string position, Action? onDone) => onDone?.Invoke();

    public void DestroyBanner()
    {
    }

    public float GetBannerHeight() => 0;

    protected override void OnCreate()
    {
        Services.Find<IAdsService>()?.DestroyBanner();
        Services.Register<IAdsService>(this);
        SceneObject.KeepAcrossScenes();
    }
}
