/*
 * Checks how typed preferences turn values into stored text and back, and when they tell their
 * listeners. Tests write through the typed wrapper and read the raw text from Preferences, or
 * plant raw text and read it through the wrapper. One test changes the current culture, which
 * Dispose sets back before the base class cleans up.
 */
using System.Globalization;
using System.Text.Json;
using Halvane.Prefs;
using Halvane.Tests.Engine;

namespace Halvane.Tests.Framework;

public sealed class PrefsTests : EngineTest
{
    private readonly PrefsFloat _coin = new("coin", 100);

    public override void Dispose()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        base.Dispose();
    }

    /// <summary>
    /// The texts fit seven significant digits, or nine where seven would not read back: 1e7 becomes
    /// 1E+07, while 16777216 and a third need the longer form.
    /// </summary>
    [Theory]
    [InlineData(100, "100.0")]
    [InlineData(-0.5f, "-0.5")]
    [InlineData(1e20f, "1E+20")]
    [InlineData(1.5e-7f, "1.5E-07")]
    [InlineData(1e7f, "1E+07")]
    [InlineData(16777216, "16777216.0")]
    [InlineData(1f / 3, "0.333333343")]
    public void AFloatIsStoredAlikeInEveryCultureAndReadsBackExactly(float value, string text)
    {
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };

        _coin.Value = value;

        Assert.Equal((text, value), (Preferences.Get("coin"), _coin.Value));
    }

    [Theory]
    [InlineData("yes")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("true")]
    public void ABadTextReadsAsTheDefaultAndIsLeftAlone(string text)
    {
        Assert.Equal((100, false), (_coin.Value, _coin.HasKey()));
        Preferences.Set("coin", text);

        Assert.Equal((100, text), (_coin.Value, Preferences.Get("coin")));
        Assert.Contains("coin", Assert.Single(Host.Infos));
    }

    [Fact]
    public void ListenersHearEveryWriteButNoDeletionAndNoLaterRun()
    {
        // NoteCoins reads the preference itself, so a note of 5 shows that the value is stored
        // before listeners run. The second 5 shows that writing an equal value still notifies.
        _coin.RegisterOnValueChange(NoteCoins);
        _coin.Value = 5;
        _coin.Value = 5;
        _coin.Delete();
        _coin.UnregisterOnValueChange(NoteCoins);
        _coin.Value = 6;
        _coin.RegisterOnValueChange(NoteCoins);
        Restart();
        _coin.Value = 7;

        AssertNotes("5, 5");
    }

    [Fact]
    public void EachMemberHasItsOwnKeyAndABadTextRaises()
    {
        var stock = new VPrefsSuffixes<DayOfWeek, int>("stock", 2);
        stock.OnValueChange = (day, count) => Notes.Add($"{day} {count}");

        stock.SetValue(DayOfWeek.Monday, -3);
        // Written past the wrapper, this leaves no note. As 1.5 is not an int, reading Friday
        // throws, where PrefsFloat falls back to its default.
        Preferences.Set("stock_Friday", "1.5");

        AssertNotes("Monday -3");
        Assert.Equal("-3", Preferences.Get("stock_Monday"));
        Assert.Equal((-3, 2), (stock.GetValue(DayOfWeek.Monday), stock.GetValue(DayOfWeek.Sunday)));
        // No day has the value -9, so the key is built from the number instead of a name.
        Assert.Equal("stock_-9", stock.GetPrefKey((DayOfWeek)(-9)));
        Assert.Throws<JsonException>(() => stock.GetValue(DayOfWeek.Friday));
    }

    private void NoteCoins() => Notes.Add($"{_coin.Value}");
}
