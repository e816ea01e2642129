namespace Zelbrin3D;

/// <summary>One toast, which fades in as it rises and then returns to its pool.</summary>
public sealed class NotificationBar : Component
{
    private const float Seconds = 2;
    private const float Rise = 200;

    // Narrower than a popup's card, so that a toast over a popup keeps within its edges.
    private const float Width = Widgets.PanelWidth - 40;

    private CanvasGroup _groupFade = null!;

    public required Label txtNotification { get; init; }

    public required Curve curveFade { get; init; }

    public static NotificationBar Build()
    {
        var bar = SceneObject.NewUI("Toast").Rect.Place(0, 0, Width, 140);
        bar.AddImage("toast");
        bar.SceneObject.Add<CanvasGroup>();
        return bar.SceneObject.Add(new NotificationBar
        {
            txtNotification = bar.AddLabel("", Theme.Outlined(50), 0, 5, Width - 80),
            curveFade = new Curve(new CurveKey(0, 0), new CurveKey(0.07f, 1), new CurveKey(1, 1)),
        });
    }

    public void Show(string message) => Animate(message).Forget();

    protected override void OnCreate() => _groupFade = SceneObject.Require<CanvasGroup>();

    private async FrameTask Animate(string message)
    {
        txtNotification.Text = message;
        SceneObject.SetActive(true);
        Tween.KillAll(_groupFade);
        _groupFade.Alpha = 0;
        Transform.KillTweens();
        Transform.LocalPosition = Vector3.Zero;

        await FrameTask.WhenAll(
            _groupFade.FadeTo(1, Seconds).Eased(curveFade),
            Transform.MoveLocalYTo(Rise, Seconds).Eased(Ease.OutSine));
        SceneObject.SetActive(false);
    }
}
