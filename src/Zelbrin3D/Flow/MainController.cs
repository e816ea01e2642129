namespace Zelbrin3D;

/// <summary>The scene flow: opens the stored level, gives each a fresh game scene, and orders what comes between two.</summary>
[Service(ServiceEntry.Scene)]
public sealed class MainController : Component
{
    private const string RetryAdLevelKey = "level_show_interstitial_popup_lose_click_retry";
    private const int DefaultRetryAdLevel = 3;
    private const float PauseSeconds = 0.5f;
    private const float FakeLoadingSeconds = 1;
    private const float CelebrationSeconds = 1.5f;

    private LoadingController _loadingController = null!;
    private PageContainer? _pageContainer;
    private LevelConfig? _currentLevelConfig;
    private IGameController? _currentGameController;
    private bool _isLoading;

    public enum MenuState
    {
        Menu,
        Game,
    }

    public required SharedVariable<bool> isFirstLoadDone { get; init; }

    public MenuState State { get; private set; }

    private static PopupContainer Popups => Services.Get<PopupContainer>();

    public void Init(LoadingController loading, PageContainer argument) =>
        (_loadingController, _pageContainer) = (loading, argument);

    public async FrameTask LoadLevel(int level)
    {
        await Wait.Seconds(this, PauseSeconds);
        _currentLevelConfig = Services.Get<LevelDatabase>().GetLevel(level);
        GlobalData.SetPlayingLevel(level);

        await Scenes.Unload(GameScene.Name);
        await Scenes.LoadAdditive(GameScene.Name);
        _currentGameController = Services.Get<IGameController>();
        await _currentGameController.LoadLevel(_currentLevelConfig.levelTemplate, Win, Replay, Lose);
        await Wait.Frame(this);

        // Left to itself, the collector would sort the old level from the new one in the middle of play.
        GC.Collect();
        State = MenuState.Game;
    }

    public FrameTask StartGame() => _currentGameController!.StartGame();

    /// <summary>Does nothing while another level is on its way.</summary>
    public FrameTask PlayWithLoading(int level) => Play(() => BehindLoadingScreen(() => LoadLevel(level)));

    /// <summary>Does nothing while another level is on its way. Nothing in the game calls it.</summary>
    public FrameTask PlayWithoutLoading(int level) => Play(() => LoadLevel(level));

    /// <summary>Nothing in the game calls it.</summary>
    public FrameTask MenuWithLoading() => BehindLoadingScreen(() =>
    {
        Menu();
        return FrameTask.Completed;
    });

    public void Menu() => SwitchState(MenuState.Menu);

    public void SwitchState(MenuState state) => State = state;

    public void Replay()
    {
        int firstLevelWithAd = Services.Get<IAnalyticsService>().GetData(RetryAdLevelKey, DefaultRetryAdLevel);
        if (Services.Get<IPersistentData>().GetCurrentLevel() >= firstLevelWithAd)
            Services.Get<IAdsService>().ShowInterstitial("retry", null);
        PlayWithLoading(GlobalData.PlayingLevel).Forget();
    }

    public void Win() => Celebrate(_currentGameController).Forget();

    public void Lose()
    {
        if (!_isLoading)
            Popups.Push<PopupLose>();
    }

    /// <summary>Only the newest level moves the player on; one that is played again does not.</summary>
    public void HandleIncreaseLevel()
    {
        if (GlobalData.PlayingLevel == PersistentData.Level)
            PersistentData.IncreaseLevel();
    }

    /// <summary>Nothing in the game calls it.</summary>
    public void TestCoin() => Services.Get<ButtonCoin>().CoinCollector(100, Vector3.Zero, "top").Forget();

    protected override void OnFirstFrame() => Play(FirstLoad).Forget();

    private async FrameTask FirstLoad()
    {
        isFirstLoadDone.Value = false;
        await LoadLevel(PersistentData.Level);
        isFirstLoadDone.Value = true;
        await Wait.Seconds(this, PauseSeconds);
    }

    // Every level comes this way, the first, the next, one from the list and one played again. The loading screen waits
    // for it, so without a file that the level needs it would wait for good.
    private FrameTask Play(Func<FrameTask> load) => LoadAndStart(load).OrEndRun();

    private async FrameTask LoadAndStart(Func<FrameTask> load)
    {
        if (_isLoading)
            return;

        _isLoading = true;
        try
        {
            // The old level lives on for a moment, in which it must neither be won nor offer a revive.
            _currentGameController?.SetState(GameState.End);
            Popups.ExitAll();
            await load();
        }
        finally
        {
            _isLoading = false;
        }

        await StartGame();
    }

    private async FrameTask BehindLoadingScreen(Func<FrameTask> work)
    {
        _loadingController.ResetLoadingProgress();
        await _loadingController.ShowLoading();
        _loadingController.StartFakeLoading(FakeLoadingSeconds);
        await work();
        await Wait.Until(this, () => _loadingController.IsFakeLoadingDone);
        await _loadingController.HideLoading();
    }

    private async FrameTask Celebrate(IGameController? winner)
    {
        await Wait.Frame(this);
        HandleIncreaseLevel();
        if (HasMovedOn())
            return;

        var levelComplete = Popups.Push<PopupLevelComplete>();
        await Wait.Seconds(levelComplete, CelebrationSeconds);
        await levelComplete.Exit();
        if (!HasMovedOn() && Services.TryGet<IRateGameService>(out var rating) && rating.CanShowRateGame())
            await rating.ShowRateGame();

        if (!HasMovedOn())
            Popups.Push<PopupWin>();

        bool HasMovedOn() => _isLoading || winner != _currentGameController;
    }
}
