namespace Zelbrin3D;

/// <summary>How many of each booster the player owns, and which ones they have met.</summary>
public interface IBoosterPersistentData
{
    int GetBoosterAmount(eBoosterType boosterType);

    /// <summary>Adds a signed amount. There is no floor: the spender checks the stock.</summary>
    void AddBoosterAmount(eBoosterType boosterType, int value);

    bool IsBoosterUnlocked(eBoosterType boosterType);

    void SetBoosterUnlock(eBoosterType boosterType, bool value);

    /// <summary>Told the type and its new stock.</summary>
    Action<eBoosterType, int>? OnBoosterAmountChanged { get; set; }
}
