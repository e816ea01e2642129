namespace Zelbrin3D;

/// <summary>A place where a box stands. An ad slot starts locked, and opens for a rewarded ad or a revive.</summary>
public sealed partial class BoxSlot : Component, IPointerClickHandler
{
    private const string AdPlacement = "add_box";
    private const float IntroDistance = 600;
    private const float IntroSeconds = 0.3f;

    private static readonly PerRun<Action?> UnlockListeners = new();

    private ZelbrinFactory _screwFactory = null!;
    private bool _isUnlockAds;
    private bool _isCreatingBox;
    private Action<BoxSlot>? _onUnlockAds;
    private Action<BoxSlot>? _onBoxComplete;

    /// <summary>Raised whenever any slot is unlocked.</summary>
    public static Action? OnUnlockBox
    {
        get => UnlockListeners.Value;
        set => UnlockListeners.Value = value;
    }

    public SharedEvent? eventNewBoxCreated { get; init; }
    public required Transform container { get; init; }
    public required SceneObject containerAds { get; init; }
    public bool isSlotAds { get; init; }

    /// <summary>The box that stands in the slot, or is flying out of it.</summary>
    public Box? LinkBox { get => field.IsAlive() ? field : null; private set; }

    public eColorType LastColor { get; private set; } = eColorType.None;

    public void RegisterOnUnlockAds(Action<BoxSlot> callback) => _onUnlockAds += callback;

    public void SetOnBoxComplete(Action<BoxSlot> callback) => _onBoxComplete = callback;

    public bool IsUnlocked() => !isSlotAds || _isUnlockAds;

    public bool IsCreatingBox() => _isCreatingBox;

    /// <summary>A level's first box stands at once; any other drops in.</summary>
    public void CreateBox(BoxData data, bool isFirstBox) => Create(data, isFirstBox).Forget();

    public void OnPointerClick(PointerEvent pointer)
    {
        Log.Info("Click");
        if (!IsUnlocked())
            Services.Get<IAdsService>().ShowRewarded(AdPlacement, UnlockAds, null);
    }

    public void UnlockAds()
    {
        // An ad's reward can come after a revive has opened the slot, or after the level has gone.
        if (_isUnlockAds || !this.IsAlive())
            return;

        _isUnlockAds = true;
        ShowLock();
        _onUnlockAds?.Invoke(this);
        OnUnlockBox?.Invoke();
    }

    public void PrepareIntro() => container.SceneObject.SetActive(false);

    public void ForceIntro()
    {
        container.SceneObject.SetActive(true);
        container.LocalPosition = Vector3.Zero;
    }

    /// <param name="direction">-1 slides in from the left, 1 from the right.</param>
    public FrameTask PlayIntro(int direction)
    {
        container.SceneObject.SetActive(true);
        return container.MoveLocalXTo(0, IntroSeconds).From(direction * IntroDistance).Eased(Ease.OutQuad);
    }

    public void ResetHandle()
    {
        LinkBox?.SceneObject.Destroy();
        LinkBox = null;
        _isUnlockAds = false;
        ShowLock();
    }

    protected override void OnCreate()
    {
        // The box that was put here to judge the layout by has no part in play.
        var placeholder = SceneObject.GetInChildren<Box>(includeInactive: true)
            ?? throw new InvalidOperationException($"{Name} has no placeholder box below it.");
        placeholder.SceneObject.Destroy();
        ShowLock();
    }

    protected override void OnFirstFrame() => _screwFactory = Services.Get<ZelbrinFactory>();

    private void ShowLock() => containerAds.SetActive(!IsUnlocked());

    private async FrameTask Create(BoxData data, bool isFirstBox)
    {
        _isCreatingBox = true;
        LinkBox?.SceneObject.Destroy();
        var box = LinkBox = _screwFactory.CreateBox(container, Transform.Position, Transform.Rotation, data.HoleCount);
        box.SetData(data);
        box.SetOnCompleted(_ => _onBoxComplete?.Invoke(this));
        if (!isFirstBox)
            await box.Appear();

        eventNewBoxCreated?.Raise();
        _isCreatingBox = false;
        LastColor = data.Color;
    }
}
