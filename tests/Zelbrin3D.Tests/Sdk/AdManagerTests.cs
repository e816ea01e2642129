/*
 * Checks the ad manager against a scripted SDK that loads and shows nothing by itself. A test
 * starts the rig, marks a format as ready, asks for an ad and then raises the SDK's handlers by
 * hand, as the real one would. What the manager did is read from the SDK's lists of loads, shows
 * and banner calls, from the callbacks noted in _calls and from the event files. An interstitial
 * is let through only after the first 10 seconds, so tests that need one start with 11.
 */
using Halvane.Interface;
using static Halvane.Engine.AdFormat;

namespace Zelbrin3D.Tests;

public sealed class AdManagerTests : IDisposable
{
    private static readonly AdInfo Ad = new("unit", "Net", "spot", Revenue: 0.25);
    private static readonly AdError Error = new("sdk", "mediated");

    private readonly SdkRig _rig = new();
    private readonly ScriptedAdsSdk _sdk = new();
    private readonly List<string> _calls = [];

    /// <summary>
    /// Registered before any test calls Start, so that the manager finds this SDK when it comes up.
    /// </summary>
    public AdManagerTests() => Services.Register<IAdsSdk>(_sdk);

    public void Dispose() => _rig.Dispose();

    // Numbers are seconds of waiting, with the game paused: the gate runs on real time.
    [Theory]
    [InlineData("9", false)]
    [InlineData("10", true)]
    [InlineData("10 show 60", false)]
    [InlineData("10 show hide 19.9", false)]
    [InlineData("10 show 60 hide 19.9", false)]
    [InlineData("10 show hide 20.1", true)]
    [InlineData("10 show fail 19.9", false)]
    [InlineData("10 show fail 20.1", true)]
    [InlineData("10 reward 19.9", false)]
    [InlineData("10 reward 20.1", true)]
    [InlineData("10 reward 15 reward 5.1", true)]
    [InlineData("10 unready", true)]
    [InlineData("10 reward 0.1", true, 0)]
    [InlineData("10 reward 0.1", true, -5)]
    [InlineData("10 show hide 89.9", false, null)]
    [InlineData("10 show hide 90.1", true, null)]
    public void TheGatePacesInterstitials(string history, bool isShown, int? interval = 20)
    {
        // Without a remote value, the interval is the scene's own.
        _rig.Start(interval is null ? null : $$"""{"ads_interval": "{{interval}}"}""");
        Time.Scale = 0;
        // Plays the history, then asks once more. In "10 show 60 hide 19.9" the interval of 20
        // counts from the hide, so the gate is still shut. In "10 reward 15 reward 5.1" it opens
        // 20.1 seconds after the first reward, which the second did not put off.
        foreach (string step in history.Split(' '))
        {
            Action act = step switch
            {
                "show" => () => Show(Interstitial),
                "unready" => () => _rig.Ads.ShowInterstitial("here", null),
                "hide" => _sdk.Handlers[Interstitial].Hidden!,
                "fail" => () => _sdk.Handlers[Interstitial].DisplayFailed!(Ad, Error),
                "reward" => _sdk.Handlers[Rewarded].RewardReceived!,
                _ => () => _rig.Host.StepSeconds(float.Parse(step, System.Globalization.CultureInfo.InvariantCulture)),
            };
            act();
        }

        // Forgets the shows and calls of the history, so that only the last request is judged.
        _sdk.Shows.Clear();
        _calls.Clear();
        Show(Interstitial);

        Assert.Equal(isShown, _sdk.Shows.Contains(Interstitial));
        // A refused request still calls closed, so the flow behind it goes on. A shown ad has not
        // been hidden yet and so has called nothing.
        Assert.Equal(isShown ? [] : ["closed"], _calls);
    }

    [Fact]
    public void EachInterstitialAsksForTheNextSoThatTwoSpacedPastTheIntervalBothShow()
    {
        _rig.Start("""{"ads_interval": "20"}""", seconds: 11);
        for (int chance = 0; chance < 2; chance++)
        {
            // The SDK has ready what it was asked to load since the last show, and nothing else.
            if (_sdk.Loads.Remove(Interstitial))
                _sdk.Ready.Add(Interstitial);
            _rig.Ads.ShowInterstitial("next_level", Noting("closed"));
            _sdk.Handlers[Interstitial].Hidden!();
            _rig.Host.StepSeconds(20.1f);
        }

        Assert.Equal([Interstitial, Interstitial], _sdk.Shows);
    }

