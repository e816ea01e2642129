namespace Halvane.UI;

/// <summary>
/// Closes the popup that it sits in. While the popup comes or goes it still hears a tap, and clicks, but closes nothing:
/// one showing takes one choice.
/// </summary>
public sealed class VButtonClosePopup : VButton, IPointerGate
{
    private Popup? _popup;

    // Lets the tap through the popup's own gate, so that it clicks even during a transition.
    public bool AcceptsInput => true;

    public override void OnClick()
    {
        base.OnClick();
        var popup = _popup ?? throw new InvalidOperationException($"{Name} has no popup to close.");
        if (popup.AcceptsInput)
            popup.Exit().Forget();
    }

    protected override void OnCreate() => _popup = SceneObject.GetInParents<Popup>();
}
