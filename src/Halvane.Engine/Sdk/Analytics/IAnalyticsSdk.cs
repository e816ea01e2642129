/*
 * Separates event callers from the delivery: the dependency check is awaited, while logging
 * returns nothing.
 */
namespace Halvane.Engine;

/// <summary>Delivers analytics events.</summary>
public interface IAnalyticsSdk
{
    FrameTask<DependencyStatus> CheckDependencies();

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);

    void SetUserProperty(string key, string value);
}
