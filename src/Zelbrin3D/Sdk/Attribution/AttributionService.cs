/*
 * Starts the attribution SDK on the first frame and forwards ad revenue to it with a fixed source
 * and currency. Init must have stored the setting by then, because OnFirstFrame reads the token
 * and environment from it.
 */
namespace Zelbrin3D;

/// <summary>Starts the attribution SDK, and reports to it what every ad impression has earned.</summary>
[Service(ServiceEntry.Scene, typeof(IAttributionService))]
public sealed class AttributionService : Component, IAttributionService
{
    private const string RevenueSource = "applovin_max_sdk";
    private const string Currency = "USD";

    private IAttributionSetting _setting = null!;

    public required IAttributionSdk Sdk { get; init; }

    public bool IsAttributionInitialized { get; private set; }

    public void Init(IAttributionSetting setting) => _setting = setting;

    public void TrackAdsRevenue(double value, string network, string unit, string placement) =>
        Sdk.TrackAdRevenue(new AdRevenue(RevenueSource, value, Currency, network, unit, placement));

    protected override void OnFirstFrame()
    {
        // The flag below is set as soon as Start returns, so it says that the start was requested,
        // not that the SDK confirmed it.
        Sdk.Start(_setting.GetAttributionAppToken(), (AttributionEnvironment)_setting.GetAttributionEnvironment());
        IsAttributionInitialized = true;
    }
}
