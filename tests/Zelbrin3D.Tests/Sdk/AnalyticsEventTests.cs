/*
 * Checks what reaches the analytics file: which fields an event has and in what order, how a
 * purchase is timed, and what happens when the SDK or the file is not available. Most tests start
 * the rig, clear the events of the start with TakeEvents and then read back what they caused. The
 * file's size limit is tested directly through EventFile, without starting the rig.
 */
using AnalysticEx;
using Tracking;

namespace Zelbrin3D.Tests;

public sealed class AnalyticsEventTests : IDisposable
{
    private readonly SdkRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void LevelRecordsSendWhatIsSetInOrder()
    {
        _rig.Start();
        _rig.TakeEvents();

        Event_LEVEL_TRACK.CreateStartEvent(4).SetMode("NONE").Track();
        Event_LEVEL_TRACK.CreateReviveEvent(4).SetReviveType("coin").Track();
        // The setters are called in another order than the fields come out, so the record fixes
        // the order. An empty lose reason is still sent, while fields that were not set are left
        // out.
        Event_LEVEL_TRACK.CreateLoseEvent(4, "").SetProgress(40).SetIsViewAds(true).SetIsUseBooster(false).SetDuration(9).Track();
        Event_LEVEL_TRACK.CreateWinEvent(4).SetProgress(100).SetIsViewAds(false).SetIsUseBooster(true).SetDuration(61).Track();

        // The raw line is read first, because TakeEvents below empties the file.
        Assert.Equal(
            """{"event": "level_track", "params": {"action_type": "_start","""
                + """ "action_name": "_start", "level": "4", "progress": "0"}}""",
            File.ReadLines(_rig.PathOf(LocalAnalyticsSdk.FileName)).First());
        const string end = "level_track action_type=_end action_name=_end level=4";
        Assert.Equal(
        [
            "level_track action_type=_action action_name=_revive level=4 revive_type=coin progress=0",
            $"{end} result=_lose duration=9 lose_reason= is_use_booster=_0 is_view_ads=_1 progress=40",
            $"{end} result=_win duration=61 is_use_booster=_1 is_view_ads=_0 progress=100",
        ], _rig.TakeEvents().Skip(1));
    }

    [Fact]
    public void APurchaseIsTimedFromItsStart()
    {
        // Moves the clock off zero, so that a duration counted from the launch would give 7 and
        // not 2.
        _rig.Host.StepSeconds(5);
        var start = Event_IAP_TRACK.Create("coins", Event_IAP_TRACK.PLACEMENT._shop, "open");
        _rig.Host.StepSeconds(2.9f);
        // End is given no product and takes it from the purchase that Create began. The 2.9
        // seconds are cut to 2, not rounded.
        var end = Event_IAP_TRACK.End("paid");

        Assert.Null(start.duration);
        Assert.Equal((Event_IAP_TRACK.ACTION_TYPE._end, "coins", "2"), (end.action_type, end.product_id, end.duration));
    }

    [Fact]
    public void AnSdkThatNeverGetsReadyIsSentToAfterTenSecondsOfGameTime()
    {
        var sdk = new UnavailableSdk();
        Services.Register<IAnalyticsSdk>(sdk);
        _rig.Start("""{"count": "7"}""");
        // RemoveAll takes the expected error out of the list and returns how many there were.
        Assert.Equal(1, _rig.Host.Errors.RemoveAll(line => line.Contains("Unavailable")));

        _rig.Analytics.LogEvent("late");
        _rig.Analytics.SetUserProperties("dropped", "1");
        // At half speed, 19.8 real seconds are 9.9 of game time and the next 0.4 bring it to 10.1,
        // so the limit of 10 falls between the two checks.
        Time.Scale = 0.5f;
        _rig.Host.StepSeconds(19.8f);
        Assert.DoesNotContain("late", sdk.Sent);
        _rig.Host.StepSeconds(0.4f);

        Assert.Contains("late", sdk.Sent);
        // Events are held back until the wait is over, but a user property set before then is
        // lost.
        Assert.DoesNotContain("dropped", sdk.Sent);
        Assert.Equal(3, _rig.Analytics.GetData("count", 3));
    }

    [Fact]
    public void AFullFileKeepsItsNewestLinesWhole()
    {
        const int count = 500;
        // The quotes and the line break must be escaped, or one event would spread over two lines.
        // Each line is longer than a 200th of the limit, so 500 of them overflow it more than
        // twice.
        string padding = "\"quoted\"\n" + new string('x', EventFile.MaxBytes / 200);
        for (int i = 0; i < count; i++)
        {
            EventFile.Append("events.jsonl", "events", $"{i}", [new("padding", padding)]);
            Assert.InRange(new FileInfo(_rig.PathOf("events.jsonl")).Length, 1, EventFile.MaxBytes);
        }

        var kept = _rig.TakeEvents("events.jsonl");
        Assert.InRange(kept.Count, 90, 200);
        // The kept events are an unbroken run up to the newest: with 150 kept, they would be 350
        // to 499.
        Assert.Equal(Enumerable.Range(count - kept.Count, kept.Count).Select(i => $"{i} padding={padding}"), kept);
    }

    [Fact]
    public void AFileThatCannotBeWrittenIsReportedOnceAndAdsGoOn()
    {
        // A folder with the file's name makes every write fail.
        Directory.CreateDirectory(_rig.PathOf(LocalAnalyticsSdk.FileName));

        _rig.Start(seconds: 2);

        Assert.Equal(1, _rig.Host.Errors.RemoveAll(line =>
            line.EndsWith("is a folder, not a regular file, so this run keeps no analytics events.")));
        Assert.True(_rig.Ads.IsInterstitialReady());
    }

    private sealed class UnavailableSdk : IAnalyticsSdk
    {
        /// <summary>
        /// Holds event names and property keys alike, so one list shows whatever got through.
        /// </summary>
        public List<string> Sent { get; } = [];

        public async FrameTask<DependencyStatus> CheckDependencies()
        {
            await Wait.Frame(null);
            return DependencyStatus.Unavailable;
        }

        public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) => Sent.Add(name);

        public void SetUserProperty(string key, string value) => Sent.Add(key);
    }
}
