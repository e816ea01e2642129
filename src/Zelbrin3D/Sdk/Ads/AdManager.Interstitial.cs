/*
 * Shows interstitials, keeps a time gap between them and loads the next one in advance.
 * ShowInterstitialAd either turns a request away at once or stores its callbacks and shows the ad,
 * after which the SDK handlers run them. When the ad is hidden or fails to display, the handlers
 * start the wait that reopens the gate and load again. Callers that must go on in any case should
 * rely on the closed callback, which also runs when no ad is shown.
 */
namespace Zelbrin3D;

public sealed partial class AdManager
{
    private const float StartDelaySeconds = 10;
    private const int DefaultIntervalSeconds = 30;
    private const float FirstInterstitialLoadSeconds = 1;

    private static readonly PerRun<Action?> _interstitialAdClosedEvent = new();
    private static readonly PerRun<Action?> _interstitialAdSucceededEvent = new();
    private static readonly PerRun<Action?> _interstitialAdFailedEvent = new();

    /// <summary>The gate: an interstitial is shown only while it is open.</summary>
    private bool _doneAdsInterval = true;
    private int _interstitialRetryAttempt;
    private string? _forceAdsPosition;

    /// <summary>The seconds of real time between an ad and the next interstitial.</summary>
    public SharedVariable<int>? adsInterval { get; init; }

    public bool IsInterstitialReady() => Sdk.IsReady(AdFormat.Interstitial, Config.InterstitialUnit);

    public void ShowInterstitial(string position, Action? onDone) => ShowInterstitialAd(position, onDone, null, null);

    public void ShowInterstitialAd(string position, Action? closed, Action? succeeded, Action? failed)
    {
        _forceAdsPosition = position;
        if (IsRemoveAds)
        {
            Log.Info("Show Inter Fail: removed ads");
            closed?.Invoke();
        }
        else if (!_doneAdsInterval)
        {
            // The gate is closed, so the caller carries on at once without an ad, and failed is
            // not run.
            closed?.Invoke();
        }
        else if (IsInterstitialReady())
        {
            // Closed as the ad is requested, not when it ends, so a further request meanwhile is
            // turned away. Hidden or DisplayFailed must follow with WaitEndAdsInterval to open it
            // again.
            _doneAdsInterval = false;
            _interstitialAdClosedEvent.Value = closed;
            _interstitialAdSucceededEvent.Value = succeeded;
            _interstitialAdFailedEvent.Value = failed;
            Sdk.Show(AdFormat.Interstitial, Config.InterstitialUnit);
        }
        else
        {
            Log.Info("Show Inter Fail: inter not load");
            // Failed runs before closed, as in DisplayFailed. The gate stays open, so the next
            // request can try straight away.
            failed?.Invoke();
            closed?.Invoke();
            _interstitialTracker.NotReady(_forceAdsPosition);
        }
    }

    private AdHandlers InterstitialHandlers() => new()
    {
        Loaded = ad =>
        {
            _interstitialRetryAttempt = 0;
            _interstitialTracker.Loaded(ad);
        },
        LoadFailed = error =>
        {
            // Raised before it is passed, so the first failure gives 1 and the second 2, until a
            // load succeeds and sets it back to 0.
            RetryLater(++_interstitialRetryAttempt, LoadInterstitial);
            _interstitialTracker.LoadFailed(error);
        },
        Displayed = ad =>
        {
            // Success means that the ad has appeared; closed waits until it is hidden.
            RunOnce(_interstitialAdSucceededEvent);
            _interstitialTracker.Shown(ad, _forceAdsPosition);
        },
        DisplayFailed = (ad, error) =>
        {
            RunOnce(_interstitialAdFailedEvent);
            RunOnce(_interstitialAdClosedEvent);
            WaitEndAdsInterval();
            LoadInterstitial();
            _interstitialTracker.ShowFailed(ad, _forceAdsPosition, error);
        },
        Hidden = () =>
        {
            WaitEndAdsInterval();
            LoadInterstitial();
            RunOnce(_interstitialAdClosedEvent);
        },
        Clicked = ad => _interstitialTracker.Clicked(ad, _forceAdsPosition),
        RevenuePaid = ad => _interstitialTracker.ImpressionSuccessEvent(ad, _forceAdsPosition),
    };

    private void LoadInterstitial()
    {
        if (IsRemoveAds || !Sdk.IsInitialized || IsInterstitialReady())
            return;

        Sdk.Load(AdFormat.Interstitial, Config.InterstitialUnit);
        _interstitialTracker.Requested();
    }

    /// <summary>
    /// The default of 30 applies only when no variable is set; a value of 0 is kept as 0.
    /// </summary>
    private int GetAdsInterval() => adsInterval?.Value ?? DefaultIntervalSeconds;

    private void WaitAdsStartDelay() => CloseGateFor(StartDelaySeconds).Forget();

    /// <summary>
    /// A negative interval counts as 0.
    /// </summary>
    private void WaitEndAdsInterval() => CloseGateFor(Math.Max(0, GetAdsInterval())).Forget();

    /// <summary>Never cancelled: of two waits that overlap, the first to end opens the gate.</summary>
    private async FrameTask CloseGateFor(float realSeconds)
    {
        _doneAdsInterval = false;
        await Wait.RealSeconds(this, realSeconds);
        _doneAdsInterval = true;
    }
}
