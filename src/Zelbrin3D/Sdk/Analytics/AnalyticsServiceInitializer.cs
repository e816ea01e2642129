/*
 * Passes the registered analytics setting to the service's Init.
 */
namespace Zelbrin3D;

public sealed class AnalyticsServiceInitializer : Initializer<AnalyticsService>
{
    protected override void Initialize(AnalyticsService client) => client.Init(Services.Get<IAnalyticsSetting>());
}
