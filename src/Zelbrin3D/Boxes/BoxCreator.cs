namespace Zelbrin3D;

/// <summary>The box supply: keeps a box in every open slot for as long as screws need holes.</summary>
public sealed partial class BoxCreator : Component
{
    /// <summary>The level number that asks for no remote difficulty.</summary>
    public const int NoOverride = -1;

    private const int SlotCount = 4;
    private const int OpenSlotCount = 2;

    private List<BoxSlot> _slots = [];
    private HolesTemp _holesTemp = null!;
    private IZelbrinDebug? _debug;
    private IDifficultConfigOverride? _difficultConfigOverride;
    private IReduceDifficultByPlayStreak? _reduceDifficultByPlayStreak;
    private IReduceDifficultByUseBooster? _reduceDifficultByUseBooster;
    private IDifficultConfig? _difficultConfig;

    public required AudioClip clipWoosh { get; init; }

    public static void AddTo(Transform hud, float fromTop)
    {
        var row = hud.AddGroup("Boxes").Place(Anchor.Top, 0, -fromTop, Screen.Width, BoxTemplate.Size);
        for (int i = 0; i < SlotCount; i++)
            BoxSlot.AddTo(row, isSlotAds: i >= OpenSlotCount);

        row.SceneObject.Add(new LineLayout { Spacing = 22, ChildAlignment = Anchor.Center }).ArrangeNow();
        row.SceneObject.Add(new BoxCreator { clipWoosh = AudioClip.Named("whoosh") });
        row.SceneObject.Add<BoxCreatorInitializer>();
    }

    public void Init(
        IDifficultConfigOverride? argument,
        IReduceDifficultByPlayStreak? reduceDifficult,
        IReduceDifficultByUseBooster? reduceDifficultByUseBooster)
    {
        _difficultConfigOverride = argument;
        _reduceDifficultByPlayStreak = reduceDifficult;
        _reduceDifficultByUseBooster = reduceDifficultByUseBooster;
    }

    public void SetLevel(Level level, int levelIndex)
    {
        var remote = levelIndex == NoOverride ? null : _difficultConfigOverride?.GetDifficultConfig(levelIndex);
        _difficultConfig = remote ?? level.DifficultConfig;
        TrackScrews(level.Screws);
    }

    /// <summary>Nothing in the game calls it.</summary>
    public void SetDifficultConfig(IDifficultConfig config) => _difficultConfig = config;

    /// <summary>Each first box stands before the next is chosen, so that their colours differ.</summary>
    public async FrameTask StartCreateBox()
    {
        foreach (var slot in _slots.Where(slot => slot.IsUnlocked()))
            CreateBox(slot, isRescueBox: false, isFirstBox: true);
        await FrameTask.Completed;
    }

    /// <summary>Nothing in the game calls it.</summary>
    public BoxSlot GetSlot(int i) => _slots[i];

    /// <summary>The first free hole in a standing box of that colour.</summary>
    public Hole? GetEmptyHole(eColorType color)
    {
        foreach (var slot in _slots)
        {
            if (slot.IsUnlocked() && slot.LinkBox is { IsCompleted: false, IsAnimating: false } box && box.Color == color
                && box.GetEmptyHole() is { } hole)
                return hole;
        }

        return null;
    }

    /// <summary>In slot order, closing ones included.</summary>
    public List<Box> GetActiveBoxes() =>
        [.. _slots.Where(slot => slot.SceneObject.ActiveSelf).Select(slot => slot.LinkBox).OfType<Box>()];

    public bool IsCreatingBox() => _slots.Exists(static slot => slot.IsCreatingBox());

    public bool IsScrewMovingInside() => _slots.Exists(static slot => slot.LinkBox?.IsScrewMovingInside() == true);

    public bool IsBoxAnimating() => _slots.Exists(static slot => slot.LinkBox is { IsAnimating: true });

    public bool IsFullBoxUnlocked() => _slots.TrueForAll(static slot => slot.IsUnlocked());

    /// <summary>Opens the first locked slot, which brings a rescue box.</summary>
    public void AddMoreBox() => _slots.Find(slot => !slot.IsUnlocked())?.UnlockAds();

    public void PrepareIntro() => _slots.ForEach(slot => slot.PrepareIntro());

    public void ForceIntro()
    {
        Log.Info("Force intro");
        _slots.ForEach(slot => slot.ForceIntro());
    }

    public async FrameTask PlayIntroBox()
    {
        await SlideIn(left: _slots[1], right: _slots[2]);
        await SlideIn(left: _slots[0], right: _slots[3]);
    }

    /// <summary>Nothing in the game calls it.</summary>
    public void ResetHandle()
    {
        _slots.ForEach(slot => slot.ResetHandle());
        TrackScrews([]);
    }

    protected override void OnCreate()
    {
        Services.Register(this);
        _slots = SceneObject.GetAllInChildren<BoxSlot>();
    }

    protected override void OnFirstFrame()
    {
        _debug = Services.Find<IZelbrinDebug>();
        _holesTemp = Services.Get<HolesTemp>();
        _slots.ForEach(slot => slot.RegisterOnUnlockAds(BringRescueBox));
    }

    private FrameTask SlideIn(BoxSlot left, BoxSlot right)
    {
        Services.Find<IAudioService>()?.PlaySoundUI(clipWoosh);
        return FrameTask.WhenAll(left.PlayIntro(-1), right.PlayIntro(1));
    }

    private void CreateBox(BoxSlot slot, bool isRescueBox, bool isFirstBox)
    {
        var data = GetNewBoxData(isRescueBox);
        if (data.Color == eColorType.None)
        {
            ReportNoColor();
            return;
        }

        slot.CreateBox(data, isFirstBox);
        DecreaseHoleNeed(data);
        slot.SetOnBoxComplete(emptied => Refill(emptied).Forget());
    }

    private void BringRescueBox(BoxSlot slot)
    {
        if (TotalNeed > 0)
            CreateBox(slot, isRescueBox: true, isFirstBox: false);
    }

    // The old box is gone only at the end of the frame, and must not count as standing when the next is chosen.
    private async FrameTask Refill(BoxSlot slot)
    {
        await Wait.Frame(this);
        if (TotalNeed > 0)
            CreateBox(slot, isRescueBox: false, isFirstBox: false);
    }
}
