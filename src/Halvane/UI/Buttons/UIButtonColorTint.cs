/*
 * Tweens an image between its own color and a darker one. The first frame records both colors, a
 * press moves to the dark one, and a release moves back only if a press came before it.
 */
namespace Halvane.UI;

/// <summary>Darkens the image on its object while it is pressed.</summary>
public sealed class UIButtonColorTint : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float PressedBrightness = 0.8f;

    private Image _image = null!;
    private Rgba originColor, targetColor;
    private bool isScaling;

    public float scaleDuration { get; init; } = VButton.ScaleDuration;

    public void OnPointerDown(PointerEvent pointer)
    {
        isScaling = true;
        _image.ColorTo(targetColor, scaleDuration).InRealTime();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!isScaling)
            return;

        isScaling = false;
        _image.ColorTo(originColor, scaleDuration).InRealTime();
    }

    protected override void OnCreate() => _image = SceneObject.Require<Image>();

    protected override void OnFirstFrame()
    {
        originColor = _image.Color;
        // Mixing from black at 0.8 turns a channel of 0.5 into 0.4; alpha becomes 1, so a
        // translucent image turns opaque while pressed.
        targetColor = Rgba.Lerp(Rgba.Black, originColor, PressedBrightness).WithAlpha(1);
    }
}
