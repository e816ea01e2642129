namespace Zelbrin3D;

/// <summary>Brings the debug panel and the gesture that opens it into the game.</summary>
public static class DebugSetup
{
    /// <summary>Just small enough to stay clear of the first booster button.</summary>
    private const float GestureAreaSize = 90;

    private const string EntryCode = "entryCode";

    /// <summary>The panel's start-up. There is one panel a run, however often this is called.</summary>
    public static void InitPanel()
    {
        if (Services.Find<DebugPanel>() is not null)
            return;

        string entryCode = Content.ReadJson("config/DebugSetting.json").AllowOnly(EntryCode)[EntryCode].AsText();
        var panel = DebugPanel.Create(new DebugOptions(), SortingLayers.Debug with { Order = 1 }, entryCode);

        // A banner would cover the last row.
        panel.Page.SceneObject.Add<SafeArea>();
    }

    public static void AddGestureArea(Scene scene)
    {
        var root = scene.Add(Canvas.New("Standalone Cheat", SortingLayers.Debug).SceneObject);
        root.Add<StandaloneCheat>();

        // In the safe area, so that a banner does not cover the corner.
        var safeArea = root.Transform.AddGroup("Safe Area");
        safeArea.SceneObject.Add<SafeArea>();
        safeArea.AddGroup("Gesture Area")
            .Place(Anchor.BottomLeft, GestureAreaSize / 2, GestureAreaSize / 2, GestureAreaSize, GestureAreaSize)
            .SceneObject.WithHitArea().Add<MobileCheat>();
    }
}
