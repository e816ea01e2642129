/*
 * Passes the registered attribution setting to AttributionService.Init.
 */
namespace Zelbrin3D;

public sealed class AttributionServiceInitializer : Initializer<AttributionService>
{
    protected override void Initialize(AttributionService client) => client.Init(Services.Get<IAttributionSetting>());
}
