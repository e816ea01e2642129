namespace Zelbrin3D;

/// <summary>Flies a star to the gauge for every completed screw. The gauge counts a star when it lands.</summary>
public sealed partial class StarController : Component
{
    private Canvas _canvas = null!;
    private Camera? _cam;
    private int _currentStar;

    public required StarAttractionPool starAttractionPool { get; init; }
    public required StarDisplay starDisplay { get; init; }
    public required RectTransform targetStar { get; init; }
    public required SharedVariable<int> totalScrew { get; init; }

    /// <summary>A point on the world's plane z = 0, and the seconds that its star waits there.</summary>
    public Vector2FloatEvent? eventCompleteScrew { get; init; }

    /// <summary>The share of the level's stars that have landed. Setting it to 0 restarts the count.</summary>
    public SharedVariable<float>? starProgress { get; init; }

    protected override void OnFirstFrame()
    {
        _canvas = SceneObject.GetInParents<Canvas>()!;
        _cam = Camera.Main;
        eventCompleteScrew?.Raised += OnCollectStar;
        starDisplay.SetValue(0);
        starProgress?.Changed += UpdateStarDisplay;
    }

    protected override void OnDestroy()
    {
        eventCompleteScrew?.Raised -= OnCollectStar;
        starProgress?.Changed -= UpdateStarDisplay;
    }

    public void OnCollectStar((Vector2 Position, float Delay) screw) => FlyStar(screw.Position, screw.Delay).Forget();

    private async FrameTask FlyStar(Vector2 position, float delay)
    {
        var star = starAttractionPool.GetPooledStar();
        star.Transform.SetParent(_canvas.Transform, keepWorldPlacement: false);
        star.Transform.LocalPosition = _canvas.WorldToCanvasPosition(new Vector3(position, 0), _cam);
        star.Transform.SetParent(targetStar);
        star.SceneObject.SetActive(true);
        await star.Play(delay);

        _currentStar++;
        starDisplay.EmitFx();
        UpdateStarValue();
    }

    public void UpdateStarValue() => starProgress?.Value = totalScrew.Value == 0 ? 0 : (float)_currentStar / totalScrew.Value;

    public void UpdateStarDisplay(float value)
    {
        starDisplay.SetValue(value);
        if (value <= 0)
            _currentStar = 0;
    }
}
