/*
 * Keeps a rewarded ad loaded, shows it on request and passes the outcome back to the caller.
 * ShowRewardedAd stores the caller's two callbacks in per-run slots, and the handlers that
 * OnSdkInitialized registers invoke them when the SDK reports a reward or a failed display. A new
 * load follows start-up, a closed ad and a failed display at once, and a failed load after a
 * delay. Init must have run before, since showing and loading report to _rewardedTracker.
 */
namespace Zelbrin3D;

public sealed partial class AdManager
{
    private const float ClaimDelaySeconds = 0.1f;

    private static readonly PerRun<Action?> _rewardedAdSucceededEvent = new();
    private static readonly PerRun<Action?> _rewardedAdFailedEvent = new();

    private int _rewardedRetryAttempt;
    private string? _rewardedAdsPosition;

    public Action? onClaimRewarded { get; set; }

    public bool IsRewardedReady() => Sdk.IsReady(AdFormat.Rewarded, Config.RewardedUnit);

    public void ShowRewarded(string position, Action? onClaim, Action? onFail) => ShowRewardedAd(position, onClaim, onFail);

    public void ShowRewardedAd(string position, Action? onClaim, Action? onFail)
    {
        _rewardedAdsPosition = position;
        if (IsRewardedReady())
        {
            _rewardedAdSucceededEvent.Value = onClaim;
            _rewardedAdFailedEvent.Value = onFail;
            Sdk.Show(AdFormat.Rewarded, Config.RewardedUnit);
        }
        else
        {
            // With no ad ready the callback runs directly and the slots are left as they are,
            // because no SDK event will follow.
            onFail?.Invoke();
            _rewardedTracker.NotReady(_rewardedAdsPosition);
            Services.Get<INotificationService>().ShowAdsNotAvailable();
        }
    }

    private AdHandlers RewardedHandlers() => new()
    {
        Loaded = ad =>
        {
            _rewardedRetryAttempt = 0;
            _rewardedTracker.Loaded(ad);
        },
        LoadFailed = error =>
        {
            // Counted up before use, so the first failure waits 1 << 1 = 2 seconds, the second 4,
            // and the sixth and later ones 64.
            RetryLater(++_rewardedRetryAttempt, LoadRewardedAd);
            _rewardedTracker.LoadFailed(error);
        },
        DisplayFailed = (ad, error) =>
        {
            RunOnce(_rewardedAdFailedEvent);
            LoadRewardedAd();
            _rewardedTracker.ShowFailed(ad, _rewardedAdsPosition, error);
        },
        RewardReceived = () =>
        {
            WaitRewarded().Forget();
            WaitEndAdsInterval();
            Dispatcher.Post(() => onClaimRewarded?.Invoke());
        },
        Hidden = LoadRewardedAd,
        Displayed = ad => _rewardedTracker.Shown(ad, _rewardedAdsPosition),
        Clicked = ad => _rewardedTracker.Clicked(ad, _rewardedAdsPosition),
        RevenuePaid = ad => _rewardedTracker.ImpressionSuccessEvent(ad, _rewardedAdsPosition),
    };

    private void LoadRewardedAd()
    {
        // Handlers and retries call this freely: an ad that is already waiting makes it a no-op,
        // with no request reported.
        if (!Sdk.IsInitialized || IsRewardedReady())
            return;

        Sdk.Load(AdFormat.Rewarded, Config.RewardedUnit);
        _rewardedTracker.Requested();
    }

    private async FrameTask WaitRewarded()
    {
        await Wait.RealSeconds(this, ClaimDelaySeconds);
        _rewardedAdSucceededEvent.Value?.Invoke();
    }
}
