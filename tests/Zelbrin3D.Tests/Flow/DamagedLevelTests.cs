using static Zelbrin3D.Tests.FlowRig;

namespace Zelbrin3D.Tests;

/// <summary>
/// A level whose file is damaged ends the run however the player comes to it, in the one line that names the file, which
/// the program tells and its log keeps; nothing is logged before it, and the loading screen does not wait for good.
/// </summary>
public sealed class DamagedLevelTests
{
    public enum Way
    {
        AfterAWin,
        FromTheList,
        OnRetry,
    }

    [Theory]
    [InlineData(Way.AfterAWin)]
    [InlineData(Way.FromTheList)]
    [InlineData(Way.OnRetry)]
    public void ADamagedLevelEndsTheRunInTheLineOfItsFile(Way way)
    {
        bool isFirstDamaged = false;
        string damagedFile = "";
        var good = SlabLayout(screws: 3);
        using var run = new GameRun(GameSetup.AtLevel(way == Way.FromTheList ? 3 : 1) with
        {
            BeforeStart = () => Resources.Define(LevelDatabase.CONFIG_NAME, () =>
            {
                var first = Entry("stool", () => isFirstDamaged ? LevelFile.Load(damagedFile) : good);
                var second = Entry("birdhouse", () => LevelFile.Load(damagedFile));
                return new LevelDatabase
                {
                    levels = [first, second],
                    loopLevels = [first],
                    remoteLevelJson = Shared.Assets.RemoteLevels,
                };
            }),
        });
        damagedFile = Path.Combine(run.DataFolder, "birdhouse.json");
        File.WriteAllText(damagedFile, "not json {");
        run.WaitForPlay();

        switch (way)
        {
            case Way.AfterAWin:
                run.Click(run.WinLevel().coinBar.claimButton);
                break;
            case Way.FromTheList:
                run.Host.Tap(run.Pause().SceneObject.GetInChildren<ButtonOpenPopupSelectLevel>()!);
                run.Host.StepSeconds(1);
                run.Click(run.WaitForPopup<PopupSelectLevel>().scroller.ShownCells.Cast<RowLevelItem>()
                    .SelectMany(row => row.items).Single(item => item.txtLevelIndex.Text == "2"));
                break;
            case Way.OnRetry:
                isFirstDamaged = true;
                run.Click(run.Pause().btnRetry);
                break;
        }

        var ending = Assert.Throws<ContentException>(
            () => run.Host.StepUntil(() => false, limitSeconds: 10, "the end of the run"));

        Assert.Equal($"{damagedFile}: line 1: is not valid JSON", ending.Message);
        Assert.Empty(run.Host.Errors);
    }

    /// <summary>
    /// The icon of a damaged level is shown before it is played, on the progress bar and in the list, and painted again
    /// each time it is shown larger: it stays blank, so that the level's one line is told when it is played.
    /// </summary>
    [Fact]
    public void TheIconOfADamagedLevelIsBlankAndTellsNothing()
    {
        string file = Path.Combine(Directory.CreateTempSubdirectory().FullName, "birdhouse.json");
        File.WriteAllText(file, "not json {");

        var icon = LevelConfig.ForFile(file).levelIcon!.Texture!.Rasterize(1);

        Assert.All(icon.Data, value => Assert.Equal(0, value));
        Directory.Delete(Path.GetDirectoryName(file)!, recursive: true);
    }

    private static LevelConfig Entry(string name, Func<LevelLayout> layout) => new()
    {
        Name = name,
        levelTemplate = new AssetReference(name, () => LevelTemplate.From(layout())),
        levelIcon = Sprite.Named("star"),
    };
}
