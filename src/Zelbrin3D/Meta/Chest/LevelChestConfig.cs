/*
 * Holds the number of wins needed per chest, read from a JSON file by Load and looked up through
 * GetLevelTarget.
 */
namespace Zelbrin3D;

public sealed class LevelChestConfig : ScriptableSetting<LevelChestConfig>
{
    private const int DefaultTarget = 5;

    public static int[]? LevelTargets => gInstance.levelTargets;

    /// <summary>The wins that each chest needs. The last entry holds for all later chests.</summary>
    public int[]? levelTargets { get; init; } = [DefaultTarget];

    public static LevelChestConfig Load()
    {
        var json = Content.ReadJson("config/LevelChestConfig.json").AllowOnly(nameof(levelTargets));
        // A target must be at least 1.
        return new LevelChestConfig { levelTargets = [.. json[nameof(levelTargets)].Items().Select(wins => wins.AsInt(min: 1))] };
    }

    /// <summary>
    /// The level counts from 0. With targets 3 and 8, level 0 gives 3, and levels 1 and 6 both give
    /// 8. A negative level, or a missing or empty list, gives 5.
    /// </summary>
    public static int GetLevelTarget(int level) =>
        level >= 0 && LevelTargets is { Length: > 0 } targets ? targets[Math.Min(level, targets.Length - 1)] : DefaultTarget;
}
