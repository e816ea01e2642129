namespace Halvane.Interface;

/// <summary>Sends events, and reads the values that the remote server may override.</summary>
public interface IAnalyticsService
{
    Action? OnFetchDone { get; set; }

    bool IsDataFetched { get; }

    bool IsAnalyticsReady { get; }

    /// <summary>The remote value, or the default until the first fetch and when it cannot be read.</summary>
    string GetData(string key, string defaultValue);

    /// <inheritdoc cref="GetData(string, string)"/>
    T GetData<T>(string key, T defaultValue);

    List<string> GetBiddingNetworkIds();

    /// <summary>Sends the event that a record's properties describe.</summary>
    void LogEvent(object record);

    /// <summary>Nothing in the game calls it.</summary>
    void LogEvent(string eventName);

    void LogEvent(string eventName, AnalyticsParameter[] parameters);

    /// <summary>Nothing in the game calls it.</summary>
    void SetUserProperties(string key, string value);
}
