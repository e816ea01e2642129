namespace Zelbrin3D;

/// <summary>Sends analytics events, and fetches the remote values once at launch.</summary>
[Service(ServiceEntry.Scene, typeof(IAnalyticsService))]
public sealed partial class AnalyticsService : Component, IAnalyticsService
{
    private const int ReadinessChecks = 20;
    private const float ReadinessCheckSeconds = 0.5f;

    private IAnalyticsSetting _setting = null!;

    public required IAnalyticsSdk Sdk { get; init; }

    public bool IsAnalyticsReady { get; private set; }

    public void LogEvent(object record) => WhenReady(() =>
    {
        var (name, parameters) = RecordRule.ToEvent(record);
        Sdk.LogEvent(name, parameters);
    }).Forget();

    public void LogEvent(string eventName) => LogEvent(eventName, []);

    public void LogEvent(string eventName, AnalyticsParameter[] parameters) =>
        WhenReady(() => Sdk.LogEvent(eventName, parameters)).Forget();

    public void SetUserProperties(string key, string value)
    {
        if (IsAnalyticsReady)
            Sdk.SetUserProperty(key, value);
    }

    // The settings asset is in the registry from the start, so the service takes it itself, before its first frame.
    protected override void OnCreate() => _setting = Services.Get<IAnalyticsSetting>();

    protected override void OnFirstFrame() => InitAnalytics().Forget();

    private async FrameTask InitAnalytics()
    {
        var status = await Sdk.CheckDependencies();
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve the analytics dependencies: {status}");
            return;
        }

        IsAnalyticsReady = true;
        await Fetch();
        await Activate();
        BindRemoteValues();
        IsDataFetched = true;
        OnFetchDone?.Invoke();
    }

    /// <summary>Gives the SDK a while to get ready, and then sends whether it is or not.</summary>
    private async FrameTask WhenReady(Action send)
    {
        for (int checksLeft = ReadinessChecks; !IsAnalyticsReady && checksLeft > 0; checksLeft--)
            await Wait.Seconds(this, ReadinessCheckSeconds);
        send();
    }
}
