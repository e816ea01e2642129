namespace Zelbrin3D.Testing;

/// <summary>
/// Plays a level as an attentive person would, with no booster, revive or ad. It knows the colour of a screw only
/// when the screw can be seen from some side, and nothing of the boxes to come.
/// </summary>
public sealed class TestPlayer(GameRun run)
{
    private const int PatienceInShakes = 40;
    private const int ShakesPerLoosePiece = 3;
    private const int FallFrames = 30;

    /// <summary>
    /// The frames that one play may take before it counts as hung, as when a fault keeps the boxes or a tutorial busy for
    /// good: three times the most that a shipped level has taken (castle, 15,842 frames, the longest of 20 seeds of each
    /// level in LevelLab play), some 13 minutes of game time and under ten seconds of the machine's.
    /// </summary>
    private const int MostFrames = 48_000;

    private readonly PlayerHand _hand = new(run.Host);

    /// <summary>
    /// The processor time that one play may use, or none. A level of many bodies can cost milliseconds a frame, so that
    /// it plays for minutes within <see cref="MostFrames"/>; a designer waiting on it is better told. It counts only the
    /// play's own time, so a machine that is busy with other work gives the same verdict.
    /// </summary>
    public TimeSpan? MostTime { get; init; }

    /// <summary>Screws that would not come out just now, as when a plank keeps swinging over them.</summary>
    private readonly HashSet<Screw> _awkward = [];

    private readonly Dictionary<Obstacle, int> _shaken = [];

    public PlayerHand Hand => _hand;

    private static BoxCreator Supply => Services.Get<BoxCreator>();

    private static HolesTemp Strip => Services.Get<HolesTemp>();

    private static bool BoxesAreBusy => Supply.IsCreatingBox() || Supply.IsScrewMovingInside() || Supply.IsBoxAnimating();

    private static bool AScrewCanDrain =>
        Strip.GetActiveHoles().Exists(hole => hole.IsLinked() && hole.LinkingScrew!.CanMoveBox())
        || Services.Get<AwesomeBox>().Screws.Exists(screw => screw.CanMoveBox());

    private static bool IsCleared => Services.Get<ScrewProgressHandle>().ScrewCount == 0;

    /// <summary>
    /// Plays until the last box has closed, or no move is left; raises when the game keeps it busy for too long.
    /// </summary>
    public PlayResult Play(Func<bool>? until = null)
    {
        int start = Time.FrameCount;
        var clockedIn = ProcessorTime.OfThisThread();
        for (int fruitless = 0; fruitless < PatienceInShakes;)
        {
            if (IsCleared)
                return PlayResult.Won;
            if (until?.Invoke() == true)
                return PlayResult.Stopped;
            if (run.State != GameState.Playing
                || (Strip.IsHoleFullScrew() && !BoxesAreBusy && !AScrewCanDrain && BoxMove() is null))
                return PlayResult.OutOfHoles;
            if (Time.FrameCount - start > MostFrames)
                throw new TimeoutException($"The player was still busy after {MostFrames} frames: {DescribeGame()}.");
            if (MostTime is { } most && ProcessorTime.OfThisThread() - clockedIn > most)
            {
                throw new TimeoutException(
                    $"The player was still busy after {most.TotalSeconds:0.###} s of its own processor time: {DescribeGame()}.");
            }

            int before = ScrewsOnBoard().Count();
            if (!TakeTurn())
            {
                fruitless++;
                _awkward.Clear();
                _hand.Shake();
            }

            if (ScrewsOnBoard().Count() < before)
            {
                fruitless = 0;
                _awkward.Clear();
            }
        }

        return PlayResult.Stuck;
    }

    /// <summary>Plays, and raises unless the level is cleared.</summary>
    public void Win()
    {
        if (Play() is var result and not PlayResult.Won)
            throw new InvalidOperationException($"The player did not clear {run.Level.Name}: {result}.");
    }

    /// <summary>Plays badly on purpose: puts screws that have no box into the strip, by default until it is full.</summary>
    public void FillStrip(int leaveFree = 0)
    {
        while (Strip.GetFreeHoleCount() > leaveFree)
        {
            var screw = FreeScrews().FirstOrDefault(screw => !screw.CanMoveBox() && IsVisible(screw))
                ?? throw new InvalidOperationException($"{run.Level.Name} has too few screws without a box to fill the strip.");
            Unscrew(screw);
        }
    }

    private static bool IsVisible(Screw screw) => PlayerEyes.ViewsOf(screw).Any();

