namespace Zelbrin3D;

/// <summary>Brings the bar up to the stored counters whenever it comes into view.</summary>
public sealed class StoredChestProgress : Component
{
    public required ChestProgress bar { get; init; }

    protected override void OnEnable()
    {
        int target = LevelChestPersistentData.ChestTarget;
        bar.ShowProgress(Math.Min(LevelChestPersistentData.ChestProgress, target), target);
    }
}
