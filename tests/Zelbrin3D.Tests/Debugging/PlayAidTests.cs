/*
 * Switches the two play aids, ghost mode and auto play, on in a running game and checks frame by
 * frame what becomes of the screws. Start launches a game at level 5, taps the aid's row in the
 * debug panel and closes the panel again. TurnUntil then keeps dragging the level round until a
 * condition holds, because an aid left to one view need not reach all the screws.
 */
using Halvane.Interface;

namespace Zelbrin3D.Tests;

public sealed class PlayAidTests
{
    [Fact]
    public void GhostModeClearsALevelThatIsTurnedAndIsOffInTheNext()
    {
        using var run = Start("ToggleGhostMode");
        var level = run.Level;
        run.Host.StepSeconds(1);
        // Both ends matter: after one second a screw has gone, yet one is still left, so finishing
        // the level really depends on the turning below.
        Assert.InRange(level.Screws.Count(screw => screw.IsAlive()), 1, level.Screws.Length - 1);

        TurnUntil(run, () => run.State == GameState.End);
        Assert.Equal(1, Services.Get<ScrewProgressHandle>().GetLevelProgress());
        Assert.All(level.Obstacles, piece => Assert.True(piece.IsAlive() && !piece.SceneObject.ActiveSelf));

        run.WaitForPopup<PopupWin>();
        Services.Get<MainController>().PlayWithLoading(2).Forget();
        run.WaitForNextLevel();
        Assert.False(Zelbrin.IsGhostMode);
    }

    [Fact]
    public void AutoPlayFillsBoxesAtItsPaceAndNeverUsesTheStrip()
    {
        using var run = Start("ToggleAutoPlay");
        var screws = run.Level.Screws;
        // The float.MinValue start lets the first move pass the pace check.
        var (moved, lastMove) = (Moved(), float.MinValue);
        run.Host.AfterFrame = () =>
        {
            Assert.DoesNotContain(screws, screw => screw.State == Screw.ScrewState.Temp);
            if (Moved() == moved)
                return;

            // The increment makes moved the expected count, so two screws leaving Idle in one
            // frame fail here.
            Assert.Equal(++moved, Moved());
            Assert.True(Time.Now - lastMove > 0.199f);
            lastMove = Time.Now;
        };

        TurnUntil(run, () => moved >= 9);

        int Moved() => screws.Count(screw => screw.State != Screw.ScrewState.Idle);
    }

    [Fact]
    public void AnAidSwitchedOnDuringTheLoadWaitsForTheLevelAndRestsInAPause()
    {
        using var run = new GameRun(Tester.Unlocked(level: 5));
        // Stops as soon as the service exists, which is before play begins.
        run.Host.StepUntil(() => Services.Find<GhostMode>() is not null);
        Services.Get<GhostMode>().ToggleGhostMode();
        var screws = run.WaitForPlay().Level.Screws;
        int present = Present();

        Time.Scale = 0;
        run.Host.StepSeconds(1);
        Assert.Equal(present, Present());

        Time.Scale = 1;
        run.Host.StepSeconds(1);
        Assert.True(Present() < present);

        int Present() => screws.Count(screw => screw.IsAlive());
    }

    private static GameRun Start(string row)
    {
        var run = GameRun.Playing(Tester.Unlocked(level: 5));
        run.TapRow(row);
        run.ClosePanel();
        return run;
    }

    private static void TurnUntil(GameRun run, Func<bool> isDone)
    {
        var middle = Screen.Size / 2;
        for (int turn = 0; !isDone(); turn++)
        {
            Assert.True(turn < 100, "Turning the level did not help.");
            // The division is between integers, so three drags in a row share a direction: turns 0
            // to 2 use angle 0, turns 3 to 5 use 1 radian.
            run.Host.Drag(middle, middle + 250 * new Vector2(MathF.Cos(turn / 3), MathF.Sin(turn / 3)));
            run.Host.StepSeconds(0.7f);
        }
    }
}
