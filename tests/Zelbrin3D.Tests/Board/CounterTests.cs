/*
 * Runs the game headlessly and checks the screw progress counter: its text, place and scale, and
 * the fraction that ScrewProgressHandle reports. One test plays a level's whole intro through
 * GameRun, while the others use a BoardRig and either tap real screws or raise OnScrewCountChange
 * by hand. The frames are stepped by the tests, so every reading belongs to a known moment.
 */
namespace Zelbrin3D.Tests;

public class CounterTests
{
    [Fact]
    public void TheIntroCountsTheTotalUpMidScreenAndFliesHome()
    {
        // A 3x2 grid makes six screws, so the texts expected below end at 0/6.
        var level = LevelText.Layout("{ 'box': [4, 3, 1], 'screws': { 'front': '3x2' } }");
        using var run = new GameRun(GameSetup.AtLevel(BoardRig.LevelNumber).WithLevel(level));
        run.Host.StepUntil(() => Services.Find<ScrewProgressCounter>()?.txtScrewCount.Text == "0");
        var counter = Services.Get<ScrewProgressCounter>();
        Assert.InRange(Vector2.Distance(Screen.Size / 2, Camera.Main!.WorldToScreenPoint(counter.root.Position)), 0, 1);
        Assert.All(run.Level.Screws, screw => Assert.False(screw.IsClickable()));

        List<string> shown = [];
        // The hook notes the text after each frame, and Distinct keeps the first sighting of each,
        // so a number that is skipped or out of order fails the test.
        run.Host.AfterFrame = () => shown.Add(counter.txtScrewCount.Text);
        run.WaitForPlay();

        Assert.Equal(["0", "0/0", "0/1", "0/2", "0/3", "0/4", "0/5", "0/6"], shown.Distinct());
        Assert.Equal((Vector3.Zero, Vector3.One), (counter.root.LocalPosition, counter.root.LocalScale));
        Assert.False(counter.backdrop.IsAlive());
    }

    [Fact]
    public void ScrewsCountWhenTheirBoxCloses()
    {
        using var rig = BoardRig.Stacks("RGGG");
        var (counter, progress) = (Services.Get<ScrewProgressCounter>(), Services.Get<ScrewProgressHandle>());

        rig.Tap(rig.Screws[0]);
        rig.Host.StepSeconds(BoardRig.FlightSeconds);
        Assert.Equal("0/4", counter.txtScrewCount.Text);

        // Landing is not enough: after the flight the text is still 0/4, and it changes only once
        // the screw's object is gone. One of four gives 0.25.
        rig.Host.StepUntil(() => !rig.Screws[0].IsAlive());
        Assert.Equal(("1/4", 0.25f), (counter.txtScrewCount.Text, progress.GetLevelProgress()));
        Assert.True(counter.root.LocalScale.X > 1);
    }

    [Fact]
    public void CountsCloserThanAFifthOfASecondApartShareOnePulse()
    {
        using var rig = BoardRig.Stacks("RGGG");
        var (counter, progress) = (Services.Get<ScrewProgressCounter>(), Services.Get<ScrewProgressHandle>());
        bool swollen() => counter.root.LocalScale.X > 1;
        // Lets one full interval pass, so that nothing earlier can hold back the first pulse.
        rig.Host.StepSeconds(ScrewProgressCounter.FeedbackInterval);

        // A pulse lasts 0.2 s. A count a tenth of a second into it changes the text but does not start it again.
        int start = Time.FrameCount;
        progress.OnScrewCountChange!(3, 4);
        rig.Host.StepSeconds(0.1f);
        Assert.True(swollen());
        progress.OnScrewCountChange!(2, 4);
        Assert.Equal("2/4", counter.txtScrewCount.Text);
        rig.Host.StepUntil(() => !swollen());
        // The time runs from the first count. Had the second one restarted the pulse at 0.1 s, it
        // would end near 0.3 s, well outside the tolerance.
        Assert.Equal(0.2f, (Time.FrameCount - start) * HeadlessHost.FrameTime, 0.02f);

        // A quarter of a second after that pulse began, the next count starts a new one.
        rig.Host.StepSeconds(0.05f);
        start = Time.FrameCount;
        progress.OnScrewCountChange!(1, 4);
        rig.Host.Step();
        Assert.True(swollen());
        rig.Host.StepUntil(() => !swollen());
        Assert.Equal(0.2f, (Time.FrameCount - start) * HeadlessHost.FrameTime, 0.02f);
    }
}
