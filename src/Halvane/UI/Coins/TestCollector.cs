namespace Halvane.UI;

/// <summary>A development aid that spawns coins in quick succession, without moving them.</summary>
public sealed class TestCollector : Component
{
    private const float SpawnInterval = 0.02f;

    public required Template<CoinCollector> collectorTemplate { get; init; }

    /// <summary>Nothing in the game reads it.</summary>
    public Transform? target { get; init; }

    /// <summary>Nothing in the game reads it.</summary>
    public float height { get; init; } = 0.5f;

    /// <summary>Nothing in the game calls it.</summary>
    public void Test(int count) => SpawnCoins(count).Forget();

    public void SpawnCoin() => collectorTemplate.Instantiate(Transform);

    private async FrameTask SpawnCoins(int count)
    {
        for (int i = 0; i < count; i++)
        {
            SpawnCoin();
            await Wait.Seconds(this, SpawnInterval);
        }
    }
}
