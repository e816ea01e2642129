/*
 * The scroll list asks this popup for its row count, row height and cells, and GetCellView fills
 * each row from the stored level and the level being played. A click on an open item comes back to
 * OnSelect, which leaves the popup and then starts the level. The list needs its Source before it
 * is reloaded, so OnCreate sets it, and Rehearse sets it again for its own reload.
 */
namespace Zelbrin3D;

/// <summary>Every level in a scrolling grid, from which the player starts any that has been reached.</summary>
public sealed class PopupSelectLevel : Popup, IScrollListSource, IRehearsed
{
    /// <summary>
    /// A fixed length, not taken from the level database: 100 rows of 4 items cover levels 1 to
    /// 400.
    /// </summary>
    private const int RowCount = 100;
    private const float RowHeight = 200;
    private const float ScrollSeconds = 0.5f;

    public required Template<RowLevelItem> levelItemTemplate { get; init; }

    public required ScrollList scroller { get; init; }

    /// <summary>
    /// Must equal the number of items in a row: a smaller value would repeat levels in neighbouring
    /// rows, and a larger one would skip some.
    /// </summary>
    public int numberOfLevelPerRow { get; init; } = RowLevelItem.Columns;

    public static PopupSelectLevel Build()
    {
        // The last row in sight is cut off, which shows that the list goes on.
        const float ListHeight = 5.6f * RowHeight, Frame = 56, ListDrop = 18;
        var screen = Widgets.NewScreen(nameof(PopupSelectLevel));
        // The panel comes to 1268 high (1120 for the list and 74 at either end) and 960 wide.
        var panel = screen.AddPanel("Levels", ListHeight + 2 * (Frame + ListDrop), RowLevelItem.Width + 2 * Frame);
        var list = panel.AddGroup("List", 0, -ListDrop, RowLevelItem.Width, ListHeight).SceneObject.Add<ScrollList>();
        panel.AddCloseButton(new VButtonClosePopup());
        return screen.SceneObject.Add(new PopupSelectLevel
        {
            levelItemTemplate = new(RowLevelItem.Build),
            scroller = list,
            playSoundEnter = true,
            playSoundExit = true,
            isBackDropClickedExitPopup = true,
        });
    }

    public int GetNumberOfCells(ScrollList scroller) => RowCount;

    public float GetCellViewSize(ScrollList scroller, int dataIndex) => RowHeight;

    public CellView GetCellView(ScrollList scroller, int dataIndex, int cellIndex)
    {
        var row = scroller.TakeCell(levelItemTemplate);
        row.Name = $"Cell {dataIndex}";
        // Row 2 starts at order 8, so it shows levels 9 to 12.
        row.SetData(dataIndex * numberOfLevelPerRow, PersistentData.Level, GlobalData.PlayingLevel);
        row.SetOnSelectLevel(OnSelect);
        return row;
    }

    public override async FrameTask Enter()
    {
        // Filled before the entrance so that the rows are there while it plays; the scroll to the
        // current level waits until it is over.
        scroller.Reload();
        await base.Enter();
        scroller.Reload();
        ScrollToCurrentLevel();
    }

    /// <summary>The list fills as the popup opens, and its first filling runs code that nothing has run before.</summary>
    public void Rehearse()
    {
        scroller.Source = this;
        scroller.Reload();
    }

    /// <summary>
    /// Whole-number division finds the row: levels 9 to 12 all give row 2.
    /// </summary>
    public void ScrollToCurrentLevel() =>
        scroller.JumpTo((GlobalData.PlayingLevel - 1) / numberOfLevelPerRow, ScrollSeconds, Ease.InOutQuad).Forget();

    public void OnSelect(int level) => ExitThen(() => Play(level)).Forget();

    protected override void OnCreate() => scroller.Source = this;

    private static void Play(int level)
    {
        // Picking the level already being played only closes the popup, and its progress is not
        // lost to a reload.
        if (level != GlobalData.PlayingLevel)
            Services.Get<MainController>().PlayWithLoading(level).Forget();
    }
}
