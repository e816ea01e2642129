namespace Halvane.Extension;

/// <summary>Shows the smoothed frame time in the top left corner, over everything else.</summary>
public sealed class FPSDisplay : Component
{
    private const int FrameRate = 60;
    private const float Smoothing = 0.1f;
    private const int LabelHeight = 2 * Screen.Height / 100;
    private const int FontSize = 2 * Screen.Height / 50;

    private float deltaTime;
    private Label? _label;

    public required Font Font { get; init; }

    protected override void OnEnable()
    {
        var canvas = Canvas.New("FPS", new Sorting(int.MaxValue));
        var text = SceneObject.NewUI("Text", canvas.Transform);
        text.Rect.Place(Anchor.Top, 0, -LabelHeight / 2f, Screen.Width, LabelHeight);
        _label = text.Add(new Label { Style = new TextStyle(Font, FontSize, Rgba.Hex("yellow")), Alignment = Anchor.TopLeft });

        // A root of its own, so that it stays on the screen wherever this object stands.
        canvas.SceneObject.KeepAcrossScenes();
    }

    protected override void OnDisable() => _label?.Transform.Parent?.SceneObject.Destroy();

    protected override void OnFirstFrame() => Application.TargetFrameRate = FrameRate;

    protected override void OnUpdate()
    {
        deltaTime += (Time.RealDeltaTime - deltaTime) * Smoothing;
        _label?.Text = FormattableString.Invariant($"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)");
    }
}
