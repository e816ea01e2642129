namespace Zelbrin3D.Bench;

/// <summary>The cost of a frame while the board turns by itself.</summary>
internal static class Turning
{
    private const int ScrewsInHud = 5;

    public static void MeasureFrames(bool oneWall)
    {
        using var run = GameRun.Playing(Tower.Setup(oneWall));
        WaitUntilItTurns(run);

        // Drawing works out every transform, which gives the next turn more to do; so its walk is made, though not timed.
        var drawn = new DrawList();
        Figures.Print("frame", Timing.Median(Timing.Steps, () => run.Host.Step(), before: drawn.Collect));

        // The solver rests while everything is screwed tight, so this is the dearer case.
        var player = new TestPlayer(run);
        foreach (var plank in run.Level.SceneObject.GetAllInChildren<Plank>())
            plank.ScrewJoints[1..].ForEach(screw => player.Hand.Unscrew(WithRoom(screw)));
        WaitUntilItTurns(run);
        Figures.Print("swinging", Timing.Median(Timing.Steps, () => run.Host.Step(), before: drawn.Collect));
        Figures.Print("hinges", Scenes.FindAll<HingeJoint>().Count);

        // Painted to suit a box, a screw never fills the strip.
        Screw WithRoom(Screw screw)
        {
            run.Host.StepSeconds(2);
            screw.SetColor(Services.Get<BoxCreator>().GetActiveBoxes().First(box => !box.IsCompleted).Color);
            return screw;
        }
    }

    public static void MeasureDrawing()
    {
        using var display = new Display();
        using var run = GameRun.Playing(Tower.Setup());

        // The HUD as it is in play, with screws in the strip and in a box.
        var player = new TestPlayer(run);
        player.FillStrip(leaveFree: 2);
        player.Play(until: () => run.Level.Screws.Count(screw => screw.State != Screw.ScrewState.Idle) >= ScrewsInHud);
        WaitUntilItTurns(run);
        display.Preload();

        Figures.Print("draw", Timing.Median(Timing.Draws, display.Draw, before: () => run.Host.Step()));

        run.Host.AfterFrame = display.Draw;
        long before = GC.GetAllocatedBytesForCurrentThread();
        run.Host.Step(Timing.Draws);
        Figures.Print("allocated", (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Timing.Draws);
    }

    private static void WaitUntilItTurns(GameRun run)
    {
        run.Host.StepSeconds(Services.Get<RotateHandleConfig>().AutoRotateInterval);
        var atRest = run.Level.DragContainer!.Rotation;
        run.Host.StepUntil(() => run.Level.DragContainer.Rotation != atRest && run.State == GameState.Playing);
    }
}
