/*
 * Adds Amount to the stored coins; PopupCheat builds its caption from the same constant.
 */
namespace Zelbrin3D;

public sealed class CheatCoin : CheatButton
{
    public const int Amount = 1000;

    public override void OnClick() => PersistentData.Coin += Amount;
}
