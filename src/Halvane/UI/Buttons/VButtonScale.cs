/*
 * Passes presses and releases to a PressScale, which runs the tweens and ignores a release that no
 * press came before.
 */
namespace Halvane.UI;

/// <summary>Shrinks its object while it is pressed, without making a button of it.</summary>
public sealed class VButtonScale : Component, IPointerDownHandler, IPointerUpHandler
{
    private readonly PressScale _pressScale = new();
    private Vector3 originalScale = Vector3.One;

    public float minScale { get; init; } = VButton.MinScale;

    public float scaleDuration { get; init; } = VButton.ScaleDuration;

    public void OnPointerDown(PointerEvent pointer) => _pressScale.Press(Transform, originalScale, minScale, scaleDuration);

    public void OnPointerUp(PointerEvent pointer) => _pressScale.Release(Transform, originalScale, scaleDuration);

    /// <summary>
    /// The resting scale is whatever the object has at its first frame; until then a press works
    /// from scale 1.
    /// </summary>
    protected override void OnFirstFrame() => originalScale = Transform.LocalScale;
}
