/*
 * Passes the registered services to AdManager.Init, where only the remove-ads service may be null.
 */
namespace Zelbrin3D;

public sealed class AdManagerInitializer : Initializer<AdManager>
{
    protected override void Initialize(AdManager client) => client.Init(
        Services.Get<IAdsSetting>(),
        Services.Find<IRemoveAdsService>(),
        Services.Get<IAnalyticsService>(),
        Services.Get<IAttributionService>());
}
