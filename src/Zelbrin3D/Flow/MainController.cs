namespace Zelbrin3D;

/// <summary>The scene flow: opens the stored level, and gives every level a fresh game scene.</summary>
[Service(ServiceEntry.Scene)]
public sealed class MainController : Component
{
    private const float Pause = 0.5f;

    private IGameController _currentGameController = null!;

    public async FrameTask LoadLevel(int level)
    {
        await Wait.Seconds(this, Pause);
        var entry = Services.Get<LevelDatabase>().GetLevel(level);
        GlobalData.SetPlayingLevel(level);

        await Scenes.Unload(GameScene.Name);
        await Scenes.LoadAdditive(GameScene.Name);
        _currentGameController = Services.Get<IGameController>();
        await _currentGameController.LoadLevel(entry.levelTemplate, Win, Replay, null);
        await Wait.Frame(this);
    }

    public FrameTask StartGame() => _currentGameController.StartGame();

    public async FrameTask PlayWithLoading(int level)
    {
        await LoadLevel(level);
        await StartGame();
    }

    public void Replay() => PlayWithLoading(GlobalData.PlayingLevel).Forget();

    public void Win() => PlayWithLoading(GlobalData.PlayingLevel + 1).Forget();

    protected override void OnFirstFrame() => PlayWithLoading(PersistentData.Level).Forget();
}
