namespace Zelbrin3D.Testing;

/// <summary>
/// Plays the real game at random, and raises in the first frame that logs an error, mislays a screw or owes coins.
/// Chance alone would never end a level, so spells of mischief alternate with spells of good play and of bad.
/// </summary>
public sealed partial class Monkey
{
    private const int LongestSpell = 900;

    /// <summary>Drawing can log errors too, but costs many times what the rest of a frame does.</summary>
    private const int FramesPerDrawing = 23;

    private readonly GameRun _run;
    private readonly Rng _rng;
    private readonly MonkeyTally _tally;
    private readonly DrawList _drawList = new();

    /// <summary>This one also uses the debug panel's rows that cut into the game's flow.</summary>
    private bool _isTester;

    private Monkey(GameRun run, Rng rng, MonkeyTally tally) => (_run, _rng, _tally) = (run, rng, tally);

    private HeadlessHost Host => _run.Host;

    /// <summary>One launch of the game, for at least that many frames. The seed decides the saved data and every move.</summary>
    public static void Play(int seed, int frames, MonkeyTally tally)
    {
        var rng = new Rng(seed);
        using var run = new GameRun(RandomSetup(rng) with { Seed = seed });
        tally.Watch(run);
        new Monkey(run, rng, tally).Play(frames);
    }

    private static GameSetup RandomSetup(Rng rng)
    {
        // Often the first levels: they are short, and the tutorials and the rating prompt are among them.
        int level = rng.Pick([1, rng.Range(2, 6), rng.Range(2, 13), rng.Range(13, 40), rng.Range(13, 130)]);
        var setup = new GameSetup().WithPref("level", $"{level}").WithPref("coin", rng.Pick(["0", "150", "5000", "5000"]));
        foreach (var booster in BoosterExtension.Types)
        {
            setup = setup.WithPref($"booster_amount_{booster}", rng.Pick(["0", "2", "30"]))
                .WithPref($"booster_unlock_{booster}", rng.Pick(["true", "true", "true", "false"]));
        }

        foreach (string flag in new[] { "show_banner", "show_coin_bar", "show_intro" })
            setup = setup.WithRemote(flag, rng.Pick(["true", "false"]));
        return setup.WithRemote("ads_interval", rng.Pick(["0", "90"]));
    }

    private void Play(int frames)
    {
        Host.AfterFrame += CheckFrame;
        if (OneIn(3))
            Host.NextFrameTime = () => OneIn(100) ? _rng.Range(0.05f, 1.5f) : _rng.Range(0.004f, 0.04f);
        _isTester = OneIn(4);

        Action usually = OneIn(2) ? PlayWell : PlayBadly;
        while (Time.FrameCount < frames)
        {
            var spell = _rng.Pick([MakeMischief, PlayWell, PlayBadly, usually, usually]);
            for (int end = Time.FrameCount + _rng.Range(0, LongestSpell); Time.FrameCount < end; Host.Step())
                spell();
            if (OneIn(3))
                ProveNotStuck();
        }

        ProveNotStuck();
    }

    private void CheckFrame()
    {
        if (Time.FrameCount % FramesPerDrawing == 0)
            _drawList.Collect();
        if (Host.Errors is [var error, ..])
            throw new InvalidOperationException($"Frame {Time.FrameCount}: {error}");
        if (PersistentData.Coin < 0)
            throw new InvalidOperationException($"Frame {Time.FrameCount}: the player has {PersistentData.Coin} coins.");
        BoardAudit.Check();
    }

    private void ProveNotStuck()
    {
        new WayBack(_run).TakeOutAScrew();
        _tally.Count("ways back found");
    }

    private void PlayWell()
    {
        if (!Sight.IsBoardOpen || OneIn(12))
        {
            Dither();
            return;
        }

        int end = Time.FrameCount + _rng.Range(0, 200);
        new TestPlayer(_run).Play(until: () => Time.FrameCount > end || !Sight.IsBoardOpen);
    }

    private void PlayBadly()
    {
        if (!Sight.IsBoardOpen)
            Dither();
        else if (Services.Get<HolesTemp>().IsHoleFullScrew())
            _rng.Pick([Idle, Idle, Idle, Pounce, MakeMischief])();
        else if (Sight.ScrewsOnBoard.Where(screw => !screw.CanMoveBox() && !screw.IsBlocked()).ToList() is [_, ..] boxless)
            new PlayerHand(Host).Unscrew(_rng.Pick(boxless));
        else
            PlayWell();
    }

    /// <summary>What a player does who cannot get at the board: mostly waits, or presses something that is offered.</summary>
    private void Dither()
    {
        if (Sight.IsBoardOpen || OneIn(6))
            MakeMischief();
        else if (OneIn(6) && WayBack.WayOut() is { } point)
            Host.Tap(point);
        else if (Hold.IsActive)
            Host.Step(_rng.Range(0, 300));
        else
            Host.Tap(ControlPoint());
        Host.Step(_rng.Range(0, 15));
    }

    private bool OneIn(int times) => _rng.Range(0, times) == 0;
}
