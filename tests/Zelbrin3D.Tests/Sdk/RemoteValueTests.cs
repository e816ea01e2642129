/*
 * Launches the SDK scene with a chosen remote config file and checks what reaches the variables in
 * Shared.Assets, the analytics service and the host's logs. Each test has its own SdkRig: its
 * Start writes the JSON, if one is given, loads the scene and steps time, after which the test
 * reads the results. All of it runs under a culture with a decimal comma, which Dispose puts back.
 * The rig's own Dispose asserts that no error is left in the log, so a test that expects one has
 * to remove it with TakeError.
 */
using System.Globalization;

namespace Zelbrin3D.Tests;

public sealed class RemoteValueTests : IDisposable
{
    private readonly SdkRig _rig = new();
    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the culture as it was
    /// before the swap.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    /// <summary>
    /// With these separators a parse that followed the current culture could take the point in
    /// "0.75" for a group separator and read 75, so a value bound right shows that the culture was
    /// left out of it.
    /// </summary>
    public RemoteValueTests() => CultureInfo.CurrentCulture = new CultureInfo("")
    {
        NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
    };

    public void Dispose()
    {
        // The culture goes back first, because the rig's Dispose throws when an error was left in
        // the log.
        CultureInfo.CurrentCulture = _culture;
        _rig.Dispose();
    }

    [Fact]
    public void EveryKeyReachesItsVariableUnderADecimalComma()
    {
        // Numbers and booleans come both bare and as text, in mixed letter case, and JSON content
        // comes both as an object and as an escaped string.
        _rig.Start("""
            {
              "ads_interval": 45, "show_banner": "TRUE", "show_coin_bar": false, "show_intro": "False", "reduce_rate": "0.75",
              "rate_levels": "4,12", "levels": {"levels": ["robot"]}, "difficulty": "{\"datas\": []}"
            }
            """);

        var shared = Shared.Assets;
        Assert.Equal((45, 0.75f), (shared.AdsInterval.Value, shared.ReduceRate.Value));
        Assert.Equal((true, false, false), (shared.IsShowBanner.Value, shared.IsShowCoinBar.Value, shared.IsShowIntro.Value));
        // An object is bound as its JSON text, and a string as its content with the escapes
        // undone, so both forms end as JSON that can be parsed.
        Assert.Equal(
            ("4,12", """{"levels": ["robot"]}""", """{"datas": []}"""),
            (shared.RateLevels.Value, shared.RemoteLevels.Value, shared.RemoteDifficulty.Value));
    }

    /// <summary>
    /// 1.5 is not whole, 99999999999 is beyond an int, and "0,5" is refused although the current
    /// culture writes it so. NaN does parse as a float, yet is refused too. The last row sends a
    /// good value and fails in the listener instead.
    /// </summary>
    [Theory]
    [InlineData("ads_interval", "1.5")]
    [InlineData("ads_interval", "99999999999")]
    [InlineData("show_banner", "yes")]
    [InlineData("reduce_rate", "0,5")]
    [InlineData("reduce_rate", "NaN")]
    [InlineData("rate_levels", "its listener raises")]
    public void ABadValueIsLoggedAndCostsNoOtherKey(string key, string text)
    {
        // Only the last row sends rate_levels, so the listener matters there alone: what it throws
        // must be logged under the key like a bad value.
        Shared.Assets.RateLevels.Changed += _ => throw new InvalidOperationException();

        // The good key stands after the bad one, to show that binding goes on past the failure.
        _rig.Start($$"""{"{{key}}": "{{text}}", "difficulty": "bound last"}""");

        Assert.Contains(key, TakeError());
        Assert.Equal("bound last", Shared.Assets.RemoteDifficulty.Value);
        Assert.True(_rig.Analytics.IsDataFetched);
    }

