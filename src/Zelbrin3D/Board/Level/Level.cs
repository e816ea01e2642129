/*
 * Turns the object tree of a level template into a board ready for play. InitLevel numbers the
 * layers, initialises obstacles and screws, colours the screws by score, moves both containers
 * under a new DragContainer and then passes the level to the ILevelImplement components, waiting a
 * frame between steps. The order matters, because layers, obstacles and screws are found through
 * containers that must still be directly under Root. StartGame and GetRandomScrew work on the
 * collections that set-up fills. The list of layers is static, so setting up a level replaces the
 * layers of the one before.
 */
namespace Zelbrin3D;

/// <summary>The root of a level: it makes the template a playable board, and is how the game reaches it.</summary>
public sealed class Level : Component
{
    public const string RootName = "Root";
    public const string ObstacleContainerName = "_obstacleContainer";
    public const string LayerContainerName = "_layerContainer";

    private const float IntroSeconds = 1.5f;

    private static readonly PerRun<List<GameLayer>> Layers = new(() => new List<GameLayer>(10));

    public static List<GameLayer> GameLayers => Layers.Value;

    public ColorDistributionConfig? colorDistributionConfig { get; set; }
    public eColorType[] ignoreColors { get; init; } = [];
    public DifficultConfig? difficultConfig { get; init; }
    public LevelCameraData levelCameraData { get; init; } = new();

    /// <summary>What the player turns; made at set-up.</summary>
    public Transform? DragContainer { get; private set; }

    // Whatever is destroyed in play stays in these three, so readers ask each entry whether it is alive.
    public List<Obstacle> Obstacles { get; } = [];
    public Screw[] Screws { get; private set; } = [];
    public List<GameLevelComponent> GameComponents { get; } = [];

    public Transform Root =>
        Transform.Find(RootName) ?? throw new InvalidOperationException($"{Name} has no child \"{RootName}\".");

    // Set-up moves the two containers, so these find them only before it.
    public Transform? ObstacleContainer => Root.Find(ObstacleContainerName);
    public Transform? LayerContainer => Root.Find(LayerContainerName);
    public List<Transform> ObstacleContainerList => [.. ObstacleContainer?.Children ?? []];
    public List<Transform> LayerContainerList => [.. LayerContainer?.Children ?? []];

    public DifficultConfig DifficultConfig => difficultConfig ?? Services.Get<ZelbrinDatabase>().DefaultDifficultConfig;

    /// <summary>Nothing in the game reads it.</summary>
    public LevelAnchorPoint? AnchorPoint => SceneObject.GetInChildren<LevelAnchorPoint>();

    /// <summary>Sets the board up, a step a frame so that the loading screen keeps moving.</summary>
    public async FrameTask InitLevel()
    {
        Services.Get<GameCamera>().SetCameraData(this, levelCameraData.fov);
        NumberLayers();
        await Wait.Frame(this);

        InitObstacles();
        await Wait.Frame(this);

        await InitScrews();
        await Wait.Frame(this);

        BuildDragContainer();
        await Wait.Frame(this);

        // StartGame goes through this list, so calling it before this step would start nothing.
        // Obstacles come before screws.
        GameComponents.AddRange([.. Obstacles, .. Screws]);
        await Wait.Frame(this);

        // Comes after the other steps, so an implementer can already use DragContainer, the
        // coloured screws and GameComponents in SetLevel.
        Scenes.FindAll<ILevelImplement>().ForEach(implementer => implementer.SetLevel(this));
        await Wait.Frame(this);
    }

    /// <summary>
    /// A full turn of Root, which brings the level back to the rotation it started from.
    /// </summary>
    public FrameTask PlayIntroLevel() => Root.TurnBy(Vector3.UnitY, 360, IntroSeconds).Eased(Ease.InOutQuad);

    public void StartGame() => GameComponents.ForEach(component => component.StartGame());

    /// <summary>The first screw of that colour that is still in its place. Despite the name, nothing is left to chance.</summary>
    public Screw? GetRandomScrew(eColorType color) => Array.Find(Screws, screw =>
        screw.IsAlive() && screw.SceneObject.ActiveInHierarchy && screw.State == Screw.ScrewState.Idle && screw.Color == color);

    protected override void OnCreate() => Services.Register(this);

    private void NumberLayers()
    {
        GameLayers.Clear();
        // The last child is the outermost layer, so the children are numbered from the end: "Layer
        // 3", "Layer 2", "Layer 1" in the hierarchy get 3, 2 and 1.
        foreach (var child in Enumerable.Reverse(LayerContainerList))
        {
            var layer = child.SceneObject.Add<GameLayer>();
            GameLayers.Add(layer);
            layer.SetLayer(GameLayers.Count);
        }
    }

    private void InitObstacles()
    {
        // Dynamic obstacles are searched for under the whole Root, static ones only in the
        // obstacle container.
        Obstacles.AddRange(Root.SceneObject.GetAllInChildren<DynamicObstacle>());
        Obstacles.AddRange(ObstacleContainer!.SceneObject.GetAllInChildren<StaticObstacle>());
        Obstacles.ForEach(obstacle => obstacle.Init(this));
    }

    private async FrameTask InitScrews()
    {
        Screws = [.. LayerContainer!.SceneObject.GetAllInChildren<Screw>()];
        // Each pass covers all the screws before the next begins, so a later pass can rely on the
        // earlier one being done for the other screws too.
        Array.ForEach(Screws, screw => screw.Init(this));
        await Wait.Frame(this);

        Array.ForEach(Screws, screw => screw.CalculateBlockData());
        await Wait.Frame(this);

        Array.ForEach(Screws, screw => screw.MergeBlockData());
        await Wait.Frame(this);

        Array.ForEach(Screws, screw => screw.InitUnblockScrew());
        Array.ForEach(Screws, screw => screw.CheckHiddenScore(initCheck: true));
        await Wait.Frame(this);

        InitScrewColor();
    }

    private void InitScrewColor()
    {
        // The level's own weights win. The default is stored in the property, so later readers see
        // the config that was used.
        colorDistributionConfig ??= Services.Get<ZelbrinDatabase>().DefaultColorDistributionConfig;
        var colors = colorDistributionConfig.GetColors(Screws.Length, ignoreColors);
        var sink = Services.Find<IZelbrinDebug>();
        // Hands the colours out from the lowest score up: screws A, B and C with scores 5, 2 and 9
        // get colours 1, 0 and 2 of the list. Equal scores keep their order in Screws, since
        // OrderBy is stable.
        foreach (var (index, screw) in Screws.OrderBy(screw => screw.ScrewScore).Index())
        {
            screw.SetColor(colors[index]);
            screw.SetScrewIndex(index);
            sink?.Debug($"Set color: {colors[index]}", null);
        }
    }

    private void BuildDragContainer()
    {
        DragContainer = new SceneObject("DragContainer", Root).Transform;
        ObstacleContainer!.SetParent(DragContainer);
        LayerContainer!.SetParent(DragContainer);
        // RotateHandle turns the object it sits on. Here that carries both containers along and
        // leaves Root's own rotation to the intro.
        DragContainer.SceneObject.Add<RotateHandle>();

        var position = Services.Get<GameCamera>().GetLevelRootPosition();
        Log.Info(FormattableString.Invariant($"{position}"));
        Root.Position = position;
    }
}
