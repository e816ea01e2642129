/*
 * Checks how a scroll list places, reuses and moves its rows under jumps, drags, taps and the
 * wheel. The test class is the list's own source, so the list calls back into it for the row
 * count, heights and cells. At 200 a row, five rows fill the 1000-high list, and 100 rows scroll
 * from 0 to 19000.
 */
using Halvane.UI;

namespace Halvane.Tests.UI;

public sealed class ScrollListTests : UITest, IScrollListSource
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly ScrollList _list;
    private readonly Template<CellView> _row;
    private readonly List<int> _clicked = [];
    private int _rows = 100, _viewsBuilt;

    public ScrollListTests()
    {
        _row = new Template<CellView>(() =>
        {
            _viewsBuilt++;
            var cell = Box(null).Add<CellView>();
            // The index is read at the tap, not when the cell is built, because a reused cell
            // stands for another row by then.
            Tappable(cell.SceneObject, new VButton { clickDelay = 0 }).RegisterOnClick(() => _clicked.Add(cell.DataIndex));
            return cell;
        });
        _list = Box(Root, 800, 1000).Add(new ScrollList { Source = this });
        _list.Reload();
    }

    int IScrollListSource.GetNumberOfCells(ScrollList scroller) => _rows;

    float IScrollListSource.GetCellViewSize(ScrollList scroller, int dataIndex) => 200;

    CellView IScrollListSource.GetCellView(ScrollList scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.TakeCell(_row);
        cell.Name = $"{dataIndex}";
        return cell;
    }

    [Fact]
    public void AJumpEasesARowToTheTopOnAHandfulOfViews()
    {
        var jump = _list.JumpTo(40, 0.5f, Ease.InQuad);
        Host.StepSeconds(0.25f);
        // Row 40 starts at 8000, and at half the time InQuad has covered 0.5 * 0.5 of the way:
        // 2000.
        Assert.Equal(2000, _list.Position, 1f);
        Host.Finish(jump);
        Assert.Equal(["40", "41", "42", "43", "44"], _list.ShownCells.Select(cell => cell.Name));
        // A list that stands between two rows cuts a sixth one, so six views serve the whole jump.
        Assert.InRange(_viewsBuilt, 5, 6);

        Host.Tap(Middle);
        Assert.Equal([42], _clicked);
    }

    [Fact]
    public void AThrowGlidesOnUntilItIsCaughtAndNeitherClicks()
    {
        Host.Drag(Middle, Middle + new Vector2(0, 400));
        Host.Step(10);
        // The drag accounts for only 400, so the rest is the glide after the release.
        Assert.InRange(_list.Position, 500, 1000);

        Host.Tap(Middle);
        float caught = _list.Position;
        Host.StepSeconds(1);
        Assert.Equal(caught, _list.Position);
        Assert.Empty(_clicked);
    }

    [Fact]
    public void ADragThatComesToRestNeitherGlidesNorClicks()
    {
        Host.Press(Middle);
        Host.MoveTo(Middle + new Vector2(0, 150));
        Host.StepSeconds(0.5f);
        Host.Release();
        Host.StepSeconds(1);
        Assert.Equal(150, _list.Position, 1f);
        Assert.Empty(_clicked);
    }

    /// <summary>
    /// A notch is worth 200. Five notches up from row 1 stop at 0, and row 99 stands at 20000 -
    /// 1000 = 19000 at most.
    /// </summary>
    [Theory]
    [InlineData(0, -2, 400)]
    [InlineData(1, 5, 0)]
    [InlineData(99, -5, 19000)]
    public void TheWheelScrollsAsFarAsTheEnds(int row, float notches, float position)
    {
        _list.JumpTo(row).Forget();
        Host.Scroll(Middle, notches);
        Host.StepSeconds(2);
        Assert.Equal(position, _list.Position, 5f);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void AReloadWithFewerRowsPullsTheListBack(int rows)
    {
        _list.JumpTo(50).Forget();
        Host.Step();
        _rows = rows;
        _list.Reload();
        // Three rows are 600 high, less than the list, so the old position near 10000 cannot stay.
        Assert.Equal(0, _list.Position);
        var visible = _list.SceneObject.GetAllInChildren<CellView>();
        Assert.Equal(Enumerable.Range(0, rows), visible.Select(cell => cell.DataIndex).Order());
    }
}
