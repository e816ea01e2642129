/*
 * Has the game controller win the level, and leaves the popup open.
 */
namespace Zelbrin3D;

public sealed class CheatWin : CheatButton
{
    public override void OnClick() => Services.Get<IGameController>().Win();
}
