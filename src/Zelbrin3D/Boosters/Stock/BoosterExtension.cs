namespace Zelbrin3D;

/// <summary>Shortcuts to a booster's record, stock and unlock flag.</summary>
public static class BoosterExtension
{
    /// <summary>The four boosters, in the order of their buttons and of their unlocking.</summary>
    public static IReadOnlyList<eBoosterType> Types { get; } =
        [.. Enum.GetValues<eBoosterType>().Where(type => type != eBoosterType.None)];

    private static IBoosterPersistentData Data => Services.Get<IBoosterPersistentData>();

    public static BoosterConfig GetConfig(this eBoosterType type) => Services.Get<GameBoosterConfig>().GetBoosterConfig(type);

    public static int GetBoosterAmount(this eBoosterType type) => Data.GetBoosterAmount(type);

    public static void AddBoosterAmount(this eBoosterType type, int value) => Data.AddBoosterAmount(type, value);

    public static bool IsBoosterUnlocked(this eBoosterType type) => Data.IsBoosterUnlocked(type);

    public static void SetBoosterUnlock(this eBoosterType type, bool value) => Data.SetBoosterUnlock(type, value);
}