    /// <summary>
    /// A negative rate would play plainly wrong and goes as one that does not parse. A negative interval waits none, and a
    /// rating level below 1 is never reached, so the server may mean either: they are bound, in silence.
    /// </summary>
    [Theory]
    [InlineData("ads_interval", "-5", -5, null)]
    [InlineData("ads_interval", "0", 0, null)]
    [InlineData("reduce_rate", "-0.5", 0.9f, "\"-0.5\" must be 0 or more")]
    [InlineData("reduce_rate", "0", 0f, null)]
    [InlineData("reduce_rate", "1", 1f, null)]
    [InlineData("rate_levels", "4,0", "4,0", null)]
    [InlineData("rate_levels", "1", "1", null)]
    public void ANumberThatWouldPlayPlainlyWrongLeavesTheDefault(string key, string text, object expected, string? complaint)
    {
        _rig.Start($$"""{"{{key}}": "{{text}}", "difficulty": "bound last"}""");

        var shared = Shared.Assets;
        // Boxed, so that one assert serves an int, a float and a string. The 0.9 expected for the
        // refused "-0.5" is what ReduceRate holds when nothing is bound.
        object bound = key switch
        {
            "ads_interval" => shared.AdsInterval.Value,
            "reduce_rate" => shared.ReduceRate.Value,
            _ => shared.RateLevels.Value,
        };
        Assert.Equal(expected, bound);
        Assert.Equal("bound last", shared.RemoteDifficulty.Value);
        // A row without a complaint takes no error here, so one logged against expectation fails
        // the test when the rig is disposed.
        if (complaint is not null)
            Assert.Equal($"Remote value \"{key}\" was skipped: {complaint}", TakeError());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("""{"show_banner": "true", """)]
    [InlineData("""["show_banner"]""")]
    public void WithoutAGoodFileTheDefaultsHold(string? file)
    {
        // Null writes no file at all, which counts as a completed fetch with nothing in it. A file
        // that is there but is cut short, or has an array at its root, is a failed fetch.
        _rig.Start(file);

        Assert.Contains(file is null ? "Fetch completed successfully!" : "Fetch encountered an error.", _rig.Host.Infos);
        if (file is not null)
            Assert.Contains(LocalRemoteConfig.FileName, TakeError());
        // The flag says that fetching is over, not that it went well: it is set after a failure
        // too, so whoever waits for it is not held up.
        Assert.True(_rig.Analytics.IsDataFetched);
        Assert.False(Shared.Assets.IsShowBanner.Value);
    }

    [Fact]
    public void AValueNestedPastAnySettingCostsOnlyItself()
    {
        // 70 levels are past the limit of 64, while the JSON stays well formed, so only the depth
        // can be the reason for the refusal.
        string deep = new string('[', 70) + new string(']', 70);

        _rig.Start($$"""{"show_banner": "true", "levels": {{deep}}, "difficulty": "bound last"}""");

        Assert.Contains("Fetch completed successfully!", _rig.Host.Infos);
        Assert.Equal(
            $"{_rig.PathOf(LocalRemoteConfig.FileName)}: levels: is nested more than 64 levels deep, the most that is read, "
                + "so it is left out as if not sent.",
            TakeError());
        Assert.True(Shared.Assets.IsShowBanner.Value);
        Assert.Equal(("", "bound last"), (Shared.Assets.RemoteLevels.Value, Shared.Assets.RemoteDifficulty.Value));
    }

    [Theory]
    [InlineData("a pipe", "the file is a device or a pipe, not a regular file")]
    [InlineData("a device", "the file is a device or a pipe, not a regular file")]
    [InlineData("too large", "the file is larger than the 1048576 bytes that it may have")]
    public void AFileThatCouldNeverBeReadWholeIsAFailedFetch(string kind, string complaint)
    {
        // None of them is opened: a pipe would wait for a writer, and a device would fill the memory.
        string path = _rig.PathOf(LocalRemoteConfig.FileName);
        // The oversized file is made with a limit of 1 << 20, the 1048576 bytes that the complaint
        // names. It is given valid JSON that would turn the banner on, so the last assert shows
        // that nothing of it was used.
        switch (kind)
        {
            case "a pipe":
                OddFiles.MakePipe(path);
                break;
            case "a device":
                OddFiles.MakeDevice(path);
                break;
            default:
                OddFiles.MakeOversized(path, """{"show_banner": "true"}""", 1 << 20);
                break;
        }

        // Started without a config, as passing one would write to the path that was just prepared.
        _rig.Start();

        Assert.Contains("Fetch encountered an error.", _rig.Host.Infos);
        Assert.Equal($"{path}: {complaint}", TakeError());
        Assert.True(_rig.Analytics.IsDataFetched);
        Assert.False(Shared.Assets.IsShowBanner.Value);
    }

