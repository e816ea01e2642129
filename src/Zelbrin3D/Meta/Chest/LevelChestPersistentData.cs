namespace Zelbrin3D;

/// <summary>What the game remembers of the level chest between launches.</summary>
public static class LevelChestPersistentData
{
    public const string LevelChestKey = "level_chest";

    private static readonly PrefsInt _chestIndex = new(LevelChestKey + "_index", 0);
    private static readonly PrefsInt _chestProgressCache = new(LevelChestKey + "_progress_cache", 0);
    private static readonly PrefsInt _chestProgress = new(LevelChestKey + "_progress", 0);
    private static readonly PrefsInt _chestTarget = new(LevelChestKey + "_target", 0);
    private static readonly PrefsBool _chestFlag = new(LevelChestKey + "_chest_flag", false);

    /// <summary>The chests created so far, and so the next one's place in the list of targets.</summary>
    public static int ChestIndex { get => _chestIndex.Value; set => _chestIndex.Value = value; }

    public static int ChestProgressCache { get => _chestProgressCache.Value; set => _chestProgressCache.Value = value; }

    /// <summary>The wins towards the current chest. They go on counting past the target.</summary>
    public static int ChestProgress { get => _chestProgress.Value; set => _chestProgress.Value = value; }

    public static int ChestTarget { get => _chestTarget.Value; set => _chestTarget.Value = value; }

    /// <summary>Whether the current chest is full.</summary>
    public static bool ChestFlag { get => _chestFlag.Value; set => _chestFlag.Value = value; }
}
