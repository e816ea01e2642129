/*
 * Reads the fallback difficulty, the fallback colour weights and the physics values from the
 * game's JSON config. Load fetches the file and Read checks and converts it, so a bad weight list
 * is refused here and not in the middle of a level.
 */
namespace Zelbrin3D;

/// <summary>What a level falls back on, and how its pieces fall.</summary>
[Service(ServiceEntry.Resource, ResourceName = CONFIG_NAME)]
public sealed class ZelbrinDatabase : ZelbrinConfig
{
    public const string CONFIG_NAME = "ZelbrinDatabase";

    public required DifficultConfig defaultDifficultConfig { get; init; }
    public required ColorDistributionConfig defaultColorDistributionConfig { get; init; }
    public required PhysicsMaterial obstaclePhysicsMaterial { get; init; }
    public required float Gravity { get; init; }

    public DifficultConfig DefaultDifficultConfig => defaultDifficultConfig;
    public ColorDistributionConfig DefaultColorDistributionConfig => defaultColorDistributionConfig;
    public PhysicsMaterial ObstaclePhysicsMaterial => obstaclePhysicsMaterial;

    public static ZelbrinDatabase Load() => Read(Content.ReadJson($"config/{CONFIG_NAME}.json"));

    public static ZelbrinDatabase Read(JsonField file)
    {
        file.AllowOnly("defaultColorWeights", "friction", "bounciness", "gravity");
        var weights = file["defaultColorWeights"];
        // FromWeights gives each weight a slot of its own, and each slot needs its own colour, so
        // there can be no more weights than the pool has colours.
        if (weights.Items().Count == 0 || weights.Items().Count > ColorConfig.ColorPool.Length)
            throw weights.Error($"must list 1 to {ColorConfig.ColorPool.Length} weights");

        return new ZelbrinDatabase
        {
            defaultDifficultConfig = new DifficultConfig(),
            defaultColorDistributionConfig =
                ColorDistributionConfig.FromWeights(weights.Items().Select(weight => weight.AsInt(1, 20))),
            obstaclePhysicsMaterial = new PhysicsMaterial(file["friction"].AsFloat(0, 1), file["bounciness"].AsFloat(0, 1)),
            Gravity = file["gravity"].AsFloat(1, 50),
        };
    }
}
