/*
 * Build places four LevelItems side by side, and the row hands level data and the click callback
 * on to each of them. It keeps no level numbers itself; the popup gives it the order of its first
 * item.
 */
namespace Zelbrin3D;

/// <summary>One row of the level grid.</summary>
public sealed class RowLevelItem : CellView
{
    public const int Columns = 4;
    public const float Width = Columns * ColumnWidth;

    private const float ColumnWidth = 212;

    /// <summary>From left to right.</summary>
    public required LevelItem[] items { get; init; }

    public static RowLevelItem Build()
    {
        var row = SceneObject.NewUI("Row");
        // Centres measured from the middle of the row, which is 848 wide: -318, -106, 106 and 318.
        var columns = Enumerable.Range(0, Columns).Select(column => (column + 0.5f) * ColumnWidth - Width / 2);
        return row.Add(new RowLevelItem { items = [.. columns.Select(x => LevelItem.AddTo(row.Transform, x))] });
    }

    /// <param name="myStartOrder">The first item's level, counted from 0.</param>
    public void SetData(int myStartOrder, int currentMaxLevel, int currentLevel)
    {
        for (int i = 0; i < items.Length; i++)
            items[i].SetData(myStartOrder + i, currentMaxLevel, currentLevel);
    }

    public void SetOnSelectLevel(Action<int> onSelect)
    {
        foreach (var item in items)
            item.SetOnClick(onSelect);
    }
}
