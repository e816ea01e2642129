namespace Zelbrin3D;

/// <summary>The scene flow, apart from the services so that a tool can have those without a level being opened for it.</summary>
public static class FlowScene
{
    public const string Name = "Flow";

    public static void Build(Scene scene)
    {
        var flow = scene.Add("Flow");
        flow.Add(new MainController { isFirstLoadDone = Shared.Assets.IsFirstLoadDone });
        flow.Add<MenuControllerInitializer>();
    }
}
