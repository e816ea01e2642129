/*
 * Supplies the rows of the debug panel; DebugSetup.InitPanel hands an instance to
 * DebugPanel.Create. Methods run a cheat, settable properties edit stored data, and read-only ones
 * report on the SDK services. Services are looked up at each use, with Find where a row can do
 * without them and Get where it relies on them. Keep caches the scene objects behind three of the
 * toggles in instance fields, while the UI toggle and the ads substitute sit in static slots. Rows
 * that end the level, open a popup or take a picture also hide the panel.
 */
using Category = System.ComponentModel.CategoryAttribute;

namespace Zelbrin3D;

/// <summary>Every public member is a row of the debug panel.</summary>
public sealed class DebugOptions
{
    private const string Gameplay = "Gameplay";
    private const string Data = "Persistent Data";
    private const string Sdk = "Sdk";
    private const string Utility = "Utility";

    private const string AdPlacement = "Cheat";
    private const string NoSettings = "Attribution settings not found";

    /// <summary>
    /// Kept between presses because a UIToggle remembers the objects it has hidden; a new one could
    /// not find them to show them again.
    /// </summary>
    private static readonly PerRun<UIToggle> _uiToggle = new(() => new UIToggle());
    private static readonly PerRun<CheatAdsService?> _cheatAdsService = new();

    private AutoPlay? _autoPlay;
    private GhostMode? _ghostMode;
    private GreenScreen? _greenScreen;

    private static IAdsService? Ads => Services.Find<IAdsService>();

    private static IAttributionSetting? Attribution => Services.Find<IAttributionSetting>();

    /// <summary>
    /// Without an AutoPlay, Keep returns null and the press does nothing.
    /// </summary>
    [Category(Gameplay)]
    public void ToggleAutoPlay() => Keep(ref _autoPlay, Services.Find<AutoPlay>)?.ToggleAutoPlay();

    [Category(Gameplay)]
    public void ToggleGhostMode() => Keep(ref _ghostMode, Services.Find<GhostMode>)?.ToggleGhostMode();

    [Category(Gameplay)]
    public void Win()
    {
        Services.Get<IGameController>().Win();
        HideOptions();
    }

    [Category(Gameplay)]
    public void Lose()
    {
        Services.Get<IGameController>().Lose();
        HideOptions();
    }

    [Category(Data)]
    public float Coin { get => PersistentData.Coin; set => PersistentData.Coin = value; }

    [Category(Data)]
    public bool Music { get => PersistentData.Music; set => PersistentData.Music = value; }

    [Category(Data)]
    public bool Sound { get => PersistentData.Sound; set => PersistentData.Sound = value; }

    /// <summary>
    /// Stores the number of levels in the database as the player's level: with 120 levels, 120.
    /// </summary>
    [Category(Data)]
    public void UnlockAllLevel() => PersistentData.Level = Services.Get<LevelDatabase>().GetLevelCount();

    [Category(Data)]
    public void ClearGameData()
    {
        Log.Info("Clearing the stored preferences");
        Preferences.DeleteAll();
    }

    /// <summary>
    /// A missing service gives null, and null == true is false, so "absent" and "not ready" look
    /// the same in this row.
    /// </summary>
    [Category(Sdk)]
    public bool IsAnalyticsReady => Services.Find<IAnalyticsService>()?.IsAnalyticsReady == true;

    [Category(Sdk)]
    public bool IsRemoteConfigFetch => Services.Find<IAnalyticsService>()?.IsDataFetched == true;

    [Category(Sdk)]
    public bool IsAttributionInitialized => Services.Find<IAttributionService>()?.IsAttributionInitialized == true;

    /// <summary>
    /// NoSettings appears only when no settings service is registered; a registered one with an
    /// empty token reads "Not configured".
    /// </summary>
    [Category(Sdk)]
    public string AttributionAppToken => Attribution?.DescribeToken() ?? NoSettings;

    [Category(Sdk)]
    public string AttributionEnvironment => Attribution?.DescribeEnvironment() ?? NoSettings;

    [Category(Sdk)]
    public bool IsInterstitialReady => Ads?.IsInterstitialReady() == true;

    [Category(Sdk)]
    public void ShowInterstitial() => Ads?.ShowInterstitial(AdPlacement, () => Log.Info("Interstitial Done"));

    [Category(Sdk)]
    public bool IsRewardedReady => Ads?.IsRewardedReady() == true;

    /// <summary>
    /// Once CheatAdsService has taken over, the done callback runs within this call and the fail
    /// callback never does.
    /// </summary>
    [Category(Sdk)]
    public void ShowRewarded() =>
        Ads?.ShowRewarded(AdPlacement, () => Log.Info("Rewarded Done"), () => Log.Info("Rewarded Fail"));

    [Category(Utility)]
    public void ToggleUI() => _uiToggle.Value.Toggle();

    [Category(Utility)]
    public void CheatADs()
    {
        // Asks for a live object, not merely a non-null one, so repeated presses share one
        // substitute and a destroyed one is replaced.
        if (!_cheatAdsService.Value.IsAlive())
            _cheatAdsService.Value = CheatAdsService.Spawn();
    }

    [Category(Utility)]
    public void SaveScreenshot()
    {
        // The panel has to go first: SaveSoon captures whatever is on screen half a second later,
        // and nothing here waits for it.
        HideOptions();
        DebugScreenshot.SaveSoon().Forget();
    }

    /// <summary>
    /// GreenScreen does not register itself as a service, hence the search through the scenes.
    /// </summary>
    [Category(Utility)]
    public void ToggleGreenScreen() => Keep(ref _greenScreen, () => Scenes.Find<GreenScreen>())?.ToggleActivate();

    [Category(Utility)]
    public void SelectLevel() => Open<PopupSelectLevel>();

    [Category(Utility)]
    public void AdvancedCheat() => Open<PopupCheat>();

    private static void Open<T>() where T : Popup
    {
        Services.Get<PopupContainer>().Push<T>();
        HideOptions();
    }

    private static void HideOptions() => Services.Get<DebugPanel>().Hide();

    /// <summary>The object found before, or a new one once that has gone with its scene.</summary>
    private static T? Keep<T>(ref T? kept, Func<T?> find) where T : class => kept.IsAlive() ? kept : kept = find();
}
