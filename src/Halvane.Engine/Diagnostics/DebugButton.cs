/*
 * Shrinks while pressed and calls Clicked on a click, holding Face and Caption so that its owner
 * can recolour and reword it.
 */
namespace Halvane.Engine;

/// <summary>A plain button of the debug panel.</summary>
public sealed class DebugButton : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private const float PressedScale = 0.94f;

    public required Image Face { get; init; }
    public required Label Caption { get; init; }
    public required Action Clicked { get; init; }

    public void OnPointerDown(PointerEvent pointer) => Transform.SetUniformScale(PressedScale);

    public void OnPointerUp(PointerEvent pointer) => Transform.SetUniformScale(1);

    public void OnPointerClick(PointerEvent pointer) => Clicked();

    /// <summary>
    /// A button disabled in mid-press would otherwise keep the pressed scale.
    /// </summary>
    protected override void OnDisable() => Transform.SetUniformScale(1);
}
