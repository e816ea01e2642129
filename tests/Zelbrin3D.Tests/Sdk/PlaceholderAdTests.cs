/*
 * Checks the card and the banner strip that stand in for real ads when no other SDK is registered.
 * The rig starts the ad manager, a request opens a card, and the test taps that card's buttons as
 * a player would. An open card holds game time while its own countdown goes on in real time, and
 * closing it lets the game continue. The last test reads all that a run wrote and looks for the
 * SDK key and the attribution token.
 */
using Halvane.Interface;

namespace Zelbrin3D.Tests;

public sealed class PlaceholderAdTests : IDisposable
{
    private readonly SdkRig _rig = new();
    private readonly List<string> _calls = [];

    /// <summary>
    /// Null whenever no card is open, which is how a test sees that it has closed.
    /// </summary>
    private static PlaceholderAdCard? Card => Scenes.Find<PlaceholderAdCard>();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(2.8f, "")]
    [InlineData(3.1f, "told claimed")]
    public void ARewardedAdHoldsTheGameAndPaysOnlyAfterItsCountdownWhileClosingItEarlyCallsNothing(float watchedSeconds, string calls)
    {
        _rig.Start();
        // Half speed shows which clock the countdown uses: 3.1 real seconds are enough for the
        // reward, though they would be only 1.55 of game time.
        Time.Scale = 0.5f;
        _rig.Ads.onClaimRewarded += () => _calls.Add("told");
        _rig.Ads.ShowRewarded("revive", () => _calls.Add("claimed"), () => _calls.Add("failed"));

        float gameTime = Time.Now;
        _rig.Host.StepSeconds(watchedSeconds);
        Assert.Equal(gameTime, Time.Now);
        // A point near the corner lies on the backdrop, so taps beside the card do not reach the
        // game.
        Assert.Equal("Backdrop", EventSystem.Current!.TopmostAt(new Vector2(5, 5))?.Name);
        Assert.Empty(_calls);

        _rig.Host.Tap(Card!.CloseButton);
        _rig.Host.StepSeconds(1);

        // An early close calls neither claimed nor failed. After the countdown, onClaimRewarded is
        // raised before the caller's own callback.
        Assert.Equal(calls.Split(' ', StringSplitOptions.RemoveEmptyEntries), _calls);
        Assert.Null(Card);
        Assert.True(Time.Now > gameTime);
        Assert.True(_rig.Ads.IsRewardedReady());
        // The impression is tracked in both cases, even when the ad was closed early, and with a
        // revenue of 0.
        Assert.Single(_rig.TakeEvents(), line => line.StartsWith("paid_ad_impression") && line.Contains(" value=0 "));
    }

    [Fact]
    public void AnInterstitialClosesAtOnceAndNoAdOpensOverIt()
    {
        _rig.Start(seconds: 11);
        _rig.Ads.ShowInterstitial("retry", () => _calls.Add("done"));
        // Fails at once because a card is already open, so "failed" is noted before the
        // interstitial's "done".
        _rig.Ads.ShowRewarded("revive", () => _calls.Add("claimed"), () => _calls.Add("failed"));

        _rig.Host.Tap(Card!.DoneButton);
        _rig.Host.StepSeconds(0.5f);

        Assert.Equal(["failed", "done"], _calls);
        Assert.False(Hold.IsActive);
    }

    [Fact]
    public void TheBannerIsAStripAtTheBottomUntilItIsDestroyed()
    {
        _rig.Start("""{"show_banner": "true"}""");
        var strip = Scenes.Find<AdTapArea>()!.Rect.ScreenRect;

        Assert.Equal(new Rect(0, 0, Screen.Width, _rig.Ads.GetBannerHeight()), strip);
        Assert.Single(_rig.TakeEvents(), line => line.Contains("action_name=request ad_format=banner"));

        _rig.Ads.DestroyBanner();
        // The strip is looked for one frame after the banner is destroyed.
        _rig.Host.Step();
        Assert.Null(Scenes.Find<AdTapArea>());
    }

    [Fact]
    public void TheKeyAndTheTokenReachNoFile()
    {
        _rig.Start("""{"show_banner": "true"}""");
        string[] secrets = [Services.Get<AdsConfig>().SdkKey, Services.Get<IAttributionSetting>().GetAttributionAppToken()];
        // The lock file that the run holds cannot be opened meanwhile where it holds it alone; it is never written to.
        string held = _rig.PathOf(DataFolderLock.FileName);
        string written = string.Concat(Directory.GetFiles(_rig.Folder).Where(file => file != held).Select(File.ReadAllText));
        // Stands in for reading the held file, which was left out of the text above: an empty file
        // can hold no secret.
        Assert.Equal(0, new FileInfo(held).Length);

        // Shows that the ad events were among the text searched, so that finding no secret means
        // something.
        Assert.Contains("ad_revenue", written);
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, written));

        // The refusal has to name the field, so that it can be put right, without repeating the
        // value, since messages can end up in the log.
        var shortKey = JsonField.Parse("""{"sdkKey": "secret"}""", "ads.json");
        string refusal = Assert.Throws<ContentException>(() => AdsConfig.Read(shortKey)).Message;
        Assert.StartsWith("ads.json: sdkKey:", refusal);
        Assert.DoesNotContain("secret", refusal);
    }
}
