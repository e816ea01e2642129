/*
 * Stores a fixed level number as the player's level, without asking the level database.
 */
namespace Zelbrin3D;

public sealed class CheatUnlockAllLevel : CheatButton
{
    private const int UnlockedLevel = 100;

    public override void OnClick() => PersistentData.Level = UnlockedLevel;
}