    [Theory]
    [InlineData(Interstitial)]
    [InlineData(Rewarded)]
    public void RetriesBackOffOnGameTimeUntilALoadSucceeds(AdFormat format)
    {
        _rig.Start(seconds: 2);
        // Fails a load and returns the real seconds until the next request, rounded because time
        // moves in frames. Time spent at scale 0 is added to the result, since the delay itself
        // runs on game time.
        int SecondsToRetry(float pausedSeconds = 0)
        {
            _sdk.Loads.Clear();
            float start = Time.RealNow;
            _sdk.Handlers[format].LoadFailed!(Error);
            Time.Scale = 0;
            _rig.Host.StepSeconds(pausedSeconds);
            Time.Scale = 1;
            _rig.Host.StepUntil(() => _sdk.Loads.Contains(format), limitSeconds: 200);
            return (int)MathF.Round(Time.RealNow - start);
        }

        // The wait doubles from 2 seconds and stops growing at 64.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64, 64], Enumerable.Range(0, 8).Select(_ => SecondsToRetry()).ToList());
        _sdk.Handlers[format].Loaded!(Ad);
        Assert.Equal(2, SecondsToRetry());
        // The failure just before was the first since the successful load, so this second one
        // waits 4 seconds of game time. The 10 paused seconds come on top.
        Assert.Equal(4 + 10, SecondsToRetry(pausedSeconds: 10));
    }

    [Theory]
    [InlineData(Interstitial, "inter")]
    [InlineData(Rewarded, "reward_ads")]
    public void FullScreenAdsAreTrackedWithTheirFields(AdFormat format, string name)
    {
        _rig.Start(seconds: 11);
        // Takes away the events of the start, so that the list below begins with the first handler
        // raised here.
        _rig.TakeEvents();
        var handlers = _sdk.Handlers[format];

        handlers.LoadFailed!(Error);
        // With nothing ready, the failure is tracked with the reason ad_not_ready and without the
        // fields of an ad.
        Show(format, isReady: false);
        handlers.Loaded!(Ad);
        Show(format);
        handlers.Displayed!(Ad);
        handlers.Clicked!(Ad);
        // A failed display asks for the next ad first, so request comes before show_fail in the
        // list. The failed load above adds no request, because its retry waits for time that this
        // test never steps.
        handlers.DisplayFailed!(Ad, Error);

        const string onScreen = "ad_source=Net placement=here status_internet=0 ad_unit_name=unit";
        Assert.Equal(
        [
            Tracked("load_fail", name, "status_internet=0 mediation_error_info=mediated network_error_info=sdk"),
            Tracked("show_fail", name, "placement=here status_internet=0 network_error_info=ad_not_ready"),
            Tracked("load", name, "ad_source=Net status_internet=0 ad_unit_name=unit"),
            Tracked("show", name, onScreen),
            Tracked("click", name, onScreen),
            Tracked("request", name, "status_internet=0"),
            Tracked("show_fail", name, onScreen + " mediation_error_info=mediated network_error_info=sdk"),
        ], _rig.TakeEvents());
    }

    [Fact]
    public void TheBannerFollowsItsFlagAndIsTracked()
    {
        _rig.Start();
        _rig.TakeEvents();
        _rig.Host.IsInternetReachable = true;
        Assert.Empty(_sdk.BannerCalls);

        // Setting the flag is all it takes to create the banner, and clearing it destroys the
        // banner and brings the height back to 0.
        Shared.Assets.IsShowBanner.Value = true;
        var handlers = _sdk.Handlers[Banner];
        handlers.LoadFailed!(Error);
        handlers.Loaded!(Ad);
        handlers.Clicked!(Ad);
        // For a banner, show is tracked when revenue is paid, after both impressions, and not when
        // it loads.
        handlers.RevenuePaid!(Ad);
        Assert.Equal(100, _rig.Ads.GetBannerHeight());

        Shared.Assets.IsShowBanner.Value = false;
        Assert.Equal(0, _rig.Ads.GetBannerHeight());
        Assert.Equal(["destroy", "create", "adaptive_banner=true", "show", "destroy"], _sdk.BannerCalls);

        const string source = "ad_source=Net status_internet=1 ad_unit_name=unit";
        const string impression = "ad_impression ad_platform=APPLOVIN currency=usd value=0.25 ad_unit_name=unit ad_network=Net"
            + " ad_format=Banner placement=BottomCenter";
        Assert.Equal(
        [
            Tracked("request", "banner", "status_internet=1"),
            Tracked("load_fail", "banner", "status_internet=1 mediation_error_info=mediated network_error_info=sdk"),
            Tracked("load", "banner", source),
            Tracked("click", "banner", source),
            "paid_" + impression,
            impression,
            Tracked("show", "banner", source),
        ], _rig.TakeEvents());
    }

