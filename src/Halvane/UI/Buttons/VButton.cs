using Halvane.Interface;

namespace Halvane.UI;

/// <summary>A tappable control. It needs a graphic that takes input on or below its object, and rests at scale 1.</summary>
public class VButton : Component, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler
{
    public const float MinScale = 0.9f;
    public const float ScaleDuration = 0.15f;

    private readonly Vector3 _originalScale = Vector3.One;
    private readonly PressScale _pressScale = new();
    private float _lastTimeClick;

    /// <summary>The least real time between two accepted clicks, in seconds.</summary>
    public float clickDelay { get; init; } = 0.5f;

    public bool scale { get; init; } = true;
    public bool playSound { get; init; } = true;
    public bool playVibration { get; init; } = true;

    /// <summary>The template's listeners, followed by the registered ones.</summary>
    public Action? onClick { get; set; }

    public void RegisterOnClick(Action? action) => onClick += action;

    /// <summary>Nothing in the game calls it.</summary>
    public void UnRegisterOnClick(Action? action) => onClick -= action;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Time.RealNow < _lastTimeClick + clickDelay)
            return;

        _lastTimeClick = Time.RealNow;
        OnClick();
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (scale)
            _pressScale.Press(Transform, _originalScale, MinScale, ScaleDuration);
    }

    public virtual void OnPointerUp(PointerEvent pointer) => _pressScale.Release(Transform, _originalScale, ScaleDuration);

    /// <summary>What an accepted click does.</summary>
    public virtual void OnClick()
    {
        onClick?.Invoke();
        if (playVibration)
            Services.Find<IVibrationService>()?.PlayVibrationClick();
        if (playSound)
            Services.Find<IAudioService>()?.PlaySoundClick();
    }

    // A button that is switched off under the finger never hears of the release, and would come back shrunk.
    protected override void OnDisable() => _pressScale.Release(Transform, _originalScale, ScaleDuration);
}
