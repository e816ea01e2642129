/*
 * Covers the prompt that asks for a rating after certain wins, and the service that asks the store
 * for a review or opens its page. Unrated prepares a game that hasn't been rated and has a store
 * link, and LeaveThePrompt walks through the popups by a named way out. ScriptedStore stands in
 * for the review service, with refusals and launch results chosen by the test. The host records
 * the pages opened, so nothing leaves the test.
 */
using Halvane.UI;

namespace Zelbrin3D.Tests;

public sealed class RatingTests
{
    private const string Link = "https://store.example/zelbrin";

    private static IRateGameService Rating => Services.Get<IRateGameService>();

    [Theory]
    [InlineData("close the stars")]
    [InlineData("close the comment")]
    [InlineData("continue from the thanks")]
    [InlineData("tap beside the thanks")]
    public void EveryWayOutShortOfFiveStarsReachesTheWinPopupAndLeavesTheGameUnrated(string way)
    {
        using var run = GameRun.Playing(Unrated(3));
        new TestPlayer(run).Win();

        LeaveThePrompt(run, way);

        run.WaitForPopup<PopupWin>();
        Assert.Single(Scenes.FindAll<Popup>());
        Assert.Empty(run.Host.Opened);
        // Level 6 means that level 5 was just won, which is one of the default rating levels, so
        // the prompt is due again if the game is still unrated.
        PersistentData.Level = 6;
        Assert.True(Rating.CanShowRateGame());
    }

    [Fact]
    public void FiveStarsOpenTheStorePageOnceAndEndTheAskingForGood()
    {
        using var run = GameRun.Playing(Unrated(3).WithRemote("rate_levels", "3,4"));
        new TestPlayer(run).Win();
        var stars = run.WaitForPopup<PopupRateStep1>().Stars;

        run.Host.Tap(stars[4]);
        // The second tap comes while the first is being handled, and must neither open another
        // page nor change the outcome.
        run.Host.Tap(stars[0]);

        run.WaitForPopup<PopupWin>();
        Assert.Single(Scenes.FindAll<Popup>());
        Assert.Equal([Link], run.Host.Opened);

        // This wins level 4, which is also on the remote list, yet the win popup comes because the
        // rating was stored.
        new TestPlayer(run.Relaunch().WaitForPlay()).Win();
        run.WaitForPopup<PopupWin>();
        Assert.Equal(5, PersistentData.Level);
    }

    [Theory]
    [InlineData("", new[] { 3, 5, 10 })]
    [InlineData("2, 7", new[] { 2, 7 })]
    [InlineData("2,,7", new[] { 3, 5, 10 })]
    [InlineData("2,99999999999", new[] { 3, 5, 10 })]
    [InlineData("0", new int[0])]
    [InlineData("-1,3", new[] { 3 })]
    public void TheServerMayReplaceTheRatingLevels(string remote, int[] expected)
    {
        using var run = GameRun.Playing(Unrated(2).WithRemote("rate_levels", remote));

        // The stored level is one past the level won, hence won + 1. An empty list, a gap or a
        // number too large for an int brings back 3, 5 and 10, while 0 and -1 are accepted but
        // match no level.
        Assert.Equal(expected, Enumerable.Range(1, 12).Where(won =>
        {
            PersistentData.Level = won + 1;
            return Rating.CanShowRateGame();
        }));
    }

    /// <summary>
    /// The columns are refusals, launch result, then the expected requests, launches and pages. One
    /// refusal is followed by a second request that succeeds; two refusals end the requests and
    /// open the page, as does a launch that returns false.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1, 1, 0)]
    [InlineData(0, false, 1, 1, 1)]
    [InlineData(1, true, 2, 1, 0)]
    [InlineData(2, true, 2, 0, 1)]
    public void TheStorePageOpensOnlyWhenTheReviewCannotRun(int refusals, bool launches, int requests, int reviews, int pages)
    {
        var store = new ScriptedStore(refusals, launches);
        var setup = Unrated(2);
        // Adding the delegates keeps the setup's own step, which defines the store link, and runs
        // the registration after it.
        using var run = GameRun.Playing(
            setup with { BeforeStart = setup.BeforeStart + (() => Services.Register<IReviewManager>(store)) });

        Services.Get<AppRating>().RateAndReview();
        run.Host.StepSeconds(1);

        Assert.Equal((requests, reviews, pages), (store.Requests, store.Launches, run.Host.Opened.Count));
    }

    [Fact]
    public void TheRatingPanelReportsARefusalAndAnEmptyStoreLinkIsOnlyLogged()
    {
        using var run = GameRun.Playing(2);
        var panel = PopupRate.gInstance;
        int refusals = 0;
        panel.SetOnForceClose(() => refusals++);

        run.Host.Finish(panel.SShow());
        run.Click(panel.SceneObject.GetAllInChildren<VButton>(includeInactive: true).Single());
        Assert.False(panel.panelGroup.ActiveSelf);
        Assert.Equal(1, refusals);

        // This game is set up without Unrated, so no link is defined here: the attempt is logged
        // and no page opens.
        Services.Get<AppRating>().RateAndReview();
        run.Host.StepSeconds(1);
        Assert.Single(run.Host.Infos, line => line.Contains("LogRate:DirectlyOpen"));
        Assert.Empty(run.Host.Opened);
    }

    private static GameSetup Unrated(int level) => GameSetup.AtLevel(level).WithPref("rate_game_is_rated", "false") with
    {
        BeforeStart = () => Resources.Define(nameof(StoreConfig), () => new StoreConfig { storeLink = Link }),
    };

    private static void LeaveThePrompt(GameRun run, string way)
    {
        var stars = run.WaitForPopup<PopupRateStep1>();
        Assert.DoesNotContain(stars.Stars, star => star.light.ActiveSelf);
        if (way == "close the stars")
        {
            run.Click(stars.btnClose);
            return;
        }

        // Index 3 is the fourth star, so four light up and the comment popup follows instead of
        // the store.
        run.Click(stars.Stars[3]);
        var comment = run.WaitForPopup<PopupRateStep2>();
        Assert.Equal([true, true, true, true, false], comment.Stars.Select(star => star.light.ActiveSelf));
        if (way == "close the comment")
        {
            run.Click(comment.btnClose);
            return;
        }

        run.Click(comment.btnSubmit);
        var thanks = run.WaitForPopup<PopupRateStep3>();
        // The win popup must wait until the thanks have been left.
        Assert.Null(Scenes.Find<PopupWin>());
        if (way == "continue from the thanks")
            run.Click(thanks.SceneObject.GetAllInChildren<VButton>().Single());
        else
            run.Host.Tap(new Vector2(40, 200));
    }

    /// <summary>A store that refuses its first requests.</summary>
    private sealed class ScriptedStore(int refusals, bool launches) : IReviewManager
    {
        public int Requests { get; private set; }

        public int Launches { get; private set; }

        public async FrameTask<ReviewInfo?> RequestReview()
        {
            await Wait.Frame(null);
            // The count rises before the comparison: with one refusal, the first request gives 1 >
            // 1 and null, the second 2 > 1 and a review.
            return ++Requests > refusals ? new ReviewInfo("granted") : null;
        }

        public async FrameTask<bool> LaunchReview(ReviewInfo info)
        {
            await Wait.Frame(null);
            Launches++;
            return launches;
        }
    }
}