    [Theory]
    [InlineData("Google AdMob", "", false)]
    [InlineData("Google AdMob", "other | spot", true)]
    [InlineData("Google AdMob Native", "spots|SPOT", false)]
    [InlineData("AdMob Native", "other", false)]
    [InlineData("AdMob", "other", false)]
    [InlineData("admob", "", true)]
    [InlineData("Net", "other", true)]
    public void SomeNetworksCountOnlyWhenBidding(string network, string biddingList, bool counts)
    {
        // For the networks concerned, the ad counts only if its "spot" is in this list. Entries
        // are split at the bar and trimmed, then must match whole and in the same case, so "other
        // | spot" counts and "spots|SPOT" does not.
        _rig.Start($$"""{"id_Admob_Bidding": "{{biddingList}}"}""");
        _rig.TakeEvents();

        // A payment without ad details must leave no trace: each list below holds the entries of
        // one payment only.
        _sdk.Handlers[Rewarded].RevenuePaid!(null);
        _sdk.Handlers[Rewarded].RevenuePaid!(Ad with { NetworkName = network });

        // The paid_ad_impression event and the attribution record are written either way. Only
        // ad_impression depends on the network.
        Assert.Equal(
            counts ? ["paid_ad_impression", "ad_impression"] : ["paid_ad_impression"],
            _rig.TakeEvents().Select(line => line.Split(' ')[0]));
        Assert.Equal(
        [
            "start environment=production",
            $"ad_revenue source=applovin_max_sdk revenue=0.25 currency=USD network={network} unit=unit placement=",
        ], _rig.TakeEvents(LocalAttributionSdk.FileName));
    }

    [Theory]
    [InlineData(Interstitial, false, "failed closed")]
    [InlineData(Interstitial, true, "failed closed")]
    [InlineData(Rewarded, false, "failed")]
    [InlineData(Rewarded, true, "failed")]
    public void AnAdThatCannotBeShownAnswersItsCallerOnce(AdFormat format, bool isReady, string calls)
    {
        _rig.Start(seconds: 11);

        Show(format, isReady);
        if (isReady)
            _sdk.Handlers[format].DisplayFailed!(Ad, Error);
        // Hidden after a failure must not call the caller a second time.
        _sdk.Handlers[format].Hidden!();
        _rig.Host.StepSeconds(1);

        Assert.Equal(calls.Split(' '), _calls);
        // Only a rewarded ad that was not ready tells the player so.
        Assert.Equal(format == Rewarded && !isReady ? ["Ads not available"] : [], _rig.Toasts);
    }

    [Fact]
    public void RemovingAdsLeavesOnlyTheRewardedOnes()
    {
        // Has to come before Start, which otherwise would load an interstitial and create the
        // banner.
        Services.Register<IRemoveAdsService>(new AdsRemoved());
        _rig.Start("""{"show_banner": "true"}""", seconds: 11);

        Show(Interstitial);
        Show(Rewarded);

        // The interstitial is skipped but still calls closed. The rewarded ad is on screen with no
        // handler raised, so it adds nothing.
        Assert.Equal(["closed"], _calls);
        Assert.Equal([Rewarded], _sdk.Loads);
        Assert.Equal([Rewarded], _sdk.Shows);
        Assert.DoesNotContain("create", _sdk.BannerCalls);
    }

    private static string Tracked(string action, string format, string rest) =>
        $"ad_track action_name={action} ad_format={format} ad_platform=AppLovin {rest}";

    /// <summary>
    /// Asks for an ad with every callback noted. Passing false only leaves the format unmarked and
    /// does not take back an earlier mark.
    /// </summary>
    private void Show(AdFormat format, bool isReady = true)
    {
        if (isReady)
            _sdk.Ready.Add(format);
        if (format == Rewarded)
            _rig.Ads.ShowRewarded("here", Noting("claimed"), Noting("failed"));
        else
            _rig.Ads.ShowInterstitialAd("here", Noting("closed"), Noting("succeeded"), Noting("failed"));
    }

    private Action Noting(string call) => () => _calls.Add(call);

    private sealed class AdsRemoved : IRemoveAdsService
    {
        public bool IsRemoveAds() => true;
    }
}
