/*
 * Holds the start-up settings of both analytics and attribution in one object, which each service
 * receives through its own interface. Read combines two sources: tokens and environment come from
 * JSON, while the remote bindings are passed in from code. Fields missing from the JSON get their
 * defaults there.
 */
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
        // The JSON field names are taken from the properties, so renaming a property also changes
        // the name expected in the file. remoteData is not among them, because bindings point at
        // live variables.
        json.AllowOnly(nameof(attributionAppToken), nameof(attributionAppTokenIos), nameof(attributionEnvironment));
        // Left out, a token is empty and the environment is production.
        return new SdkSetting
        {
            attributionAppToken = json.Optional(nameof(attributionAppToken))?.AsText() ?? "",
            attributionAppTokenIos = json.Optional(nameof(attributionAppTokenIos))?.AsText() ?? "",
            attributionEnvironment =
                json.Optional(nameof(attributionEnvironment))?.AsEnum<AttributionEnvironment>() ?? AttributionEnvironment.Production,
            remoteData = bindings,
        };
    }

    public string GetAttributionAppToken() => attributionAppToken;

    /// <summary>
    /// Travels as an int through the interface, and AttributionService casts it back to the same
    /// enum.
    /// </summary>
    public int GetAttributionEnvironment() => (int)attributionEnvironment;
}
