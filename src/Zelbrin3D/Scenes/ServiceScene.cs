/*
 * Builds the objects that do not belong to a single level. Build adds input, sound, vibration and
 * time, then the difficulty components, then the services that add themselves to the scene, with
 * the screens just before the notifications. AddScreens puts pages, popups and panels on one
 * canvas, and BuildBackDrop makes the backdrop for the popup container.
 */
namespace Zelbrin3D;

/// <summary>What lives for the whole run: the services, the popup layer and the toasts.</summary>
public static class ServiceScene
{
    public const string Name = "Service";

    public static void Build(Scene scene)
    {
        var shared = Shared.Assets;
        scene.Add("Event System").Add<EventSystem>();
        scene.Add("Sound").Add<SoundController>();
        scene.Add("Vibration").Add<VibrationController>();
        scene.Add("Time").Add(new GameTimeController { isGamePause = shared.IsGamePause });

        var difficulty = scene.Add("Difficulty");
        difficulty.Add(new GlobalStat { playStreak = shared.PlayStreak });
        // Both components hold the same PlayStreak variable, so a change through one is seen by
        // the other.
        difficulty.Add(new ReduceDifficultByPlayStreak { reduceRate = shared.ReduceRate, playStreak = shared.PlayStreak });
        difficulty.Add<ReduceDifficultByUseBooster>();

        RateGameService.AddTo(scene);
        LevelChestManager.AddTo(scene);
        DebugSetup.AddGestureArea(scene);
        SdkServices.AddTo(scene);
        AddScreens(scene);
        NotificationManager.AddTo(scene);
    }

    private static void AddScreens(Scene scene)
    {
        var canvas = scene.Add(Canvas.New("Screens", SortingLayers.Popups).SceneObject).Transform;
        // Sibling order is drawing order: popups cover pages, and panels cover both.
        canvas.AddGroup("Pages").SceneObject.Add<PageContainer>();
        canvas.AddGroup("Popups").SceneObject.Add(new PopupContainer { backDropTemplate = new(BuildBackDrop) });
        canvas.AddGroup("Panels").SceneObject.Add<CanvasPopup>();
    }

    private static PopupBackDrop BuildBackDrop()
    {
        var backDrop = SceneObject.NewUI("Backdrop").Rect.Stretch().SceneObject;
        // TakesInput keeps presses from reaching the page beneath an open popup.
        backDrop.Add(new Image { Color = Theme.Dimming, TakesInput = true });
        return backDrop.Add<PopupBackDrop>();
    }
}
