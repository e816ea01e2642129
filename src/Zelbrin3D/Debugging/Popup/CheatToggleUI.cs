/*
 * Toggles the marked UI through a static UIToggle, whose memory of hidden objects must outlast
 * this button.
 */
namespace Zelbrin3D;

public sealed class CheatToggleUI : CheatButton
{
    private static readonly PerRun<UIToggle> _uiToggle = new(() => new UIToggle());

    public override void OnClick() => _uiToggle.Value.Toggle();
}
