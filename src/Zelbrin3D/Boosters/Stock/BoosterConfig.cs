namespace Zelbrin3D;

/// <summary>What one booster is called, what it costs in coins, and the level from which the player has it.</summary>
/// <param name="boosterUnlockTitle">Optional. No screen shows it: both popups are titled with the name.</param>
public readonly record struct BoosterConfig(
    eBoosterType boosterType,
    string boosterName,
    string boosterUnlockTitle,
    string boosterDescription,
    int boosterPrice,
    int levelUnlock,
    Sprite sprIcon,
    Sprite sprUnlocked)
{
    public static BoosterConfig Read(JsonField entry)
    {
        entry.AllowOnly(
            "boosterType", "boosterName", "boosterUnlockTitle", "boosterDescription",
            "boosterPrice", "levelUnlock", "sprIcon", "sprUnlocked");
        return new BoosterConfig(
            entry["boosterType"].AsEnum<eBoosterType>(),
            entry["boosterName"].AsText(),
            entry.Optional("boosterUnlockTitle")?.AsText() ?? "",
            entry["boosterDescription"].AsText(),
            entry["boosterPrice"].AsInt(min: 0),
            entry["levelUnlock"].AsInt(min: 1),
            Sprite.Named(entry["sprIcon"].AsText()),
            Sprite.Named(entry["sprUnlocked"].AsText()));
    }
}
