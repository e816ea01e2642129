namespace Halvane.Engine;

/// <summary>Keeps attribution reports in the data folder instead of sending them anywhere. The token is never written.</summary>
public sealed class LocalAttributionSdk : IAttributionSdk
{
    public const string FileName = "attribution.jsonl";

    private const string Kept = "attribution reports";

    /// <summary>All zeros, as on a device that does not allow tracking.</summary>
    public string DeviceId { get; } = Guid.Empty.ToString();

    public void Start(string appToken, AttributionEnvironment environment) =>
        EventFile.Append(FileName, Kept, "start", [new("environment", environment.ToString().ToLowerInvariant())]);

    public void TrackAdRevenue(AdRevenue revenue) => EventFile.Append(FileName, Kept, "ad_revenue",
    [
        new("source", revenue.Source),
        new("revenue", revenue.Revenue),
        new("currency", revenue.Currency),
        new("network", revenue.Network),
        new("unit", revenue.Unit),
        new("placement", revenue.Placement),
    ]);
}
