/*
 * Registers loaders and builders under string keys, so that later lookups by name can find them.
 * Define runs the configuration entries, then the views, then those of the SDK services.
 * Configuration entries are keyed by constants or type names; view entries get their keys from two
 * helpers, which differ in the folder that they put before the type's name.
 */
namespace Zelbrin3D;

/// <summary>Every asset and template that is found by name.</summary>
public static class GameResources
{
    public static void Define()
    {
        DefineConfiguration();
        DefineViews();
        SdkServices.DefineResources();
    }

    private static void DefineConfiguration()
    {
        Resources.Define(ColorConfig.CONFIG_NAME, ColorConfig.Load);
        Resources.Define(MaterialConfig.CONFIG_NAME, MaterialConfig.Load);
        Resources.Define(RotateHandleConfig.Name, RotateHandleConfig.Load);
        Resources.Define(GameBoosterConfig.CONFIG_NAME, GameBoosterConfig.Load);
        Resources.Define(ZelbrinDatabase.CONFIG_NAME, ZelbrinDatabase.Load);
        Resources.Define(nameof(LevelChestConfig), LevelChestConfig.Load);
        Resources.Define(nameof(StoreConfig), StoreConfig.Load);
        Resources.Define(ZelbrinFactory.CONFIG_NAME, () => new ZelbrinFactory());
        // The lambda reaches Shared.Assets when the loader is called, not while Define runs.
        Resources.Define(LevelDatabase.CONFIG_NAME, () => LevelDatabase.Load(Shared.Assets.RemoteLevels));
        Resources.Define(DifficultConfigRemote.CONFIG_NAME,
            () => new DifficultConfigRemote { diffConfigRemoteData = Shared.Assets.RemoteDifficulty });
    }

    private static void DefineViews()
    {
        Resources.Define(NavigatorDatabase.CONFIG_NAME, ViewTransitions.Build);
        DefineView(PopupBooster.Build);
        DefineView(PopupBoosterUnlocked.Build);
        DefineView(PopupCheat.Build);
        DefineView(PopupPause.Build);
        DefineView(PopupOfferRevive.Build);
        DefineView(PopupLose.Build);
        DefineView(PopupLevelComplete.Build);
        DefineView(PopupWin.Build);
        DefineView(PopupRateStep1.Build);
        DefineView(PopupRateStep2.Build);
        DefineView(PopupRateStep3.Build);
        DefineView(PageMenu.Build);
        DefineView(PopupSetting.Build);
        DefineView(PopupSelectLevel.Build);
        DefinePanel(PopupRate.Build);
        DefinePanel(PopupLevelChest.Build);
        DefinePanel(PopupAdsBreak.Build);
        DefinePanel(PopupConfirmExit.Build);
    }

    /// <summary>
    /// T is the builder's return type: a builder that returns a PopupWin is keyed as
    /// View.ResourcePath followed by "PopupWin". Renaming a view class therefore changes its key.
    /// </summary>
    private static void DefineView<T>(Func<T> build) where T : View =>
        Resources.DefineTemplate(View.ResourcePath + typeof(T).Name, build);

    private static void DefinePanel<T>(Func<T> build) where T : PopupAutoInsUI<T> =>
        Resources.DefineTemplate(PopupAutoInsUI<T>.Folder + typeof(T).Name, build);
}
