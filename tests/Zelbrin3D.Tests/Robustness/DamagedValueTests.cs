/*
 * Runs the game once for every pairing of a stored or remote key with a damaged or extreme text.
 * Each run takes out a screw after the launch, after closing the level list and after a retry,
 * then wins and takes one out in the next level. WayBack does the unscrewing, which shows that the
 * player is not stuck at that point. The closing asserts compare with what was read just before
 * the win, because the text may have changed the level or the coins.
 */
using System.Text.Json;

namespace Zelbrin3D.Tests;

/// <summary>Whatever prefs.json or the server holds, the player gets a level, can win it, and gets the next.</summary>
public sealed class DamagedValueTests
{
    private static readonly string[] StoredKeys =
    [
        "coin", "level", "sound", "music", "vibration", "replayCount", "FirstTimePlay", "rate_game_is_rated", "CheatActive",
        "level_chest_index", "level_chest_progress", "level_chest_progress_cache", "level_chest_target", "level_chest_chest_flag",
        .. BoosterExtension.Types.SelectMany(booster => new[] { $"booster_amount_{booster}", $"booster_unlock_{booster}" }),
    ];

    private static readonly string[] RemoteKeys =
    [
        "ads_interval", "show_banner", "show_coin_bar", "show_intro", "reduce_rate", "rate_levels", "levels", "difficulty",
        "level_show_interstitial_popup_win_click_next_level", "level_show_interstitial_popup_lose_click_retry",
        "id_Admob_Bidding",
    ];

    /// <summary>
    /// Includes the edges of int, numbers too large for long, float or double, and JSON of the
    /// wrong shape. The last curve has two keys at the same time whose difference, 6e38, is more
    /// than a float can hold.
    /// </summary>
    private static readonly string[] Texts =
    [
        "", "null", "true", "word", "\"7\"", "[1]", "{}", "1,5", "0", "2.5", "NaN", "-Infinity",
        "-1", "-2147483648", "-1e38", "2147483647", "99999999999999999999", "1e28", "1e38", "1e999",
        """{"levels": [null], "datas": [null, {"levelIndex": 2, "jsonData": "null"}]}""",
        Difficulty(curveKeys: ""),
        Difficulty("""{"time": 0, "value": -3e38}, {"time": 0, "value": 3e38}"""),
    ];

    /// <summary>
    /// One case for each key. The texts are looped over inside the test, where Assert.All tries
    /// them all and reports every failure together.
    /// </summary>
    public static TheoryData<string> Keys => [.. StoredKeys, .. RemoteKeys];

    [Theory]
    [MemberData(nameof(Keys))]
    public void TheGameCanBePlayedAndWonWhateverThisKeyHolds(string key) => Assert.All(Texts, text =>
    {
        // Three boxes' worth, so that the difficulty has a box to choose.
        var setup = FlowRig.Slab(level: 2, screws: 9);
        using var run = new GameRun(StoredKeys.Contains(key) ? setup.WithPref(key, text) : setup.WithRemote(key, text));
        run.ExpectError($"Remote value \"{key}\" was skipped");
        var wayBack = new WayBack(run);

        wayBack.TakeOutAScrew();
        run.Host.Tap(run.Pause().SceneObject.GetInChildren<ButtonOpenPopupSelectLevel>()!);
        run.WaitForPopup<PopupSelectLevel>();
        wayBack.TakeOutAScrew();
        run.Click(run.Pause().btnRetry);
        wayBack.TakeOutAScrew();

        var (level, coins) = (GlobalData.PlayingLevel, PersistentData.Coin);
        run.WinLevel();
        wayBack.TakeOutAScrew();

        Assert.True(level >= 1 && PersistentData.Level >= level, $"Level {level} was won, and {PersistentData.Level} is stored.");
        // The 1L makes the sum a long, so a level of 2147483647 would not wrap to a negative
        // number.
        Assert.Equal((level + 1L, coins + PopupWin.BASE_COINS), (GlobalData.PlayingLevel, PersistentData.Coin));
    });

    /// <summary>
    /// The curve is JSON inside a JSON string, so the serializer has to escape it. Its levelIndex
    /// of 2 matches the level that the test sets up.
    /// </summary>
    private static string Difficulty(string curveKeys) => JsonSerializer.Serialize(new
    {
        levels = Array.Empty<string>(),
        datas = new[] { new { levelIndex = 2, jsonData = $$"""{"difficultCurve": {"keys": [{{curveKeys}}]} }""" } },
    });
}
