/*
 * Creates and destroys the banner ad and reports its events to the tracker. A change of the wanted
 * state goes through OnShowBannerChanged, which destroys the banner and then lets InitBanner make
 * a new one. Both keep _isBannerShowing in step, and GetBannerHeight gives 0 while it is false.
 */
namespace Zelbrin3D;

public sealed partial class AdManager
{
    private const string BannerPlacement = "BottomCenter";

    private bool _isBannerShowing;

    public required SharedVariable<bool> isShowBanner { get; init; }

    public float GetBannerHeight() => _isBannerShowing ? Sdk.GetAdaptiveBannerHeight(IAdsSdk.FullWidth) * Sdk.ScreenDensity : 0;

    public void DestroyBanner()
    {
        Sdk.DestroyBanner(Config.BannerUnit);
        _isBannerShowing = false;
    }

    private AdHandlers BannerHandlers() => new()
    {
        Loaded = ad =>
        {
            Log.Info("banner loaded");
            _bannerTracker.Loaded(ad);
        },
        LoadFailed = error =>
        {
            Log.Info("banner fail");
            _bannerTracker.LoadFailed(error);
        },
        RevenuePaid = ad =>
        {
            _bannerTracker.ImpressionSuccessEvent(ad, BannerPlacement);
            _bannerTracker.Shown(ad, placement: null);
        },
        Clicked = ad => _bannerTracker.Clicked(ad, placement: null),
    };

    private void OnShowBannerChanged(bool isWanted)
    {
        DestroyBanner();
        if (isWanted)
            InitBanner();
    }

    private void InitBanner()
    {
        // Even when a banner is wanted, none is made for a player with ads removed.
        if (!isShowBanner.Value || IsRemoveAds)
            return;

        Log.Info("init banner");
        Sdk.CreateBanner(Config.BannerUnit);
        Sdk.SetBannerExtraParameter(Config.BannerUnit, "adaptive_banner", "true");
        Sdk.ShowBanner(Config.BannerUnit);
        // Set before the height is logged, since GetBannerHeight would otherwise return 0.
        _isBannerShowing = true;
        Log.Info(FormattableString.Invariant($"banner height: {GetBannerHeight()}"));
        _bannerTracker.Requested();
    }
}
