namespace Zelbrin3D;

/// <summary>Holds the zoom in the slider on its object, and moves it for a pinch or the wheel.</summary>
public sealed class ZoomHandle : Component, IZoomHandle, IScrollHandler
{
    public const float pinchZoomSpeed = 0.001f;

    /// <summary>A notch of the wheel stands for fingers that spread this many pixels.</summary>
    private const float PixelsPerNotch = 100;

    private Slider _slider = null!;

    public required SharedVariable<bool> isUsingBooster { get; init; }
    public float minZoom { get; init; } = 0.8f;
    public float maxZoom { get; init; } = 2;

    public Action<float>? OnZoom { get; set; }

    public static void AddTo(Transform parent, float y)
    {
        const float Length = 340;
        var group = parent.AddGroup("Zoom").Place(Anchor.Bottom, 0, y, Length + 216, 72);

        // A zoomed level reaches behind the slider, which would be lost on it without a ground of its own.
        group.AddImage("pill").Color = Rgba.White.WithAlpha(0.6f);
        group.AddIcon("icon-zoom-out", -Length / 2 - 62, 0, 52);
        group.AddIcon("icon-zoom-in", Length / 2 + 62, 0, 52);

        var slider = group.AddGroup("Slider", 0, 0, Length, 70);
        slider.AddGroup("Reach").Stretch(new Insets(-30, 0, -30, 0)).SceneObject.WithHitArea();
        slider.AddImage("bar-fill", 0, 0, Length + 20, 20).Color = Rgba.White.WithAlpha(0.7f);
        slider.SceneObject.Add(new Slider { Handle = slider.AddIcon("knob", 0, 0, 60).Rect });
        slider.SceneObject.Add(new ZoomHandle { isUsingBooster = Shared.Assets.IsUsingBooster });
    }

    public void ResetHandle()
    {
        _slider.Value = 1;
        OnZoom?.Invoke(_slider.Value);
    }

    public void OnScroll(float notches) => Spread(notches * PixelsPerNotch);

    protected override void OnCreate()
    {
        Services.Register<IZoomHandle>(this);
        _slider = SceneObject.Require<Slider>();
        _slider.ValueChanged += OnSliderValueChanged;
        (_slider.Min, _slider.Max) = (minZoom, maxZoom);
    }

    protected override void OnFirstFrame() => ResetHandle();

    protected override void OnUpdate()
    {
        if (Input.Touches is [var first, var second])
        {
            float before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
            Spread(Vector2.Distance(first.Position, second.Position) - before);
        }
        else if (Input.Wheel != 0 && !MouseUtility.IsMouseOverUI())
        {
            // Over a popup the wheel belongs to the popup.
            OnScroll(Input.Wheel);
        }
    }

    protected override void OnDestroy() => _slider.ValueChanged -= OnSliderValueChanged;

    private void OnSliderValueChanged(float value) => OnZoom?.Invoke(value);

    private void Spread(float pixels)
    {
        if (isUsingBooster.Value)
            return;

        _slider.Value = Math.Clamp(_slider.Value + pixels * pinchZoomSpeed, minZoom, maxZoom);
        OnZoom?.Invoke(_slider.Value);
    }
}
