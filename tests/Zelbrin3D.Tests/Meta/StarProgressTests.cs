/*
 * Plays real levels through GameRun to check the star gauge: its fill, its percentage text and
 * where each star starts. Stars are raised either by play, through a screw that completes, or
 * directly through the shared ScrewCompleted event. The gauge moves only when a star lands, so the
 * tests step the host for up to LongestFlight before they read it. Each test owns its run and
 * disposes it, while the gauge and the stars are looked up in the current scenes.
 */
namespace Zelbrin3D.Tests;

public sealed class StarProgressTests
{
    /// <summary>
    /// In seconds: the limit when waiting for the stars to be gone, and the full wait where the
    /// gauge is read afterwards.
    /// </summary>
    private const float LongestFlight = 2;

    private static StarDisplay Gauge => Scenes.Find<StarDisplay>()!;

    private static float GaugeAlpha => Gauge.SceneObject.GetInParents<CanvasGroup>()!.Alpha;

    private static List<StarAttraction> Stars => Scenes.FindAll<StarAttraction>();

    [Fact]
    public void TheGaugeIsFullWhenTheLastStarHasLandedAndEmptyAtTheNextLevel()
    {
        using var run = new GameRun(GameSetup.AtLevel(2));
        // Comparing with true lets a counter that does not exist yet, which gives null, count as
        // not shown.
        run.Host.StepUntil(() => Scenes.Find<ScrewProgressCounter>()?.backdrop.SceneObject.ActiveSelf == true);
        Assert.Equal(0, GaugeAlpha);

        new TestPlayer(run.WaitForPlay()).Win();
        Assert.Equal(1, GaugeAlpha);
        Assert.NotEmpty(Stars);
        // The win comes while the last stars are still in flight, so the gauge must not be full
        // yet.
        Assert.True(Gauge.fill.FillAmount < 1);

        run.Host.StepUntil(() => Stars.Count == 0, LongestFlight);
        Assert.Equal(("100%", 1), (Gauge.txtPercent.Text, Gauge.fill.FillAmount));

        run.WaitForPopup<PopupWin>();
        Services.Get<MainController>().PlayWithLoading(3).Forget();
        run.WaitForNextLevel();
        Assert.Equal("0%", Gauge.txtPercent.Text);

        run.Level.Screws[0].GhostDestroy();
        run.Host.StepSeconds(LongestFlight);
        Assert.Equal(1f / run.Level.Screws.Length, Gauge.fill.FillAmount);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void EachStarStartsWhereItsScrewIsSeen(int wheelNotches)
    {
        using var run = GameRun.Playing(2);
        var camera = Camera.Main!;
        float unzoomed = camera.FieldOfView;
        run.Host.Scroll(Screen.Size / 2, wheelNotches);
        run.Host.StepSeconds(1);
        Assert.Equal(wheelNotches > 0, camera.FieldOfView < unzoomed);

        List<float> misses = [];
        foreach (var each in run.Level.Screws)
        {
            // Measured at the moment of completion, before the star has flown on. The nearest star
            // is taken because stars of earlier screws may still be in the air.
            each.RegisterOnCompleted(screw => misses.Add(Stars.Min(star =>
                Vector2.Distance(star.Rect.ScreenRect.Center, camera.WorldToScreenPoint(screw.Transform.Position)))));
        }

        // Three from a box, and one straight from the board, which lies at another depth.
        new TestPlayer(run).Play(until: () => misses.Count >= 3);
        run.Level.Screws.First(screw => screw.State == Screw.ScrewState.Idle).GhostDestroy();

        Assert.True(misses.Count >= 4);
        Assert.All(misses, miss => Assert.InRange(miss, 0, 1));
    }

    [Theory]
    [InlineData(40, "50%")]
    [InlineData(0, "0%")]
    public void StarsThatLandTogetherAllCountButBurstOnce(int total, string expected)
    {
        using var run = GameRun.Playing(2);
        Shared.Assets.TotalScrew.Value = total;

        // Delays run from 0 to 0.095 seconds, so the landings nearly coincide. Twenty of 40 give
        // 50%, and a total of zero must give 0% and not a division by zero.
        for (int i = 0; i < 20; i++)
            Shared.Assets.ScrewCompleted.Raise((Vector2.Zero, i * 0.005f));
        run.Host.StepSeconds(LongestFlight);

        Assert.Equal(expected, Gauge.txtPercent.Text);
        Assert.Single(run.Host.Sounds, sound => sound.Clip == "star");
        Assert.Empty(Stars);
    }

    [Fact]
    public void TheGaugeRoundsUpAndStaysInRange()
    {
        using var run = GameRun.Playing(2);
        // As a float, 9f / 30 lies a little above 0.3, so a plain ceiling of its percentage would
        // show 31%. The gauge must forgive that, yet still raise 0.301 to 31%.
        foreach (var (value, text) in new[] { (0.001f, "1%"), (9f / 30, "30%"), (0.301f, "31%"), (1.5f, "100%"), (-1, "0%") })
        {
            Gauge.SetValue(value);
            Assert.Equal(text, Gauge.txtPercent.Text);
        }
    }
}
