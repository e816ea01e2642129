/*
 * Hands the registered loading controller and page container to the main controller's Init.
 */
namespace Zelbrin3D;

public sealed class MenuControllerInitializer : Initializer<MainController>
{
    protected override void Initialize(MainController client) =>
        client.Init(Services.Get<LoadingController>(), Services.Get<PageContainer>());
}
