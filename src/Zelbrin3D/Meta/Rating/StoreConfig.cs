namespace Zelbrin3D;

public sealed class StoreConfig : ScriptableSetting<StoreConfig>
{
    /// <summary>The game's page in its store; empty while it has none.</summary>
    public string storeLink { get; init; } = "";

    public static StoreConfig Load()
    {
        var json = Content.ReadJson("config/StoreConfig.json").AllowOnly(nameof(storeLink));
        return new StoreConfig { storeLink = json[nameof(storeLink)].AsText() };
    }
}
