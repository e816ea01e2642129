/*
 * Creates the debug panel on demand; InitPanel returns early if one is already registered.
 */
namespace Zelbrin3D;

public sealed class CheatDebugger : CheatButton
{
    public override void OnClick() => DebugSetup.InitPanel();
}
