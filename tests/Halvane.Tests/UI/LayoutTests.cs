/*
 * Checks where the safe area and the grid layouts place their rectangles on a screen of 1080 by
 * 1920. Grid builds a 300 by 400 box, fills it with cells and steps the Host so that the layout
 * runs; Cell and Corner then read the outcome. Corner measures right and down from the grid's
 * upper left, while screen rectangles have y pointing up.
 */
using Halvane.Interface;
using Halvane.UI;

namespace Halvane.Tests.UI;

public sealed class LayoutTests : UITest
{
    [Fact]
    public void TheSafeAreaFollowsTheInsetsAndTheBanner()
    {
        var ads = new Banner();
        Services.Register<IAdsService>(ads);
        Screen.SafeArea = new Rect(30, 66, 1000, 1800);
        var panel = Box(Root).Add<SafeArea>().Rect;
        // The bottom edge is the inset of 66 plus the banner's 150, and the top is 66 + 1800 =
        // 1866. The side insets are ignored: the panel spans the full width.
        AssertNear(new Vector2(0, 216), panel.ScreenRect.Min);
        AssertNear(new Vector2(1080, 1866), panel.ScreenRect.Max);

        ads.DestroyBanner();
        // The banner's height is read again from time to time, not on an event, so the test waits
        // just over a second for the edge to drop back to 66.
        Host.StepSeconds(1.1f);
        AssertNear(new Vector2(0, 66), panel.ScreenRect.Min);
    }

