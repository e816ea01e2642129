namespace Halvane.Engine;

/// <summary>The rows of a <see cref="ScrollList"/>.</summary>
public interface IScrollListSource
{
    int GetNumberOfCells(ScrollList scroller);

    /// <summary>The row's height.</summary>
    float GetCellViewSize(ScrollList scroller, int dataIndex);

    /// <summary>Takes a view with <see cref="ScrollList.TakeCell{T}"/> and fills it for a row that comes into sight.</summary>
    /// <param name="cellIndex">The row's place among those in sight at that moment.</param>
    CellView GetCellView(ScrollList scroller, int dataIndex, int cellIndex);
}
