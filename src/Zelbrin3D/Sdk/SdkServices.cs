namespace Zelbrin3D;

/// <summary>Wires ads, analytics, remote values and attribution into the game.</summary>
public static class SdkServices
{
    private const string NotNegative = "must be 0 or more";

    public static void DefineResources()
    {
        Resources.Define(AdsConfig.CONFIG_NAME, () => AdsConfig.Read(Content.ReadJson("config/AdsConfig.json")));
        Resources.Define(SdkSetting.CONFIG_NAME, () => SdkSetting.Read(Content.ReadJson("config/SdkSetting.json"), Bindings()));
    }

    /// <summary>Adds the services. An SDK that is in the registry by now is used in place of the local one.</summary>
    public static void AddTo(Scene serviceScene)
    {
        var analytics = serviceScene.Add("Analytics");
        analytics.Add(new AnalyticsService
        {
            Sdk = Provide<IAnalyticsSdk>(new LocalAnalyticsSdk()),
            RemoteConfig = Provide<IRemoteConfig>(new LocalRemoteConfig()),
        });

        var attribution = serviceScene.Add("Attribution");
        attribution.Add(new AttributionService { Sdk = Provide<IAttributionSdk>(new LocalAttributionSdk()) });
        attribution.Add<AttributionServiceInitializer>();

        var ads = serviceScene.Add("Ads");
        ads.Add(new AdManager
        {
            Sdk = Provide<IAdsSdk>(new LocalAdsSdk(new PlaceholderAdLook())),
            Config = Services.Get<AdsConfig>(),
            adsInterval = Shared.Assets.AdsInterval,
            isShowBanner = Shared.Assets.IsShowBanner,
        });
        ads.Add<AdManagerInitializer>();
    }

    /// <summary>
    /// The keys that the server may set; docs/remote-values.md describes each. A number that parses is refused only where no
    /// reading of it makes sense: a reduce rate below 0.
    /// </summary>
    private static RemoteConfigData[] Bindings() =>
    [
        new("ads_interval", Shared.Assets.AdsInterval),
        new("show_banner", Shared.Assets.IsShowBanner),
        new("show_coin_bar", Shared.Assets.IsShowCoinBar),
        new("show_intro", Shared.Assets.IsShowIntro),

        // Raised to the power of the play streak, a rate below 0 would flip the difficulty's sign on every other retry.
        RemoteConfigData.Refusing("reduce_rate", Shared.Assets.ReduceRate, rate => rate < 0 ? NotNegative : null),
        new("rate_levels", Shared.Assets.RateLevels),
        new("levels", Shared.Assets.RemoteLevels),
        new("difficulty", Shared.Assets.RemoteDifficulty),
    ];

    private static T Provide<T>(T local) where T : class
    {
        var sdk = Services.Find<T>() ?? local;
        Services.Register(sdk);
        return sdk;
    }
}
