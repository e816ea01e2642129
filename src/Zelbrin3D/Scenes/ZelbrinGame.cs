namespace Zelbrin3D;

/// <summary>Tells a fresh run of the engine what the game consists of, and starts it. Every host comes through here.</summary>
public static class ZelbrinGame
{
    public const string Title = "Zelbrin 3D";
    public const int FrameRate = 60;

    /// <param name="redefine">Lets a tool or a test put resources, scenes or services of its own in place of the game's.</param>
    public static void Launch(Action? redefine = null)
    {
        Define();
        redefine?.Invoke();
        Start(LoadingScene.Name);
    }

    /// <summary>Names the resources and scenes. Until <see cref="Start"/>, a tool or a test may define them anew.</summary>
    public static void Define()
    {
        GameResources.Define();
        Scenes.Define(LoadingScene.Name, LoadingScene.Build);
        Scenes.Define(ServiceScene.Name, ServiceScene.Build);
        Scenes.Define(FlowScene.Name, FlowScene.Build);
        Scenes.Define(GameScene.Name, GameScene.Build);
    }

    public static void Start(string firstScene)
    {
        Services.Start(typeof(App).Assembly, typeof(ZelbrinGame).Assembly);
        LayerMaskConfig.SetUpLayerTable();
        Physics.Gravity = -Vector3.UnitY * Services.Get<ZelbrinDatabase>().Gravity;
        App.AutoCreate();
        Scenes.Load(firstScene);
        DebugSetup.InitPanel();
    }
}
