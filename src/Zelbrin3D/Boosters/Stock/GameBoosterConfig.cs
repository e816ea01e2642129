/*
 * Loads the booster records from JSON and looks them up by type. Load checks the list, and
 * OnEnable then builds the dictionary that GetBoosterConfig reads, so a lookup before that throws,
 * as does one for None.
 */
namespace Zelbrin3D;

/// <summary>One record for each booster.</summary>
[Service(ServiceEntry.Resource, ResourceName = CONFIG_NAME)]
public sealed class GameBoosterConfig : ZelbrinConfig
{
    public const string CONFIG_NAME = "GameBoosterConfig";

    private Dictionary<eBoosterType, BoosterConfig> _boosterConfigDict = [];

    public required BoosterConfig[] boosterConfig { get; init; }

    public static GameBoosterConfig Load()
    {
        var list = Content.ReadJson($"config/{CONFIG_NAME}.json").AllowOnly("boosterConfig")["boosterConfig"];
        BoosterConfig[] records = [.. list.Items().Select(BoosterConfig.Read)];
        // Sorting makes the file's order irrelevant. A missing, repeated or None entry breaks the
        // match: Drill, Drill, Broom, Magnet is refused.
        if (!records.Select(record => record.boosterType).Order().SequenceEqual(BoosterExtension.Types))
            throw list.Error($"must hold exactly one entry for each of {string.Join(", ", BoosterExtension.Types)}");

        return new GameBoosterConfig { boosterConfig = records };
    }

    public BoosterConfig GetBoosterConfig(eBoosterType boosterType) => _boosterConfigDict[boosterType];

    protected override void OnEnable() => _boosterConfigDict = boosterConfig.ToDictionary(record => record.boosterType);
}
