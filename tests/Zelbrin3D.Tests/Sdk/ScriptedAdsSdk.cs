/*
 * Stands in for an ads SDK by recording calls in lists and answering IsReady from the Ready set,
 * which the test fills. Load and Show call no handler: the test takes the one stored in Handlers
 * and calls it when the ad should load, fail or close.
 */
namespace Zelbrin3D.Tests;

/// <summary>An ads SDK that does nothing by itself: a test says what is ready and calls the handlers.</summary>
public sealed class ScriptedAdsSdk : IAdsSdk
{
    public Dictionary<AdFormat, AdHandlers> Handlers { get; } = [];
    public HashSet<AdFormat> Ready { get; } = [];
    public List<AdFormat> Loads { get; } = [];
    public List<AdFormat> Shows { get; } = [];
    public List<string> BannerCalls { get; } = [];

    public bool IsInitialized { get; private set; }

    public float ScreenDensity => 2;

    public void Start(string sdkKey, Action onInitialized)
    {
        // Set before the callback, which runs within this call and may already ask for it.
        IsInitialized = true;
        onInitialized();
    }

    public void SetHandlers(AdFormat format, AdHandlers handlers) => Handlers[format] = handlers;

    public void Load(AdFormat format, string adUnit) => Loads.Add(format);

    public bool IsReady(AdFormat format, string adUnit) => Ready.Contains(format);

    public void Show(AdFormat format, string adUnit)
    {
        // Showing uses the ad up: IsReady is false until the test adds the format again.
        Ready.Remove(format);
        Shows.Add(format);
    }

    public void CreateBanner(string adUnit) => BannerCalls.Add("create");

    public void SetBannerExtraParameter(string adUnit, string key, string value) => BannerCalls.Add($"{key}={value}");

    public void ShowBanner(string adUnit) => BannerCalls.Add("show");

    public void DestroyBanner(string adUnit) => BannerCalls.Add("destroy");

    public float GetAdaptiveBannerHeight(float width) => 50;
}
