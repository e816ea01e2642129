/*
 * Plays the same level under the invariant culture and under a locale, and compares every line
 * that the two runs wrote. The purchase, the ad and the win make the run write numbers and
 * lower-cased names, which are what a locale would alter. The culture belongs to the thread, so it
 * is saved when the test is constructed and put back in Dispose.
 */
using System.Globalization;

namespace Zelbrin3D.Tests;

public sealed class LocaleTests : IDisposable
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public void Dispose() => CultureInfo.CurrentCulture = _culture;

    [Theory]
    [InlineData("de-DE", "-1,5 i")]
    [InlineData("sv-SE", "\u22121,5 i")]
    [InlineData("tr-TR", "-1,5 \u0131")]
    public void EveryLocaleStoresAndSendsTheSameTexts(string locale, string itsOwnWay)
    {
        var expected = PlayALevel(CultureInfo.InvariantCulture);
        Assert.Contains(expected, line => line.Contains("booster_drill"));
        Assert.Contains(expected, line => line.Contains("\"coin\": \"110.0\""));

        Assert.Equal(expected, PlayALevel(new CultureInfo(locale)));
        // Proves that the locale was still in force after the run. Otherwise equal texts would
        // show nothing.
        Assert.Equal(itsOwnWay, $"{-1.5} {"I".ToLower()}");
    }

    /// <summary>Buys a booster with an ad, wins, and returns every line that was written to the data folder.</summary>
    private static List<string> PlayALevel(CultureInfo culture)
    {
        CultureInfo.CurrentCulture = culture;
        using var run = GameRun.Playing(GameSetup.AtLevel(4).WithRemote("reduce_rate", "0.75").WithRemote("show_banner", "TRUE"));
        Assert.Equal(0.75f, Shared.Assets.ReduceRate.Value);

        run.Click(Services.Get<GameBoosterController>().GetButton(eBoosterType.Drill));
        run.Click(run.WaitForPopup<PopupBooster>().btnAds);
        run.WatchAd();
        // The drill has taken effect once the strip has more active holes than MAX_HOLE.
        run.Host.StepUntil(() => FlowRig.Strip.GetActiveHoles().Count > HolesTemp.MAX_HOLE);
        run.WinLevel();
        new WayBack(run).TakeOutAScrew();

        string[] files = [Preferences.FileName, LocalAnalyticsSdk.FileName, LocalAttributionSdk.FileName, "game.log"];
        return [.. files.SelectMany(file => File.ReadLines(Path.Combine(run.DataFolder, file)))];
    }
}
