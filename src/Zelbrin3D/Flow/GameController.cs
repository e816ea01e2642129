/*
 * Takes a level from its asset to the start of play, while the scene's other services do the
 * visible work. OnFirstFrame collects those services, LoadLevel builds the level and readies the
 * intro, and StartGame, which needs the finished Level, plays the intro and opens play. State ties
 * this to the ending checks: it is Prepare until StartGame is nearly done, and they act only while
 * it is Playing.
 */
namespace Zelbrin3D;

/// <summary>The level controller. A fresh one comes with every game scene, loads one level, and runs it to its end.</summary>
public sealed partial class GameController : Component, IGameController
{
    private GameStatsRecorder _gamePlayStats = null!;
    private BoxCreator _boxCreator = null!;
    private HolesTemp _holesTemp = null!;
    private GameBoosterController _gameBoosterController = null!;
    private GameBoosterUnlocker? _gameBoosterUnlocker;
    private ScrewProgressHandle _screwProgressHandle = null!;
    private GameCamera _gameCamera = null!;
    private ScrewProgressCounter _screwProgressCounter = null!;
    private PageInGame _pageInGame = null!;
    private Action? _onWin, _onRetry, _onLose;
    private AssetReference? _assetReference;

    public required AudioClip clipIntroLevel { get; init; }

    public SharedVariable<bool>? isShowIntro { get; init; }

    public Level Level { get; private set; } = null!;

    public GameState State { get; set; }

    // After the drains, so that a strip which is about to empty is not taken for full.
    protected override int UpdateOrder => 1;

    public async FrameTask LoadLevel(AssetReference levelAsset, Action? onWin, Action? onRetry, Action? onLose)
    {
        State = GameState.Prepare;
        (_onWin, _onRetry, _onLose) = (onWin, onRetry, onLose);
        // The overload below uses fields that OnFirstFrame fills, and MainController calls this as
        // soon as the scene has loaded.
        await Wait.Frame(this);
        await LoadLevel(levelAsset);
    }

    public async FrameTask StartGame()
    {
        // Comes before the intro, so a level left during it has still added to the streak in
        // GlobalStat.
        GameFlowEvent.Trigger(GlobalData.PlayingLevel, EGameResult.Start);
        var tutorial = Level.SceneObject.Get<TutorialController>();
        // The full intro needs both a level without a tutorial and the flag set; a missing flag
        // counts as off.
        await (tutorial is null && isShowIntro?.Value == true ? PlayFullIntro() : ForceIntro());
        await ShowUI();
        await Wait.Frame(this);

        Level.StartGame();
        if (_gameBoosterUnlocker.IsAlive())
            await _gameBoosterUnlocker.CheckUnlockBooster();

        // The level may have been left in the meantime.
        if (State == GameState.End)
            return;

        // From here OnUpdate looks for a win or full holes, and TryEnd lets the level end.
        State = GameState.Playing;
        if (tutorial is not null)
            StartTutorial(tutorial);
        // Restarts the clock and clears the help flags, so the reported duration leaves out the
        // intro and the booster unlock.
        _gamePlayStats.StartTrack();
        Event_LEVEL_TRACK.CreateStartEvent(GlobalData.PlayingLevel).Track();
    }

    protected override void OnCreate()
    {
        Services.Register<IGameController>(this);
        State = GameState.Prepare;
    }

    protected override void OnFirstFrame()
    {
        Application.TargetFrameRate = ZelbrinGame.FrameRate;
        _gamePlayStats = Services.Get<GameStatsRecorder>();
        _boxCreator = Services.Get<BoxCreator>();
        _holesTemp = Services.Get<HolesTemp>();
        _gameBoosterController = Services.Get<GameBoosterController>();
        _gameBoosterUnlocker = Services.Find<GameBoosterUnlocker>();
        _screwProgressHandle = Services.Get<ScrewProgressHandle>();
        _pageInGame = Services.Get<PageInGame>();
        _gameCamera = Services.Get<GameCamera>();
        _screwProgressCounter = Services.Get<ScrewProgressCounter>();
        _pageInGame.SceneObject.SetActive(false);
        // The event belongs to the type and outlives this scene, so OnDestroy has to take the
        // handler off again.
        BoxSlot.OnUnlockBox += WithdrawOffer;
    }

    protected override void OnDestroy()
    {
        BoxSlot.OnUnlockBox -= WithdrawOffer;
        _assetReference?.Release();
    }

    private async FrameTask LoadLevel(AssetReference levelAsset)
    {
        // Kept before the first wait, so that OnDestroy can release the asset even if the scene
        // goes while the level is being made.
        _assetReference = levelAsset;
        Level = (await levelAsset.InstantiateAsync(Transform)).Require<Level>();
        await Wait.Frame(this);
        await Level.InitLevel();

        _boxCreator.SetLevel(Level, GlobalData.PlayingLevel);
        await _boxCreator.StartCreateBox();
        await Wait.Frame(this);

        // What is prepared here is brought in by either PlayFullIntro or ForceIntro, so a part
        // added here needs its step in both.
        _gameCamera.PrepareIntro();
        _boxCreator.PrepareIntro();
        _screwProgressCounter.PrepareIntro();
        _holesTemp.PrepareIntro();
    }

    private void StartTutorial(TutorialController tutorial)
    {
        // Passed by reference, so the tutorial can change what a win calls; LoadLevel must have
        // stored the callback by then.
        tutorial.StartTutorial(ref _onWin);
        Level.SceneObject.GetInChildren<RotateHandle>()?.SetAutoRotate(false);
    }

    private FrameTask ShowUI()
    {
        _pageInGame.SceneObject.SetActive(true);
        return _pageInGame.Enter();
    }

    private async FrameTask HideUI()
    {
        // The page stays active until its exit has played, and both endings wait for this before
        // they call back.
        await _pageInGame.Exit();
        _pageInGame.SceneObject.SetActive(false);
    }

    private async FrameTask PlayFullIntro()
    {
        Services.Find<IAudioService>()?.PlaySoundUI(clipIntroLevel);
        await Level.PlayIntroLevel();
        await _gameCamera.PlayIntroCamera();
        await _screwProgressCounter.PlayIntroScrewCounter();
        // Not awaited, so the holes come in alongside the boxes, and only the boxes hold up the
        // end of the intro.
        _holesTemp.PlayIntro().Forget();
        await _boxCreator.PlayIntroBox();
    }

    private async FrameTask ForceIntro()
    {
        Log.Info("Force show");
        // The camera move is still awaited here; the other parts are set by plain calls without a
        // wait.
        await _gameCamera.PlayIntroCamera();
        _screwProgressCounter.ForceIntro();
        _holesTemp.ForceIntro();
        _boxCreator.ForceIntro();
    }
}
