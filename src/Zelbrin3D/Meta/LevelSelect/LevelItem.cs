/*
 * AddTo builds the cell, SetData fills it for one level, and OnPointerClick either reports that
 * level or tells the player that it is locked. SetData sets each part that depends on the level,
 * so the same cell can be filled again for another one without keeping traces of the last.
 */
namespace Zelbrin3D;

/// <summary>One level in the grid: its picture and number, and whether it is being played or still locked.</summary>
public sealed class LevelItem : Component, IPointerClickHandler
{
    private LevelDatabase? _levelDatabase;
    private int _myLevel;
    private int _currentLevel;
    private int _currentMaxLevel;
    private LevelConfig _levelConfig = null!;
    private Action<int>? _onClick;

    public required Image imgLevelIcon { get; init; }
    public required SceneObject containerActive { get; init; }
    public required SceneObject containerLock { get; init; }
    public required Label txtLevelIndex { get; init; }
    public Rgba unlockedColor { get; init; } = Rgba.White;
    public Rgba lockedColor { get; init; } = Rgba.Hex("#C9BFE0");

    public static LevelItem AddTo(Transform row, float x)
    {
        // Rim makes the green tile 204 by 192 and the pale one on top of it 188 by 176, which
        // leaves a green edge 8 units wide on each side.
        const float Width = 196, Height = 184, Rim = 8;
        var cell = row.AddGroup(nameof(LevelItem), x, 0, Width, Height);
        cell.SceneObject.WithHitArea().Add<VButtonScale>();
        AddTile(cell, Rgba.Hex("#CFEAF8"), Width, Height);

        var active = cell.AddGroup("Active");
        AddTile(active, Theme.Green, Width + Rim, Height + Rim);
        AddTile(active, Rgba.Hex("#EAFBD9"), Width - Rim, Height - Rim).BorderScale = 0.7f;
        active.AddIcon("icon-play", 64, -56, 46).Color = Theme.Green;

        // Added between the two state groups, so that the picture covers the active tiles while
        // the lock's shade covers the picture.
        var picture = cell.AddGroup("Picture", 0, 4, 160, 160).SceneObject.Add<Image>();

        var locked = cell.AddGroup("Lock");
        AddTile(locked, Theme.SoftInk.WithAlpha(0.32f), Width, Height);
        locked.AddIcon("icon-lock", 62, -54, 52);

        var number = cell.AddLabel("", Theme.Outlined(42), -28, -56, 104);
        number.Alignment = Anchor.Left;
        return cell.SceneObject.Add(new LevelItem
        {
            imgLevelIcon = picture,
            containerActive = active.SceneObject,
            containerLock = locked.SceneObject,
            txtLevelIndex = number,
        });
    }

    /// <param name="myOrder">The level to show, counted from 0. The other two count from 1.</param>
    public void SetData(int myOrder, int currentMaxLevel, int currentLevel)
    {
        _levelDatabase ??= Services.Get<LevelDatabase>();
        // Order 0 is level 1. From here on all numbers count from 1, including the one passed to
        // the click callback.
        _myLevel = myOrder + 1;
        _currentLevel = currentLevel;
        _currentMaxLevel = currentMaxLevel;
        _levelConfig = _levelDatabase.GetLevel(_myLevel);
        // The highest level reached is itself open: with a maximum of 5, level 5 can be played and
        // level 6 is locked.
        bool isLocked = _currentMaxLevel < _myLevel;

        imgLevelIcon.Sprite = _levelConfig.levelIcon;
        txtLevelIndex.Text = _myLevel.ToText();
        txtLevelIndex.Color = isLocked ? lockedColor : unlockedColor;
        containerActive.SetActive(_currentLevel == _myLevel);
        containerLock.SetActive(isLocked);
    }

    /// <summary>
    /// Replaces the earlier callback instead of adding to it, so refilling a cell never makes one
    /// click report twice.
    /// </summary>
    public void SetOnClick(Action<int>? onClick) => _onClick = onClick;

    public void OnPointerClick(PointerEvent pointer)
    {
        // The lock overlay doubles as the locked state, so anything that switches it also changes
        // what a click does.
        if (containerLock.ActiveSelf)
            Services.Get<INotificationService>().ShowNotification("Complete previous level first!");
        else
            _onClick?.Invoke(_myLevel);
    }

    private static Image AddTile(Transform parent, Rgba color, float width, float height)
    {
        var tile = parent.AddImage("rounded", 0, 0, width, height);
        tile.Color = color;
        return tile;
    }
}
