namespace Zelbrin3D.Bench;

/// <summary>
/// The worst frame of a whole level. The pointer is recorded in one process and played back in another, so that the first
/// tap, box and popup meet code that nothing has run before, not even the test player's look at the board.
/// </summary>
internal static class Replay
{
    private const byte NoAction = byte.MaxValue;

    /// <summary>Looks at the pause popup, the levels and a booster, fills the strip, takes the revive, and wins.</summary>
    public static void Record(string path)
    {
        using var run = GameRun.Playing(Setup());
        using var file = new BinaryWriter(File.Create(path));
        run.Host.AfterFrame = () =>
        {
            file.Write(Input.Touches is [var touch] ? (byte)ActionOf(touch.Phase) : NoAction);
            file.Write(Input.PointerPosition.X);
            file.Write(Input.PointerPosition.Y);
        };

        var player = new TestPlayer(run);
        run.Host.Tap(Services.Get<PageInGame>().btnPause);
        var pause = run.WaitForPopup<PopupPause>();
        run.Click(pause.SceneObject.GetInChildren<ButtonOpenPopupSelectLevel>()!);
        Close(run, run.WaitForPopup<PopupSelectLevel>());
        run.Click(pause.btnContinue);
        run.Host.Tap(Scenes.Find<ButtonBooster>()!);
        Close(run, run.WaitForPopup<PopupBooster>());
        player.FillStrip();
        run.Click(run.WaitForPopup<PopupOfferRevive>().btnCoin);
        run.WaitForPlay();
        player.Win();
        run.WaitForPopup<PopupWin>();
        run.Host.StepSeconds(1);
    }

    public static void Measure(string path)
    {
        using var file = new BinaryReader(new MemoryStream(File.ReadAllBytes(path)));
        using var run = GameRun.Playing(Setup());

        List<double> times = new((int)file.BaseStream.Length);
        Action step = () => run.Host.Step();
        while (file.BaseStream.Position < file.BaseStream.Length)
        {
            var (action, point) = (file.ReadByte(), new Vector2(file.ReadSingle(), file.ReadSingle()));
            if (action != NoAction)
                Input.SendPointer((PointerAction)action, Input.MouseId, point);
            times.Add(Timing.Once(step));
        }

        if (Scenes.Find<PopupWin>() is null)
            throw new InvalidOperationException("The replay went another way than the recording.");
        Figures.Print("frames", times.Count);
        Figures.Print("worst", times.Max());
    }

    private static void Close(GameRun run, Popup popup) => run.Click(popup.SceneObject.GetInChildren<VButtonClosePopup>()!);

    private static GameSetup Setup() => Tower.Setup().WithPref("coin", $"{PopupOfferRevive.Price}.0");

    private static PointerAction ActionOf(TouchPhase phase) => phase switch
    {
        TouchPhase.Began => PointerAction.Down,
        TouchPhase.Ended => PointerAction.Up,
        _ => PointerAction.Move,
    };
}
