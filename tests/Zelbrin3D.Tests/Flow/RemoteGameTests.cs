/*
 * Plays level 2 first with plain settings and then with remote values set, so that the second
 * run's level, difficulty and banner can be judged against the first.
 */
using System.Text.Json;

namespace Zelbrin3D.Tests;

public sealed class RemoteGameTests
{
    [Fact]
    public void RemoteValuesChangeTheOrderOneLevelsDifficultyAndTheBanner()
    {
        string flatCurve = """{"difficultCurve": {"keys": [{"time": 0, "value": 0.8, "inTangent": 0, "outTangent": 0}]}}""";
        var difficulty = new { datas = new[] { new { levelIndex = 2, jsonData = flatCurve } } };
        var remote = GameSetup.AtLevel(2)
            .WithRemote("levels", """{"levels": ["well", "robot", "gift"]}""")
            .WithRemote("difficulty", JsonSerializer.Serialize(difficulty))
            .WithRemote("reduce_rate", "1")
            .WithRemote("show_banner", "true");

        // The slider's height is kept from a run that is closed before the remote one opens, since
        // SliderY reads the scene that is up at the time.
        float plainSliderY;
        using (var plain = GameRun.Playing(level: 2))
        {
            Assert.Equal("birdhouse", plain.Level.Name);
            Assert.DoesNotContain("Placeholder ad", plain.Texts);
            plainSliderY = SliderY();
        }

        using var run = GameRun.Playing(remote);
        Assert.Equal(("robot", 0.8f), (run.Level.Name, FlowRig.Supply.DifficultRate));
        Assert.Contains("Placeholder ad", run.Texts);
        Assert.Equal(plainSliderY + new PlaceholderAdLook().BannerHeight, SliderY(), 1f);

        run.Host.Finish(Services.Get<MainController>().PlayWithLoading(3));
        // The difficulty entry names level 2 alone, so level 3 falls back to its own curve, read
        // at 0.
        Assert.Equal(("gift", run.Level.DifficultConfig!.GetDifficult(0)), (run.Level.Name, FlowRig.Supply.DifficultRate));

        static float SliderY() => Scenes.Find<Slider>()!.Rect.ScreenRect.Center.Y;
    }
}
