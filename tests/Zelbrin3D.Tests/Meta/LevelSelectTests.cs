/*
 * Exercises the level list as a player reaches it, from the pause popup of a game at level 10. The
 * constructor opens the list and lets it settle, and xUnit builds a new instance for each test, so
 * each has its own game. The tests then scroll, drag and click, finding cells by the number they
 * show.
 */
using Halvane.UI;

namespace Zelbrin3D.Tests;

public sealed class LevelSelectTests : IDisposable
{
    private const int Reached = 10;

    private readonly GameRun _run = GameRun.Playing(Reached);
    private readonly ScrollList _list;

    public LevelSelectTests()
    {
        _run.Pause();
        _run.Click(Scenes.Find<ButtonOpenPopupSelectLevel>()!);
        _list = _run.WaitForPopup<PopupSelectLevel>().scroller;
        _run.Host.StepSeconds(1);
    }

    /// <summary>
    /// The list reuses its cells, so this is read anew each time and holds only the rows shown at
    /// that moment.
    /// </summary>
    private List<LevelItem> InSight => [.. _list.ShownCells.Cast<RowLevelItem>().SelectMany(row => row.items)];

    private Vector2 Middle => _list.Rect.ScreenRect.Center;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void ItOpensAtThePlayingLevelAndRefusesALockedOne()
    {
        Assert.Equal(["9", "10", "11", "12"], InSight.Take(4).Select(item => item.txtLevelIndex.Text));
        Assert.Equal([Item(Reached)], InSight.Where(item => item.containerActive.ActiveSelf));
        // Levels 9 and 10 are open, and 11 is the first locked one.
        Assert.Equal([Item(9), Item(Reached)], InSight.Where(item => !item.containerLock.ActiveSelf));

        _run.Click(Item(Reached + 1));

        Assert.Contains("Complete previous level first!", _run.Texts);
        Assert.True(Scenes.Find<PopupSelectLevel>()!.AcceptsInput);
    }

    [Fact]
    public void AnEarlierLevelStartsClearOfPopupsAndWinningItKeepsTheStoredLevel()
    {
        // Positive notches scroll towards the first levels, negative ones towards the last.
        _run.Host.Scroll(Middle, notches: 3);
        _run.Host.StepSeconds(2);
        _run.Click(Item(2));
        _run.WaitForNextLevel();

        Assert.Equal(2, GlobalData.PlayingLevel);
        Assert.Empty(Scenes.FindAll<Popup>());

        new TestPlayer(_run).Win();
        _run.WaitForPopup<PopupWin>();
        // Replaying level 2 must not pull the stored progress back from 10.
        Assert.Equal(Reached, PersistentData.Level);
    }

    [Fact]
    public void ADragChoosesNothingAndThePlayingLevelOnlyClosesTheList()
    {
        var level = _run.Level;
        var from = Item(9).Rect.ScreenRect.Center;
        float position = _list.Position;

        // The cell follows the finger, so the release is over the very cell that was pressed.
        _run.Host.Drag(from, from - new Vector2(0, 150));
        _run.Host.StepSeconds(2);
        Assert.True(_list.Position < position);
        Assert.True(Scenes.Find<PopupSelectLevel>()!.AcceptsInput);

        _run.Click(Item(Reached));
        _run.Host.StepSeconds(3);
        Assert.IsType<PopupPause>(Assert.Single(Scenes.FindAll<Popup>()));
        // The same level object shows that choosing the level in play didn't restart it.
        Assert.Same(level, _run.Level);
    }

    [Fact]
    public void ReusedCellsShowTheirOwnLevelToTheEndOfTheList()
    {
        _run.Host.Scroll(Middle, notches: -200);
        _run.Host.StepSeconds(2);

        var catalogue = Services.Get<LevelDatabase>();
        Assert.Same(Item(400), InSight[^1]);
        Assert.All(Enumerable.Range(385, 16), level =>
            Assert.Same(catalogue.GetLevel(level).levelIcon, Item(level).imgLevelIcon.Sprite));
        // The end of the list lies far past level 10, so a reused cell that kept its old open or
        // active look would show up here.
        Assert.DoesNotContain(InSight, item => item.containerActive.ActiveSelf || !item.containerLock.ActiveSelf);
    }

    [Fact]
    public void IconsPaintedSideBySideOnOtherThreadsComeOutTheSame()
    {
        var icons = InSight.ConvertAll(item => item.imgLevelIcon.Sprite!.Texture!);

        // AsOrdered keeps the results in the order of the icons, so they can be compared one by
        // one with those painted in turn.
        var together = icons.AsParallel().AsOrdered().Select(icon => icon.Rasterize(0.25f).Data).ToList();

        Assert.Equal(icons.Select(icon => icon.Rasterize(0.25f).Data), together);
        // The icons must also differ from each other, or a mix-up between threads could go
        // unnoticed.
        Assert.Equal(icons.Count, together.Select(Convert.ToBase64String).Distinct().Count());
    }

    /// <summary>
    /// Throws unless exactly one shown cell has the number, so the level must be scrolled into
    /// sight first.
    /// </summary>
    private LevelItem Item(int level) => InSight.Single(item => item.txtLevelIndex.Text == $"{level}");
}
