/*
 * Simulates the life of an ad and reports each step to the handlers of its format. Load marks a
 * unit as ready after half a second, Show uses up that mark, and PlayCard holds the game until the
 * card is closed. The banner takes its own path: it is created hidden, reported as loaded, and
 * reported as paid once it is switched on.
 */
namespace Halvane.Engine;

/// <summary>An ads SDK without a network: every ad loads after a moment, is a placeholder and earns nothing.</summary>
public sealed class LocalAdsSdk(IAdLook look) : IAdsSdk
{
    public const string NetworkName = "Placeholder";
    public const float LoadSeconds = 0.5f;
    public const float RewardSeconds = 3;

    private readonly Dictionary<AdFormat, AdHandlers> _handlers = [];
    private readonly HashSet<string> _loading = [];
    private readonly HashSet<string> _ready = [];
    private AdCard? _card;
    private SceneObject? _banner;

    public bool IsInitialized { get; private set; }

    public float ScreenDensity => 1;

    public void Start(string sdkKey, Action onInitialized) => Dispatcher.Post(() =>
    {
        IsInitialized = true;
        onInitialized();
    });

    public void SetHandlers(AdFormat format, AdHandlers handlers) => _handlers[format] = handlers;

    public void Load(AdFormat format, string adUnit)
    {
        // A unit that is still loading ignores further requests, so one wait gives one Loaded
        // call.
        if (_loading.Add(adUnit))
            FinishLoading(format, adUnit).Forget();
    }

    public bool IsReady(AdFormat format, string adUnit) => _ready.Contains(adUnit);

    public void Show(AdFormat format, string adUnit)
    {
        // The open card is checked first, so a show refused for that reason leaves the loaded ad
        // ready for later.
        if (_card.IsAlive())
            Refuse("Another ad is on the screen");
        else if (!_ready.Remove(adUnit))
            Refuse("No ad is loaded");
        else
            PlayCard(format, InfoOf(adUnit)).Forget();

        void Refuse(string reason) => HandlersOf(format).DisplayFailed?.Invoke(InfoOf(adUnit), new AdError(reason, ""));
    }

    public void CreateBanner(string adUnit)
    {
        if (_banner is not null)
            return;

        _banner = look.BuildBanner(() => HandlersOf(AdFormat.Banner).Clicked?.Invoke(InfoOf(adUnit)));
        // Switched off before it joins the persistent scene, so that it does not become active
        // there until ShowBanner.
        _banner.SetActive(false);
        _banner.KeepAcrossScenes();
        LoadBanner(_banner, InfoOf(adUnit)).Forget();
    }

    public void SetBannerExtraParameter(string adUnit, string key, string value)
    {
        // The placeholder has one size and no options.
    }

    public void ShowBanner(string adUnit) => _banner?.SetActive(true);

    public void DestroyBanner(string adUnit)
    {
        _banner?.Destroy();
        _banner = null;
    }

    public float GetAdaptiveBannerHeight(float width) => look.BannerHeight;

    private static AdInfo InfoOf(string adUnit) => new(adUnit, NetworkName, NetworkPlacement: "local");

    /// <summary>
    /// A format without handlers gets an empty set, whose null callbacks are skipped.
    /// </summary>
    private AdHandlers HandlersOf(AdFormat format) => _handlers.GetValueOrDefault(format) ?? new AdHandlers();

    private async FrameTask FinishLoading(AdFormat format, string adUnit)
    {
        await Wait.RealSeconds(null, LoadSeconds);
        // The mark goes before Loaded is raised, so a handler can request the same unit again.
        _loading.Remove(adUnit);
        _ready.Add(adUnit);
        HandlersOf(format).Loaded?.Invoke(InfoOf(adUnit));
    }

    private async FrameTask LoadBanner(SceneObject banner, AdInfo info)
    {
        await Wait.RealSeconds(banner, LoadSeconds);
        HandlersOf(AdFormat.Banner).Loaded?.Invoke(info);
        await Wait.Until(banner, () => banner.ActiveSelf);
        HandlersOf(AdFormat.Banner).RevenuePaid?.Invoke(info);
    }

    private async FrameTask PlayCard(AdFormat format, AdInfo info)
    {
        // Read once, so the whole showing reports to one set even if SetHandlers replaces it
        // meanwhile.
        var handlers = HandlersOf(format);
        bool isRewarded = format == AdFormat.Rewarded;
        var card = _card = look.BuildCard(format);
        card.SceneObject.KeepAcrossScenes();
        Hold.Begin(card.SceneObject);

        // A handler's error must not leave the game held under a card that nobody can close.
        Log.Guard(info, ad => handlers.Displayed?.Invoke(ad));
        Log.Guard(info, ad => handlers.RevenuePaid?.Invoke(ad));
        bool wasWatched = await card.Play(isRewarded ? RewardSeconds : 0, () => handlers.Clicked?.Invoke(info));

        // Destroy only takes effect at the end of the frame, so the field is cleared by hand.
        // Otherwise a Hidden handler that shows the next ad at once would be refused.
        _card = null;
        card.SceneObject.Destroy();
        Hold.End();
        if (isRewarded && wasWatched)
            handlers.RewardReceived?.Invoke();
        handlers.Hidden?.Invoke();
    }
}