    [Fact]
    public void ASafeAreaWithoutARectangleReportsItAndGoes()
    {
        var area = SceneObject.Spawn("Plain").Add<SafeArea>();
        Host.Step();
        Assert.False(area.IsAlive());
        // Remove both proves that the error was reported and takes it off the list.
        Assert.True(Host.Errors.Remove("Cannot apply safe area - no RectTransform found on Plain"));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 103.333f)]
    [InlineData(1, 206.667f)]
    public void TheFittedGridSizesItsCellsAndAlignsTheLastRow(float alignment, float shift)
    {
        var grid = Grid(new GridLayoutAdvanced { Spacing = 10, ChildAlignment = new Vector2(alignment, 1) }, cells: 7);
        // Three cells to a line leave (300 - 2 × 10) / 3 = 93.333 for each, so cells start 103.333
        // apart. Seven cells make three rows, and 3 × 93.333 + 20 shrinks the height from 400 to
        // 300.
        AssertNear(new Vector2(300), grid.Rect.Size);
        AssertNear(new Vector2(93.333f), Cell(grid, 0).Size);
        AssertNear(new Vector2(103.333f), Corner(grid, 4));
        // The seventh cell is alone in its row, with 300 - 93.333 = 206.667 to spare; the
        // alignment picks the share of that which goes to its left.
        AssertNear(new Vector2(shift, 206.667f), Corner(grid, 6));
    }

    [Fact]
    public void TheFittedGridGrowsSidewaysAlongItsParentsLeftEdge()
    {
        var grid = Grid(
            new GridLayoutAdvanced
            {
                direction = BasicDirection.Horizontal,
                CellsPerLine = 2,
                CellAspectRatio = 0.05f,
                Spacing = -5,
                ChildAlignment = Anchor.Bottom,
            },
            cells: 3);
        // Two cells fill the parent's height of 1920 at 960 each, so the negative spacing counts
        // as zero. Their width of 96 is a tenth of 960, which shows that the ratio of 0.05 is
        // raised to 0.1.
        AssertNear(new Vector2(192, 1920), grid.Rect.Size);
        AssertNear(new Vector2(96, 960), Corner(grid, 2));
    }

    [Theory]
    [InlineData(GridLayoutGroup.Constraint.FixedColumnCount, GridLayoutGroup.Corner.UpperLeft, 0, 50)]
    [InlineData(GridLayoutGroup.Constraint.Flexible, GridLayoutGroup.Corner.UpperLeft, 0, 50)]
    [InlineData(GridLayoutGroup.Constraint.FixedColumnCount, GridLayoutGroup.Corner.UpperRight, 200, 150)]
    public void ThePlainGridCentresItsLastRowOnItsOwn(
        GridLayoutGroup.Constraint constraint, GridLayoutGroup.Corner corner, float firstX, float fourthX)
    {
        var grid = new GridLayoutGroup { constraint = constraint, constraintCount = 3, startCorner = corner };
        grid.ChildAlignment = Anchor.Center;
        Grid(grid, cells: 5);
        // Two rows of 100 centred in a height of 400 start at 100. The last row has two cells and
        // 100 to spare, so it spans 50 to 250: the fourth cell is at 50, or at 150 when counting
        // from the right.
        AssertNear(new Vector2(firstX, 100), Corner(grid, 0));
        AssertNear(new Vector2(fourthX, 200), Corner(grid, 3));
    }

    // Five cells of 100 in a box of 300 by 400, three to a line: the short last line holds the fourth and fifth.
    [Theory]
    [InlineData(GridLayoutGroup.Corner.UpperRight, GridLayoutGroup.Axis.Horizontal, 0, 1, 200, 100, 100, 100)]
    [InlineData(GridLayoutGroup.Corner.UpperRight, GridLayoutGroup.Axis.Horizontal, 0.5f, 1, 150, 100, 50, 100)]
    [InlineData(GridLayoutGroup.Corner.UpperRight, GridLayoutGroup.Axis.Horizontal, 1, 1, 200, 100, 100, 100)]
    [InlineData(GridLayoutGroup.Corner.LowerLeft, GridLayoutGroup.Axis.Vertical, 0, 1, 100, 200, 100, 100)]
    [InlineData(GridLayoutGroup.Corner.LowerLeft, GridLayoutGroup.Axis.Vertical, 0, 0, 100, 300, 100, 200)]
    public void AMirroredGridCountsItsShortLastLineFromTheFarSideYetKeepsItInside(
        GridLayoutGroup.Corner corner, GridLayoutGroup.Axis axis, float alignX, float alignY, float x3, float y3, float x4, float y4)
    {
        // The constraint has to fix the length of a line, which means columns when lines run
        // across and rows when they run down.
        var constraint = axis == GridLayoutGroup.Axis.Horizontal
            ? GridLayoutGroup.Constraint.FixedColumnCount
            : GridLayoutGroup.Constraint.FixedRowCount;
        var grid = new GridLayoutGroup { constraint = constraint, constraintCount = 3, startCorner = corner, startAxis = axis };
        grid.ChildAlignment = new Vector2(alignX, alignY);
        Grid(grid, cells: 5);

        // In the vertical cases a full line takes 300 of 400. Aligned to the bottom it covers 100
        // to 400, so counting up from the lower corner puts the fourth cell at 300 and the fifth
        // at 200; aligned to the top, both sit 100 higher.
        AssertNear(new Vector2(x3, y3), Corner(grid, 3));
        AssertNear(new Vector2(x4, y4), Corner(grid, 4));
        Assert.All(Enumerable.Range(0, 5), i =>
            Assert.True(Corner(grid, i) is { X: > -0.01f and < 200.01f, Y: > -0.01f and < 300.01f }));
    }

    private static Rect Cell(LayoutGroup grid, int index) => grid.Transform.Children[index].SceneObject.Rect.ScreenRect;

    /// <summary>A cell's upper left corner, right and down from the grid's.</summary>
    private static Vector2 Corner(LayoutGroup grid, int index) =>
        new(Cell(grid, index).X - grid.Rect.ScreenRect.X, grid.Rect.ScreenRect.Max.Y - Cell(grid, index).Max.Y);

    /// <summary>
    /// Expects the grid's settings to be made beforehand. The step after adding the cells is what
    /// lays them out, so positions read earlier would be stale.
    /// </summary>
    private LayoutGroup Grid(LayoutGroup grid, int cells)
    {
        Box(Root, 300, 400).Add(grid);
        for (int i = 0; i < cells; i++)
            Box(grid.Transform);
        Host.Step();
        return grid;
    }

    private sealed class Banner : IAdsService
    {
        private float _height = 150;

        public Action? onClaimRewarded { get; set; }

        public float GetBannerHeight() => _height;

        public void DestroyBanner() => _height = 0;

        public bool IsRewardedReady() => false;

        public bool IsInterstitialReady() => false;

        /// <summary>
        /// In keeping with IsRewardedReady being false, a rewarded request fails at once and never
        /// claims.
        /// </summary>
        public void ShowRewarded(string position, Action? onClaim, Action? onFail) => onFail?.Invoke();

        public void ShowInterstitial(string position, Action? onDone) => onDone?.Invoke();
    }
}
