/*
 * The popup it is assigned to starts both fades and receives its clicks, and so decides whether a
 * click closes anything.
 */
namespace Halvane.UI;

/// <summary>Dims what lies behind a popup, with the image on its own object.</summary>
public sealed class PopupBackDrop : Component, IPointerClickHandler, IPointerGate
{
    private const float FadeSeconds = 0.2f;

    private Image _image = null!;
    private float _endAlpha;
    private Popup? _popup;

    /// <summary>
    /// False while no popup is assigned.
    /// </summary>
    public bool AcceptsInput => _popup is { AcceptsInput: true };

    public void AssignPopup(Popup popup) => _popup = popup;

    public FrameTask Enter() => _image.FadeTo(_endAlpha, FadeSeconds).From(0).InRealTime();

    public FrameTask Exit() => _image.FadeTo(0, FadeSeconds).InRealTime();

    public void OnPointerClick(PointerEvent pointer) => _popup?.OnBackdropClick();

    protected override void OnCreate()
    {
        _image = SceneObject.Require<Image>();
        // Taken before any fade alters it: with an image alpha of 0.6, Enter always fades from 0
        // to 0.6, even when a recycled backdrop was left at 0.
        _endAlpha = _image.Color.A;
    }
}
