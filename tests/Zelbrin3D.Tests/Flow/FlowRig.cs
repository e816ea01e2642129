namespace Zelbrin3D.Tests;

/// <summary>Two plain levels, and the steps that the tests of the game's loop share.</summary>
internal static class FlowRig
{
    /// <summary>Thirty open screws in ten colours: easy to win, and as easy to lose.</summary>
    public static GameSetup Wall(int level = 2, int coins = 100) => Slab(level, screws: 30).WithPref("coin", $"{coins}.0");

    /// <summary>One box's worth of screws.</summary>
    public static GameSetup Tiny(int level = 2) => Slab(level, screws: 3);

    public static BoxCreator Supply => Services.Get<BoxCreator>();

    public static HolesTemp Strip => Services.Get<HolesTemp>();

    public static PopupOfferRevive RunOutOfHoles(this GameRun run)
    {
        new TestPlayer(run).FillStrip();
        return run.WaitForPopup<PopupOfferRevive>();
    }

    public static PopupWin WinLevel(this GameRun run)
    {
        new TestPlayer(run).Win();
        return run.WaitForPopup<PopupWin>();
    }

    public static PopupPause Pause(this GameRun run)
    {
        run.Host.Tap(Services.Get<PageInGame>().btnPause);
        return run.WaitForPopup<PopupPause>();
    }

    /// <summary>The parameters of each event of that name in the data folder, as "key=value" in the order written.</summary>
    public static List<string> Events(this GameRun run, string name) =>
    [
        .. from line in EventLines.Read(Path.Combine(run.DataFolder, LocalAnalyticsSdk.FileName))
           where line.StartsWith($"{name} ")
           select line[(name.Length + 1)..],
    ];

    public static GameSetup Slab(int level, int screws) => GameSetup.AtLevel(level).WithLevel(SlabLayout(screws));

    public static LevelLayout SlabLayout(int screws)
    {
        const int Columns = 6;
        var spots = Enumerable.Range(0, screws).Select(i => $"[{i % Columns * 8 - 20}e-1, {i / Columns * 8 - 16}e-1]");
        string slab = $"{{ 'box': [5, 4.2, 0.6], 'screws': {{ 'front': [{string.Join(',', spots)}] }} }}";
        return LevelText.Layout(slab, $"'colors': {screws / 3},");
    }
}
