using Halvane.Interface;

namespace Zelbrin3D.Tests;

/// <summary>The SDK services alone in a scene. Register a scripted SDK before <see cref="Start"/>.</summary>
public sealed class SdkRig : INotificationService, IDisposable
{
    public SdkRig()
    {
        Host = new HeadlessHost(Folder);
        SdkServices.DefineResources();
        Services.Start(typeof(SdkServices).Assembly);
        Services.Register<INotificationService>(this);
        Scenes.Define("Sdk", SdkServices.AddTo);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("zelbrin-sdk-").FullName;
    public HeadlessHost Host { get; }
    public List<string> Toasts { get; } = [];

    public AdManager Ads => (AdManager)Services.Get<IAdsService>();

    public IAnalyticsService Analytics => Services.Get<IAnalyticsService>();

    /// <summary>Plays until what was sent during the launch has left its wait for the analytics SDK.</summary>
    public void Start(string? remoteConfig = null, float seconds = 0.7f)
    {
        if (remoteConfig is not null)
            File.WriteAllText(PathOf(LocalRemoteConfig.FileName), remoteConfig);
        Scenes.Load("Sdk");
        Host.StepSeconds(seconds);
    }

    public string PathOf(string fileName) => Path.Combine(Folder, fileName);

    /// <summary>Empties an event file, and returns each of its lines as "event name=value ...".</summary>
    public List<string> TakeEvents(string fileName = LocalAnalyticsSdk.FileName)
    {
        string path = PathOf(fileName);
        var events = EventLines.Read(path);
        File.Delete(path);
        return events;
    }

    public void ShowNotification(string message) => Toasts.Add(message);

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(Host.Errors);
    }
}
