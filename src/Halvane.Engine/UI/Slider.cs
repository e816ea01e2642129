namespace Halvane.Engine;

/// <summary>A value along a horizontal track. The pointer moves it if a graphic on or below this object takes input.</summary>
public sealed class Slider : Component, IPointerDownHandler, IDragHandler
{
    private float _value;

    public event Action<float>? ValueChanged;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>A child that is anchored at the value's place along the slider's own rectangle.</summary>
    public RectTransform? Handle { get; init; }

    public Image? Fill { get; init; }

    public float Value
    {
        get => _value;
        set
        {
            float before = _value;
            _value = Math.Clamp(value, Min, Max);
            Show();
            if (_value != before)
                ValueChanged?.Invoke(_value);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var share = (Rect.ScreenToLocal(pointer.Position) - Rect.Area.Min) / Rect.Size;
        Value = float.Lerp(Min, Max, Maths.Clamp01(share.X));
    }

    protected override void OnEnable() => Show();

    private void Show()
    {
        float share = Maths.Clamp01((_value - Min) / (Max - Min));
        Fill?.FillAmount = share;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }
}
