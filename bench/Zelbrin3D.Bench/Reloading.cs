namespace Zelbrin3D.Bench;

/// <summary>What stays behind when one level after another is loaded, drawn, begun and left.</summary>
internal static class Reloading
{
    public const int Early = 20, Late = 200;

    /// <summary>Both counts are taken in this level; the loads between them go through the whole catalogue.</summary>
    private const int CountedLevel = 10;

    private const int ScrewsToPlay = 4;

    /// <summary>Longer than the renderer keeps what it no longer draws.</summary>
    private const float SettleSeconds = 11;

    public static void Measure()
    {
        using var display = new Display();
        using var run = GameRun.Playing(Tower.Player);
        for (int load = 1; load <= Late; load++)
        {
            bool isCounted = load is Early or Late;
            Services.Get<MainController>().PlayWithLoading(isCounted ? CountedLevel : load + 1).Forget();
            run.WaitForNextLevel();

            // A falling piece wakes the solver.
            run.Level.SceneObject.GetInChildren<Obstacle>()!.Rigidbody.IsKinematic = false;
            run.Host.Step();
            if (isCounted)
                Count(run, display, load);

            int goal = run.Level.Screws.Length - ScrewsToPlay;
            new TestPlayer(run).Play(until: () => run.Level.Screws.Count(screw => screw.State == Screw.ScrewState.Idle) <= goal);
            display.Draw();
        }
    }

    private static void Count(GameRun run, Display display, int load)
    {
        Figures.Print($"bodies{load}", Physics.BodyCount);
        run.Host.AfterFrame = display.Draw;
        run.Host.StepSeconds(SettleSeconds);
        run.Host.AfterFrame = null;
        Figures.Print($"gpu{load}", display.CountGpuObjects());

        // These are the test host's notes, which the real one does not keep.
        Forget(run.Host.Infos);
        Forget(run.Host.Sounds);
        Forget(run.Host.Haptics);
        Figures.Print($"heap{load}", GC.GetTotalMemory(forceFullCollection: true));
    }

    private static void Forget<T>(List<T> notes)
    {
        notes.Clear();
        notes.TrimExcess();
    }
}
