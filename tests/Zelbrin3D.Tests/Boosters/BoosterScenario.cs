using Halvane.UI;

namespace Zelbrin3D.Tests;

/// <summary>A level with the boosters at hand. Every frame of it is audited for lost screws and holes.</summary>
public abstract class BoosterScenario : IDisposable
{
    /// <summary>An early level with enough colours to fill all seven holes of the strip.</summary>
    protected const int RoomyLevel = 8;

    protected GameRun Run { get; private set; } = null!;

    protected TestPlayer Player { get; private set; } = null!;

    protected HeadlessHost Host => Run.Host;

    protected static GameBoosterController Boosters => Services.Get<GameBoosterController>();

    protected static HolesTemp Strip => Services.Get<HolesTemp>();

    protected static AwesomeBox Overflow => Services.Get<AwesomeBox>();

    public static TheoryData<eBoosterType> EveryBooster => [.. BoosterExtension.Types];

    public void Dispose() => Run.Dispose();

    /// <summary>A piece in view that the predicate accepts, and where to tap it.</summary>
    protected static (Obstacle Piece, Vector2 Point) FindPiece(Func<Obstacle, bool>? accepts = null)
    {
        foreach (var piece in Services.Get<Level>().Obstacles.Where(piece => piece.IsAlive() && accepts?.Invoke(piece) != false))
        {
            var point = Camera.Main!.WorldToScreenPoint(piece.Colliders[0].Bounds.Center);
            if (PieceAt(point) == piece)
                return (piece, point);
        }

        throw new InvalidOperationException("No such piece is in view.");
    }

    protected static Obstacle? PieceAt(Vector2 point) =>
        Physics.Raycast(Camera.Main!.ScreenPointToRay(point), 100, LayerMaskConfig.OBSTACLE_LAYER_MASK, out var hit)
            ? hit.Collider.SceneObject.Get<Obstacle>()
            : null;

    protected void Launch(GameSetup setup)
    {
        Run = new GameRun(setup);
        Player = new TestPlayer(Run);
        Host.AfterFrame = BoardAudit.Check;
    }

    protected void Play(int stock = 0, int coins = 0, int level = RoomyLevel)
    {
        Launch(BoosterExtension.Types.Aggregate(
            GameSetup.AtLevel(level).WithPref("coin", $"{coins}.0"),
            (setup, type) => setup.WithPref($"booster_amount_{type}", $"{stock}")));
        Run.WaitForPlay();
    }

    protected void TapButton(eBoosterType type) => Host.Tap(Boosters.GetButton(type));

    /// <summary>Moves a screw in this very frame, which a tap cannot do.</summary>
    protected Screw SendOneToStrip() =>
        Run.Level.Screws.First(screw => screw.State == Screw.ScrewState.Idle && !screw.CanMoveBox() && screw.TryMove());

    /// <summary>Gives the broom something to sweep.</summary>
    protected void PrepareFor(eBoosterType type)
    {
        if (type == eBoosterType.Broom)
            Player.FillStrip(leaveFree: Strip.GetFreeHoleCount() - 2);
    }

    /// <summary>Sees a booster that has just started to its end, and checks that it did its work.</summary>
    protected void FinishUse(eBoosterType type)
    {
        Assert.True(Boosters.IsUsingBooster);
        Assert.False(Boosters.ContainerBtnBoosters.ActiveSelf);
        var hasWorked = WatchWork(type);
        Assert.False(hasWorked());

        Host.StepUntil(() => !Boosters.IsUsingBooster);
        Assert.True(hasWorked());
        Assert.Single(Host.Sounds, sound => sound.Clip == type.ToString().ToLowerInvariant());
        Assert.True(Boosters.ContainerBtnBoosters.ActiveInHierarchy);
        Host.StepSeconds(2);
        Host.Sounds.Clear();
    }

    private Func<bool> WatchWork(eBoosterType type)
    {
        switch (type)
        {
            case eBoosterType.Drill:
                int holes = Strip.GetActiveHoles().Count;
                return () => Strip.GetActiveHoles().Count == holes + 1;
            case eBoosterType.Hammer:
                var (piece, point) = FindPiece();
                Host.Tap(point);
                return () => !piece.SceneObject.ActiveSelf;
            case eBoosterType.Broom:
                return () => Strip.IsCacheEmpty();
            default:
                var box = Services.Get<BoxCreator>().GetActiveBoxes()[0];
                return () => box.IsCompleted;
        }
    }
}
