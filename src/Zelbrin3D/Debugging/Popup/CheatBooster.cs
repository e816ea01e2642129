/*
 * Adds Amount to the stock of each type in BoosterExtension.Types, so a type added there is
 * covered here too.
 */
namespace Zelbrin3D;

public sealed class CheatBooster : CheatButton
{
    public const int Amount = 10;

    public override void OnClick()
    {
        var stock = Services.Get<IBoosterPersistentData>();
        foreach (var type in BoosterExtension.Types)
            stock.AddBoosterAmount(type, Amount);
    }
}
