namespace Halvane.Engine;

/// <summary>Keeps analytics events in the data folder instead of sending them anywhere.</summary>
public sealed class LocalAnalyticsSdk : IAnalyticsSdk
{
    public const string FileName = "analytics.jsonl";

    public async FrameTask<DependencyStatus> CheckDependencies()
    {
        await Wait.Frame(null);
        return DependencyStatus.Available;
    }

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        EventFile.Append(FileName, "analytics events", name, parameters);

    public void SetUserProperty(string key, string value) => LogEvent("user_property", [new(key, value)]);
}
