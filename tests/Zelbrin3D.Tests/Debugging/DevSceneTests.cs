/*
 * Checks the development scene, which plays a level from a JSON file and reads that file again
 * when R is pressed. Launch writes a level of six screws and waits until it is loaded; the tests
 * then rewrite the file and press R. A good file replaces the level, while one that cannot be read
 * or breaks the rules leaves it in place and reports why. Captions are read from the label beside
 * the component that fills them.
 */
using Halvane.Interface;

namespace Zelbrin3D.Tests;

public sealed class DevSceneTests : IDisposable
{
    private readonly string _file = Path.GetTempFileName();
    private readonly HeadlessHost _host = new();

    private static DevSceneAutoPlay Driver => Scenes.Find<DevSceneAutoPlay>()!;

    /// <summary>
    /// Inactive levels count too, so this fails if a reload leaves the old level beside the new
    /// one.
    /// </summary>
    private static Level Level => Assert.Single(Scenes.FindAll<Level>(includeInactive: true));

    public void Dispose()
    {
        // The host goes first, so that the file is still there for as long as the scene may read
        // it.
        _host.Dispose();
        File.Delete(_file);
    }

    [Fact]
    public void TheLevelIsPlayedWithCaptionsAndReports()
    {
        Launch();
        foreach (var screw in Level.Screws)
            _host.Tap(Camera.Main!.WorldToScreenPoint(screw.Transform.Position));
        Assert.Equal("Difficult:\n0.25", Caption<TxtLevelDifficult>());

        _host.StepUntil(() => Services.Get<IGameController>().State == GameState.End);
        // Gives the progress caption time to reach its final value after the last screw.
        _host.StepSeconds(2);
        Assert.Equal("Progress:\n100%", Caption<TxtLevelProgress>());
        Assert.Contains(_host.Infos, line => line.StartsWith("Set color: "));
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void RReadsTheFileAgainButNotDuringALoadAndABadFileLeavesTheLevel()
    {
        Launch();
        // All screws lie on the front with nothing over them, so each colour's point is 0.
        Assert.All(Level.Screws, screw => Assert.Contains($"{screw.Color}: 0\n", Caption<TxtScrewPoint>()));

        WriteLevel("3x3");
        _host.PressKey(Key.R);
        // Changed while the first load is running. Nine screws at the end, and not twelve, show
        // that the second press was ignored.
        WriteLevel("4x3");
        _host.Step(6);
        _host.PressKey(Key.R);
        _host.StepSeconds(3);
        Assert.Equal(9, Level.Screws.Length);
        Assert.Single(Scenes.Loaded, scene => scene.Name == GameScene.Name);
        Assert.Empty(_host.Errors);

        var playing = Level;
        File.WriteAllText(_file, "{");
        _host.PressKey(Key.R);
        _host.StepSeconds(1);
        // The same object, not just an equal one: the level must not have been rebuilt.
        Assert.Same(playing, Level);
        Assert.Contains("not valid JSON", Assert.Single(_host.Errors));
    }

    [Fact]
    public void RRefusesAFileWithProblemsAndShowsThemUntilTheFileIsMended()
    {
        Launch();
        var playing = Level;

        // Breaks two rules at once: two screws are no multiple of 3, and nine ignored colours
        // leave 3 of 12. Both must be reported.
        File.WriteAllText(_file, """
            { "ignoreColors": ["Green", "Cyan", "Blue", "Brown", "Red", "Pink", "White", "Orange", "Yellow"],
              "pieces": [{ "box": 3, "screws": { "front": [[0, 0], [1, 1]] } }] }
            """);
        _host.PressKey(Key.R);
        _host.StepSeconds(1);

        Assert.Same(playing, Level);
        Assert.Collection(
            _host.Errors,
            line => Assert.Contains($"{_file}: 2 screws are not a multiple of 3", line),
            line => Assert.Contains($"{_file}: ignoreColors leaves only 3 of the 12 colours", line));
        string caption = Caption<TxtLevelProblems>();
        Assert.StartsWith("Not loaded:\n", caption);
        // One heading and two problems.
        Assert.Equal(3, caption.Split('\n').Length);

        WriteLevel("3x3");
        _host.PressKey(Key.R);
        // The old level can still be found for a while, so wait for a different one.
        _host.StepUntil(() => !Driver.IsLoading && Services.Find<Level>() is { } level && level != playing);
        Assert.Equal(("", 9), (Caption<TxtLevelProblems>(), Level.Screws.Length));
    }

    [Fact]
    public void MissingScrewLayersAreAdded()
    {
        var level = new SceneObject("Level").Add<Level>();
        var root = new SceneObject(Level.RootName, level.Transform).Transform;
        foreach (var (name, count) in new[] { (Level.LayerContainerName, 2), (Level.ObstacleContainerName, 4) })
        {
            var container = new SceneObject(name, root).Transform;
            for (int i = 0; i < count; i++)
                _ = new SceneObject("Old", container);
        }

        level.MakeSureScrewLayerIsEqualCountObstacleLayerCount();

        // The two layers that exist are kept. The missing ones are added at the end and named by
        // their place, 3 and 4, to match the four obstacle layers.
        Assert.Equal(["Old", "Old", "Layer 3", "Layer 4"], level.LayerContainerList.Select(layer => layer.SceneObject.Name));
    }

    private static string Caption<T>() where T : Component => Scenes.Find<T>()!.SceneObject.Require<Label>().Text;

    /// <summary>
    /// The size gives the number of screws: "3x2" makes 6, "3x3" makes 9.
    /// </summary>
    private void WriteLevel(string frontScrews) => File.WriteAllText(_file,
        $$"""{ "colors": 2, "difficulty": 0.25, "pieces": [{ "box": 3, "screws": { "front": "{{frontScrews}}" } }] }""");

    private void Launch()
    {
        WriteLevel("3x2");
        DevScene.Launch(_file);
        // Waits for the load to end as well, because R is ignored until then.
        _host.StepUntil(() => Services.Find<Level>() is not null && !Driver.IsLoading);
        _host.StepSeconds(1);
    }
}
