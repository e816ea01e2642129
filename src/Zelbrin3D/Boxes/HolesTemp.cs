namespace Zelbrin3D;

/// <summary>The strip where screws wait for a box of their colour. When it is full, the player is out of moves.</summary>
public sealed partial class HolesTemp : Component
{
    /// <summary>The holes that are open when a level starts.</summary>
    public const int MAX_HOLE = 5;

    private const float IntroSeconds = 0.5f;

    private List<Hole> _holes = [];

    public required SharedEvent eventNewBoxCreated { get; init; }
    /// <summary>Nothing in the game reads it.</summary>
    public SharedEvent? eventOutOfHole { get; init; }
    public required HorizontalGrid horizontalGrid { get; init; }
    public required CanvasGroup canvasGroup { get; init; }
    public required Broom broom { get; init; }

    public IEnumerable<Screw> WaitingScrews => _holes.Where(hole => hole.IsLinked()).Select(hole => hole.LinkingScrew!);

    /// <summary>The first free hole, whatever the colour.</summary>
    public Hole? GetEmptyHole(eColorType color) => _holes.Find(IsFree);

    public int GetFreeHoleCount() => _holes.Count(IsFree);

    /// <summary>Nothing in the game calls it.</summary>
    public int GetHolesContainScrewCount() => WaitingScrews.Count();

    public List<Hole> GetActiveHoles() => _holes.FindAll(hole => hole.IsActive());

    /// <summary>Nothing in the game calls it.</summary>
    public List<Screw> GetScrews() => throw new NotImplementedException();

    /// <summary>The commonest waiting colour that is not excluded; of equals, the leftmost.</summary>
    public eColorType GetMostColor(List<eColorType>? excludeColors)
    {
        // Counted in an array: a query grouped by colour would be compiled in the frame of the first rescue.
        Span<int> counts = stackalloc int[(int)eColorType.Purple + 1];
        foreach (var color in WaitingColors(excludeColors))
            counts[(int)color]++;

        var (most, mostCount) = (eColorType.None, 0);
        foreach (var color in WaitingColors(excludeColors))
        {
            if (counts[(int)color] > mostCount)
                (most, mostCount) = (color, counts[(int)color]);
        }

        return most;
    }

    /// <summary>A screw that is still flying in counts.</summary>
    public bool IsHoleFullScrew() => !_holes.Exists(static hole => IsFree(hole));

    public bool IsCacheEmpty(List<eColorType>? excludeColors = null) => !WaitingColors(excludeColors).Any();

    public bool IsFullHoleUnlocked() => _holes.TrueForAll(hole => hole.IsActive());

    public Vector3 GetNextWorldPosition() => horizontalGrid.GetNextWorldPosition();

    public Vector3 GetLeftPosition() => GetActiveHoles()[0].Transform.Position;

    public Vector3 GetRightPosition() => GetActiveHoles()[^1].Transform.Position;

    /// <summary>Opens the next hidden hole at the right, and lets the row slide back to the middle.</summary>
    public FrameTask AddMoreHole()
    {
        if (_holes.Find(hole => !hole.IsActive()) is { } hidden)
        {
            hidden.Transform.LocalPosition = horizontalGrid.GetNextPosition();
            hidden.SceneObject.SetActive(true);
            horizontalGrid.RepositionSmooth();
        }

        return FrameTask.Completed;
    }

    /// <summary>Sweeps the waiting screws into the overflow box.</summary>
    public FrameTask CleanBroom(Vector3 startPosition) => broom.Use(startPosition, this);

    public void PrepareIntro() => canvasGroup.Alpha = 0;

    public void ForceIntro() => canvasGroup.Alpha = 1;

    public FrameTask PlayIntro() => canvasGroup.FadeTo(1, IntroSeconds).From(0).Eased(Ease.InQuad);

    /// <summary>Nothing in the game calls it.</summary>
    public void ResetHandle()
    {
        foreach (var (index, hole) in _holes.Index())
        {
            hole.SceneObject.SetActive(index < MAX_HOLE);
            hole.ResetHandle();
        }

        horizontalGrid.RepositionNow();
    }

    protected override void OnCreate()
    {
        Services.Register(this);
        _holes = SceneObject.GetAllInChildren<Hole>(includeInactive: true);
        _holes.ForEach(hole => hole.SetColor(eColorType.Any));
    }

    protected override void OnFirstFrame() => eventNewBoxCreated.Raised += StartDrain;

    protected override void OnUpdate()
    {
        if (Drain.IsDue)
            StartDrain();
    }

    protected override void OnDestroy() => eventNewBoxCreated.Raised -= StartDrain;

    private static bool IsFree(Hole hole) => hole.IsActive() && !hole.IsLinked();

    private IEnumerable<eColorType> WaitingColors(List<eColorType>? excludeColors) =>
        WaitingScrews.Select(screw => screw.Color).Where(color => excludeColors?.Contains(color) != true);

    private void StartDrain() => CheckFreeCache().Forget();

    // Drains may overlap. Each looks at a hole only when it gets there, so no screw is sent twice.
    private async FrameTask CheckFreeCache()
    {
        foreach (var hole in _holes)
        {
            if (hole.IsActive() && hole.IsLinked() && hole.MovingScrew is null && hole.LinkingScrew!.TryMoveBox())
                await Wait.Seconds(this, Drain.Gap);
        }
    }
}
