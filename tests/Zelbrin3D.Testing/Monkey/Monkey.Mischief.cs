/*
 * Performs one random act of input per call of MakeMischief: taps, drags, scrolling, typing,
 * waiting or a debug action. The acts get their targets from the point methods at the end, which
 * fall back to a random screen point when there is no control or screw to aim at. Every choice
 * comes from _rng, so the seed that made it also decides the acts. Many acts step the host
 * themselves, so one call can last many frames.
 */
namespace Zelbrin3D.Testing;

// The single acts. Each ends with every finger lifted.
public sealed partial class Monkey
{
    /// <summary>
    /// How far a random point may lie outside each edge of the screen, so that presses off the
    /// screen occur too.
    /// </summary>
    private const float Overshoot = 40;

    private void MakeMischief() => _rng.Pick<Action>(
    [
        () => Host.Tap(ControlPoint()),
        () => Host.Tap(AnyPoint()),
        () => Host.Drag(AnyPoint(), AnyPoint(), _rng.Range(1, 20)),
        () => Host.Scroll(AnyPoint(), _rng.Range(-12f, 12f)),
        Idle,
        TapScrews,
        BoostInMidFlight,
        HoldDown,
        UseTwoFingers,
        Mash,
        Pounce,
        TypeNonsense,
        Cheat,
    ])();

    private void Idle() => Host.Step(_rng.Range(0, 40));

    private void Cheat()
    {
        // Between two game scenes the state is null, and the panel is left alone.
        if (!_isTester || _run.State is null)
            return;

        var panel = new DebugOptions();
        _rng.Pick([panel.Win, panel.Lose, panel.SelectLevel, panel.ShowInterstitial, panel.ShowRewarded, panel.UnlockAllLevel])();
        _tally.Count("cheats");
    }

    private void TypeNonsense()
    {
        Host.Type(_rng.Pick(["a b", "<sprite index=9>", "<sprite index=", "\U0001F529", new string('W', 600)]));
        Host.PressKey(_rng.Pick(Enum.GetValues<Key>()));
    }

    private void TapScrews()
    {
        for (int taps = _rng.Range(1, 8); taps > 0; taps--)
            Host.Tap(ScrewPoint());
    }

    private void BoostInMidFlight()
    {
        TapScrews();
        // The random wait lets the booster press land at different stages of what the taps set
        // going.
        Host.Step(_rng.Range(0, 60));
        if (Scenes.FindAll<ButtonBooster>() is [_, ..] buttons)
            Host.Tap(_rng.Pick(buttons));
    }

    /// <summary>Long enough to see through a piece, or for the screen to change under the finger.</summary>
    private void HoldDown()
    {
        Host.Press(AnyPoint());
        Host.Step(_rng.Range(1, 90));
        Host.Release();
    }

    private void UseTwoFingers()
    {
        // Send reads this array when it is called, so a finger has to be moved here before its
        // Move is sent.
        Vector2[] fingers = [AnyPoint(), AnyPoint()];
        Send(PointerAction.Down, 0);
        Send(PointerAction.Down, 1);
        for (int moves = _rng.Range(0, 12); moves > 0; moves--)
        {
            fingers[moves % 2] += _rng.InsideUnitCircle() * 120;
            Send(PointerAction.Move, moves % 2);
        }

        // Either finger may leave first. The first is sometimes cancelled, but the other is always
        // lifted, so neither stays down.
        int first = _rng.Range(0, 2);
        Send(OneIn(4) ? PointerAction.Cancel : PointerAction.Up, first);
        Send(PointerAction.Up, 1 - first);
        // Later acts start with no touch left over, so this waits until the input has dropped
        // both.
        Host.StepUntil(() => Input.Touches.Count == 0);

        void Send(PointerAction action, int finger)
        {
            Input.SendPointer(action, finger, fingers[finger]);
            Host.Step(_rng.Range(0, 3));
        }
    }

    /// <summary>Presses control after control, before any has had its effect.</summary>
    private void Mash()
    {
        for (int taps = _rng.Range(2, 6); taps > 0; taps--)
        {
            Host.Tap(ControlPoint());
            Host.Step(_rng.Range(0, 4));
        }
    }

    /// <summary>Waits for one screen to give way to the next, which is when two flows can cross.</summary>
    private void Pounce()
    {
        var before = Moment();
        // Gives up after 120 frames, since the screen may not change by itself; the mashing
        // follows either way.
        for (int frames = 0; frames < 120 && Moment() == before; frames++)
            Host.Step();
        Mash();

        (GameState?, Popup?, bool, bool, bool) Moment() => (_run.State, Sight.TopPopup, Hold.IsActive,
            Shared.Assets.IsUsingBooster.Value, Services.Find<PageInGame>()?.SceneObject.ActiveSelf == true);
    }

    private Vector2 AnyPoint() => _rng.Pick<Func<Vector2>>([ControlPoint, ScrewPoint, ScreenPoint])();

    private Vector2 ScreenPoint() =>
        new(_rng.Range(-Overshoot, Screen.Width + Overshoot), _rng.Range(-Overshoot, Screen.Height + Overshoot));

    /// <summary>
    /// Aims at the head even if a piece hides it or it faces away, so the tap may hit something
    /// else.
    /// </summary>
    private Vector2 ScrewPoint() => Sight.ScrewsOnBoard.ToList() is [_, ..] screws && Camera.Main is { } camera
        ? camera.WorldToScreenPoint(PlayerEyes.Head(_rng.Pick(screws)))
        : ScreenPoint();

    /// <summary>Mostly a control that a press would reach; now and then one that lies under something.</summary>
    private Vector2 ControlPoint()
    {
        var controls = Sight.Controls();
        _rng.Shuffle(controls);
        // Drawn once for the whole search: when true, the first control of the shuffled list is
        // taken, covered or not; otherwise the first uncovered one.
        bool mayBeCovered = OneIn(8);
        var chosen = controls.Find(control => mayBeCovered || Sight.IsUncovered(control));
        return chosen is null ? ScreenPoint() : Sight.Middle(chosen);
    }
}
