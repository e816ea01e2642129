namespace Zelbrin3D;

/// <summary>Shows toasts. Each gets a bar of its own; they are neither queued nor merged.</summary>
[Service(ServiceEntry.Scene, typeof(INotificationService))]
public sealed class NotificationManager : Component, INotificationService
{
    // A toast rises from just below the middle, so that it stays over the body of the lowest popup, the revive offer,
    // and never reaches its title or its close button.
    private const float StartY = -80;

    public required SharedEvent<string> eventNotification { get; init; }

    public required NotificationBarPool pool { get; init; }

    public static void AddTo(Scene scene)
    {
        var canvas = scene.Add(Canvas.New("Toasts", SortingLayers.Toasts).SceneObject);
        var bars = canvas.Transform.AddGroup("Bars", 0, StartY, 0, 0).SceneObject;
        canvas.Add(new NotificationManager
        {
            eventNotification = Shared.Assets.Notification,
            pool = bars.Add(new NotificationBarPool { Template = new Template<NotificationBar>(NotificationBar.Build) }),
        });
    }

    public void ShowNotification(string message) => pool.GetPooledBar().Show(message);

    /// <summary>Nothing in the game calls it.</summary>
    public void TestNotification() => ShowNotification("Test Notification");

    protected override void OnFirstFrame() => eventNotification.Raised += ShowNotification;

    protected override void OnDestroy() => eventNotification.Raised -= ShowNotification;
}
