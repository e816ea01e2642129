namespace Halvane.Interface;

/// <summary>The player's coins and level.</summary>
public interface IPersistentData
{
    int GetCoin();

    /// <summary>Does not check the balance; the spender does.</summary>
    void ConsumeCoin(int amount);

    /// <inheritdoc cref="ConsumeCoin(int)"/>
    void ConsumeCoin(int amount, string placement);

    int GetCurrentLevel();
}