    /// <summary>What a developer needs to see where the play stuck: what keeps the player waiting, and what is left.</summary>
    private string DescribeGame()
    {
        var holes = Strip.GetActiveHoles();
        var waiting = holes.Where(hole => hole.IsLinked()).ToList();
        int flyingIn = waiting.Count(hole => hole.MovingScrew is not null);
        return string.Join(", ",
            $"frame {Time.FrameCount} of {run.Level.Name} at level {GlobalData.PlayingLevel}, state {run.State}",
            $"{ScrewsOnBoard().Count()} screws on the board, {Services.Get<ScrewProgressHandle>().ScrewCount} to go",
            $"strip {waiting.Count}/{holes.Count} taken, {flyingIn} flying in",
            $"boxes {string.Join(' ', Supply.GetActiveBoxes().Select(box => box.Color))}",
            $"creating a box {Supply.IsCreatingBox()}, a screw flying into a box {Supply.IsScrewMovingInside()}",
            $"a box animating {Supply.IsBoxAnimating()}, a screw able to drain {AScrewCanDrain}",
            $"booster in use {Shared.Assets.IsUsingBooster.Value}, tutorial block {Shared.Assets.IsBlockScrewHandle.Value}",
            $"popups [{string.Join(' ', Scenes.FindAll<Popup>().Select(popup => popup.GetType().Name))}]");
    }

    /// <summary>Does one thing; false when there is nothing to do but shake the model.</summary>
    private bool TakeTurn()
    {
        if (Shared.Assets.IsBlockScrewHandle.Value)
            _hand.Shake(); // The tutorial waits for a press and then for a long drag, and this is both.
        else if (AScrewCanDrain || Shared.Assets.IsUsingBooster.Value)
            run.Host.Step(5);
        else if (BoxMove() is { } forBox)
            Unscrew(forBox);
        else if (BoxesAreBusy)
            WaitForBoxes();
        else if (LoosePiece() is { } loose)
            ShakeOff(loose);
        else if (StripMove() is { } forStrip)
            Unscrew(forStrip);
        else
            return false;
        return true;
    }

    private void WaitForBoxes()
    {
        const int GlanceFrames = 10;
        run.Host.Step(GlanceFrames);

        // For one frame between a box's leaving and the next one's coming, nothing looks busy.
        if (!BoxesAreBusy)
            run.Host.Step(2);
    }

    private void Unscrew(Screw screw)
    {
        if (!_hand.Unscrew(screw))
            _awkward.Add(screw);
    }

    private IEnumerable<Screw> ScrewsOnBoard() =>
        run.Level.Screws.Where(screw => screw.IsAlive() && screw.State == Screw.ScrewState.Idle);

    private IEnumerable<Screw> FreeScrews() => ScrewsOnBoard().Where(screw => !_awkward.Contains(screw) && !screw.IsBlocked());

    /// <summary>Of the screws that a box takes, the one that does most to bring a piece down.</summary>
    private Screw? BoxMove() => ScrewsOnBoard()
        .Where(screw => screw.CanMoveBox() && !_awkward.Contains(screw) && !screw.IsBlocked())
        .OrderBy(ScrewsToDropItsPiece)
        .ThenBy(screw => Vector3.Dot(screw.Transform.Up, Camera.Main!.Transform.Forward))
        .FirstOrDefault(IsVisible);

    /// <summary>The screw that uncovers most for least, and rather of a colour that is waiting already.</summary>
    private Screw? StripMove()
    {
        var waiting = Strip.GetActiveHoles().Where(hole => hole.IsLinked()).Select(hole => hole.LinkingScrew!.Color).ToList();
        return FreeScrews()
            .OrderBy(screw => ScrewsToDropItsPiece(screw) - 0.3f * waiting.Count(color => color == screw.Color))
            .FirstOrDefault(IsVisible);
    }

    /// <summary>
    /// How many screws hold the piece, made worse when it is pinned from underneath or has nothing under it to uncover.
    /// </summary>
    private float ScrewsToDropItsPiece(Screw screw)
    {
        const float NoGain = 5;
        return screw.Joins.OfType<Obstacle>().Select(Cost).DefaultIfEmpty(NoGain).Min();

        float Cost(Obstacle piece)
        {
            bool uncovers = ScrewsOnBoard().Any(other => other.BlockScrewsDirect.Count > 0 && other.ScrewBlocks.Contains(piece));
            return piece.ScrewJoints.Count + (uncovers ? 0 : NoGain)
                + (piece.ScrewJoints.Exists(pin => pin.BlockScrews.Count > 0) ? NoGain : 0);
        }
    }

    /// <summary>A freed or swinging piece that lies over a screw, and has not been shaken enough yet.</summary>
    private Obstacle? LoosePiece() => ScrewsOnBoard()
        .Where(screw => screw.ScrewBlocks.Count > 0 && screw.ScrewBlocks.TrueForAll(cover => IsLoose((Obstacle)cover))
            && screw.IsBlocked())
        .SelectMany(screw => screw.ScrewBlocks.Cast<Obstacle>())
        .FirstOrDefault(piece => piece.IsAlive() && _shaken.GetValueOrDefault(piece) < ShakesPerLoosePiece);

    private static bool IsLoose(Obstacle piece) =>
        !piece.IsAlive() || !piece.SceneObject.ActiveSelf || !piece.Rigidbody.IsKinematic;

    private void ShakeOff(Obstacle piece)
    {
        if ((_shaken[piece] = _shaken.GetValueOrDefault(piece) + 1) == 1)
            run.Host.Step(FallFrames);
        else
            _hand.Shake();
    }
}
