/*
 * Turns the steps in an ad's life into analytics records for one ad format, which is fixed when
 * the tracker is built. Load, show and click reports go through Track, which completes the record
 * that NewRecord starts. Revenue takes a separate path: ImpressionSuccessEvent sends plain
 * parameter events and then passes the same amount to attribution.
 */
using Analytics;
using static Analytics.Feature_Ads_Track;

namespace Zelbrin3D;

/// <summary>Reports what happens to the ads of one format, and what they earn.</summary>
internal sealed class AdTracker(
    Ad_Format format, string impressionFormat, IAnalyticsService analytics, IAttributionService attribution)
{
    /// <summary>These networks' impressions count as "ad_impression" only for the placements on the bidding list.</summary>
    private static readonly string[] Network_Admob = ["Google AdMob", "Google AdMob Native", "AdMob Native", "AdMob"];

    public void Requested() => Track(ACTION_NAME.request);

    public void Loaded(AdInfo ad) => Track(ACTION_NAME.load, ad);

    public void LoadFailed(AdError error) => Track(ACTION_NAME.load_fail, error: error);

    public void Shown(AdInfo? ad, string? placement) => Track(ACTION_NAME.show, ad, placement);

    public void Clicked(AdInfo ad, string? placement) => Track(ACTION_NAME.click, ad, placement);

    public void ShowFailed(AdInfo ad, string? placement, AdError error) => Track(ACTION_NAME.show_fail, ad, placement, error);

    /// <summary>
    /// There is no ad and no SDK error to describe here, so the failure is logged as show_fail with
    /// a fixed text in the field where ShowFailed puts the SDK's message.
    /// </summary>
    public void NotReady(string? placement) =>
        analytics.LogEvent(NewRecord(ACTION_NAME.show_fail) with { placement = placement, network_error_info = "ad_not_ready" });

    public void ImpressionSuccessEvent(AdInfo? ad, string? placement)
    {
        if (ad is null)
            return;

        AnalyticsParameter[] parameters =
        [
            new("ad_platform", "APPLOVIN"),
            new("currency", "usd"),
            new("value", ad.Revenue),
            new("ad_unit_name", ad.AdUnit),
            new("ad_network", ad.NetworkName),
            new("ad_format", impressionFormat),
            new("placement", placement ?? ""),
        ];
        analytics.LogEvent("paid_ad_impression", parameters);

        var biddingIds = analytics.GetBiddingNetworkIds();
        // An impression from "AdMob" is sent a second time only if its NetworkPlacement is on the
        // list, while one from a network outside Network_Admob is sent regardless. Until the
        // remote values are fetched the list is empty, so AdMob impressions then give
        // "paid_ad_impression" alone.
        if (!Network_Admob.Contains(ad.NetworkName) || biddingIds.Contains(ad.NetworkPlacement))
            analytics.LogEvent("ad_impression", parameters);

        // Attribution receives the ad's own Placement, whereas the events above carry the position
        // that the caller passed in.
        attribution.TrackAdsRevenue(ad.Revenue, ad.NetworkName, ad.AdUnit, ad.Placement);
    }

    private static string CheckInternet() => Application.Platform.IsInternetReachable ? "1" : "0";

    private Feature_Ads_Track NewRecord(ACTION_NAME action) => new()
    {
        eventName = Event_Name.ad_track,
        action_name = action,
        ad_format = format,
        ad_platform = Ad_Platform.AppLovin,
        status_internet = CheckInternet(),
    };

    /// <summary>
    /// Arguments left out stay null in the record, and RecordRule.ToEvent drops null properties, so
    /// a request carries no ad or error parameters at all.
    /// </summary>
    private void Track(ACTION_NAME action, AdInfo? ad = null, string? placement = null, AdError? error = null) =>
        analytics.LogEvent(NewRecord(action) with
        {
            ad_source = ad?.NetworkName,
            placement = placement,
            ad_unit_name = ad?.AdUnit,
            mediation_error_info = error?.MediatedNetworkMessage,
            network_error_info = error?.Message,
        });
}
