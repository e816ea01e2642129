namespace Zelbrin3D;

/// <summary>The remote bindings, and what the attribution SDK starts with. The tokens are never logged or shown.</summary>
[Service(ServiceEntry.Resource, typeof(IAnalyticsSetting), typeof(IAttributionSetting), ResourceName = CONFIG_NAME)]
public sealed class SdkSetting : ZelbrinConfig, IAnalyticsSetting, IAttributionSetting
{
    public const string CONFIG_NAME = "SdkSetting";

    public string attributionAppToken { get; init; } = "";
    public string attributionAppTokenIos { get; init; } = "";
    public AttributionEnvironment attributionEnvironment { get; init; } = AttributionEnvironment.Production;
    public IReadOnlyList<RemoteConfigData> remoteData { get; init; } = [];

    public IReadOnlyList<RemoteConfigData> RemoteData => remoteData;

    public static SdkSetting Read(JsonField json, IReadOnlyList<RemoteConfigData> bindings)
    {
        json.AllowOnly(nameof(attributionAppToken), nameof(attributionAppTokenIos), nameof(attributionEnvironment));
        return new SdkSetting
        {
            attributionAppToken = json[nameof(attributionAppToken)].AsText(),
            attributionAppTokenIos = json[nameof(attributionAppTokenIos)].AsText(),
            attributionEnvironment = json[nameof(attributionEnvironment)].AsEnum<AttributionEnvironment>(),
            remoteData = bindings,
        };
    }

    public string GetAttributionAppToken() => attributionAppToken;

    public int GetAttributionEnvironment() => (int)attributionEnvironment;
}