    [Fact]
    public void ReadsAnswerTheDefaultUntilTheFetchAndForWhatIsMissing()
    {
        // Zero seconds load the scene without giving the fetch time to end, so the next read still
        // gets its own default, 3, and not the 7 in the file.
        _rig.Start("""{"count": "7", "word": "seven", "empty": "", "id_Admob_Bidding": " a | b || c "}""", seconds: 0);
        var service = _rig.Analytics;
        Assert.Equal(3, service.GetData("count", 3));

        List<int> readWhenDone = [];
        // The read happens inside the callback, to show that the values are ready by the time it
        // is called; the single 7 in the list also shows that it is called once.
        service.OnFetchDone = () => readWhenDone.Add(service.GetData("count", 3));
        _rig.Host.StepSeconds(1);

        Assert.Equal([7], readWhenDone);
        Assert.Equal((3, 3), (service.GetData("word", 3), service.GetData("missing", 3)));
        // One line for "word", which is not a number, and one for "missing". The read before the
        // fetch was done logged none.
        Assert.Equal(2, _rig.Host.Infos.Count(line => line.StartsWith("Error getting data: ")));
        Assert.Equal(("seven", "-"), (service.GetData("word", "-"), service.GetData("empty", "-")));
        // The text is split at each bar and the pieces are trimmed; the gap between two bars keeps
        // its place in the list.
        Assert.Equal(["a", "b", "", "c"], service.GetBiddingNetworkIds());
    }

    [Fact]
    public void WhatTheSdkHoldsIsBoundAfterACancelledFetchAndAFailedActivation()
    {
        // Registered before Start, so that the scene finds this config when it loads.
        Services.Register<IRemoteConfig>(new FailingRemoteConfig());

        _rig.Start();

        Assert.Contains("Fetch canceled.", _rig.Host.Infos);
        Assert.DoesNotContain("Activate completed successfully!", _rig.Host.Infos);
        Assert.Equal("Activate failed: no room", TakeError());
        // Both keys hold the same text, but only "levels" has the source Remote, so it alone is
        // bound.
        Assert.Equal(("held", ""), (Shared.Assets.RemoteLevels.Value, Shared.Assets.RemoteDifficulty.Value));
    }

    /// <summary>
    /// Asserts that exactly one error was logged, then clears the log, without which the rig's
    /// Dispose would fail the test.
    /// </summary>
    private string TakeError()
    {
        string error = Assert.Single(_rig.Host.Errors);
        _rig.Host.Errors.Clear();
        return error;
    }

    /// <summary>
    /// Cancels the fetch and fails the activation, yet still answers GetValue, as an SDK does that
    /// kept values from an earlier run.
    /// </summary>
    private sealed class FailingRemoteConfig : IRemoteConfig
    {
        public FrameTask Fetch(TimeSpan cacheAge) => FailWith(new OperationCanceledException());

        public FrameTask Activate() => FailWith(new IOException("no room"));

        public RemoteValue GetValue(string key) =>
            new("held", key == "levels" ? RemoteValueSource.Remote : RemoteValueSource.Default);

        private static async FrameTask FailWith(Exception error)
        {
            // The wait lets the failure arrive in a later frame, through the awaited task, and not
            // during the call itself.
            await Wait.Frame(null);
            throw error;
        }
    }
}
