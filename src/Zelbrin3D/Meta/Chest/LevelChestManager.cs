/*
 * Keeps the chest's state in persistent data, so the methods that change it are static. OnCreate
 * makes sure that a first chest exists, and from the first frame each win event raises the
 * progress until OnDestroy unsubscribes.
 */
using Chest = Zelbrin3D.LevelChestPersistentData;

namespace Zelbrin3D;

/// <summary>Counts won levels towards the chest. A full chest only sets its flag: it has no reward and no successor.</summary>
public sealed class LevelChestManager : DontDestroyComponent<LevelChestManager>
{
    public required SharedEvent eventWinLevel { get; init; }

    public static void AddTo(Scene serviceScene)
    {
        var chest = serviceScene.Add("Level Chest");
        chest.Add(new LevelChestManager { eventWinLevel = Shared.Assets.LevelWon });
        chest.Add(new LevelWonRelay { eventWinLevel = Shared.Assets.LevelWon });
    }

    public static void CheckDefaultChest()
    {
        // Index 0 means that no chest was ever made, since CreateNewChest leaves it at 1 or more.
        if (Chest.ChestIndex == 0)
            CreateNewChest();
    }

    public static void CreateNewChest()
    {
        Chest.ChestProgress = 0;
        Chest.ChestProgressCache = 0;
        // Reads the target before the index goes up: the first chest takes entry 0 and leaves the
        // index at 1.
        Chest.ChestTarget = LevelChestConfig.GetLevelTarget(Chest.ChestIndex);
        Chest.ChestIndex++;
    }

    public static void OnWinLevel()
    {
        // Progress isn't capped: with target 5, the fifth win sets the flag, and a sixth counts on
        // and sets it again.
        if (++Chest.ChestProgress >= Chest.ChestTarget)
            Chest.ChestFlag = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CheckDefaultChest();
    }

    protected override void OnFirstFrame() => eventWinLevel.Raised += OnWinLevel;

    protected override void OnDestroy() => eventWinLevel.Raised -= OnWinLevel;
}
