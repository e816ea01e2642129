namespace Halvane.Engine;

/// <summary>Ties what an installation earns to where it came from.</summary>
public interface IAttributionSdk
{
    string DeviceId { get; }

    void Start(string appToken, AttributionEnvironment environment);

    void TrackAdRevenue(AdRevenue revenue);
}
