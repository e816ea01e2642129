namespace Halvane.Engine;

/// <summary>Fetches and shows ads. Every outcome comes back through the format's <see cref="AdHandlers"/>.</summary>
public interface IAdsSdk
{
    /// <summary>The width that asks for a banner across the whole screen.</summary>
    const float FullWidth = -1;

    bool IsInitialized { get; }

    /// <summary>Screen pixels to one unit of the banner's height.</summary>
    float ScreenDensity { get; }

    void Start(string sdkKey, Action onInitialized);

    void SetHandlers(AdFormat format, AdHandlers handlers);

    void Load(AdFormat format, string adUnit);

    bool IsReady(AdFormat format, string adUnit);

    void Show(AdFormat format, string adUnit);

    /// <summary>Makes a banner at the bottom centre, hidden, and starts to load it.</summary>
    void CreateBanner(string adUnit);

    void SetBannerExtraParameter(string adUnit, string key, string value);

    void ShowBanner(string adUnit);

    void DestroyBanner(string adUnit);

    float GetAdaptiveBannerHeight(float width);
}
