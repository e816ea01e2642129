namespace Halvane.UI;

/// <summary>Closes the popup that it sits in.</summary>
public sealed class VButtonClosePopup : VButton
{
    private Popup? _popup;

    public override void OnClick()
    {
        base.OnClick();
        (_popup ?? throw new InvalidOperationException($"{Name} has no popup to close.")).Exit().Forget();
    }

    protected override void OnCreate() => _popup = SceneObject.GetInParents<Popup>();
}
