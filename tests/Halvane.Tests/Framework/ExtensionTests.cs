/*
 * Checks the helpers that convert numbers, time spans, colours, curves and canvas positions. The
 * first tests are tables of inputs and exact results and need no frames. The later ones build a
 * camera, a canvas or a display component, and read the result at once or after Host has advanced
 * time.
 */
using System.Globalization;
using Halvane.Core.Extension;
using Halvane.Extension;
using Halvane.Tests.Engine;

namespace Halvane.Tests.Framework;

public sealed class ExtensionTests : EngineTest
{
    /// <summary>
    /// The unit is picked before rounding to three digits, so 999999 stays in k and shows 1000k.
    /// Below 1000 the result is whole, with 0.2 raised to 1. Past Y the prefixes stack: 2e30 is 2
    /// times M times Y.
    /// </summary>
    [Theory]
    [InlineData(-4, "0")]
    [InlineData(float.NaN, "0")]
    [InlineData(0.2f, "1")]
    [InlineData(42.4f, "42")]
    [InlineData(1000, "1.00k")]
    [InlineData(999999, "1000k")]
    [InlineData(12345678, "12.3M")]
    [InlineData(2e30f, "2.00MY")]
    public void LargeNumbersGetAPrefix(float number, string text) => Assert.Equal(
        text.Replace(".", CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator), number.ConvertToSIPrefixes());

    [Theory]
    [InlineData(90, "01:30:00")]
    [InlineData(24 * 60 - 1, "23:59:00")]
    [InlineData(24 * 60, "1d 0h")]
    [InlineData(26 * 60, "1d 2h")]
    public void ASpanShowsDaysFromOneDayUp(int minutes, string text) =>
        Assert.Equal(text, TimeSpan.FromMinutes(minutes).ToDateTimeString());

    /// <summary>
    /// The short form doubles each digit: the 3 of #F003 is hex 33, or 51 of 255, which is 0.2.
    /// Five digits fit no form and give the clear colour.
    /// </summary>
    [Theory]
    [InlineData("#FF0000", 1, 1)]
    [InlineData("#F003", 1, 0.2f)]
    [InlineData("red", 1, 1)]
    [InlineData("#FF000", 0, 0)]
    [InlineData("nothing", 0, 0)]
    public void AColourThatDoesNotParseIsClear(string text, float red, float alpha) =>
        Assert.Equal(new Rgba(red, 0, 0, alpha), text.GetColorFromHex());

    [Fact]
    public void ACurveBendsToTheLeftOfItsWayAndNeedsNoLength()
    {
        var points = BezierCurveExtension.GetQuadraticBezierPoints(Vector3.Zero, new Vector3(10, 0, 0), 1);

        Assert.Equal((6, Vector3.Zero, new Vector3(10, 0, 0)), (points.Length, points[0], points[^1]));
        // Point 2 of 6 lies at t = 0.4, where the control point weighs 0.48 and the end 0.16. With
        // the control point at (2, 1), x is 0.96 + 1.6 = 2.56 and y is 0.48.
        AssertNear(new Vector3(2.56f, 0.48f, 0), points[2]);
        var onTheSpot = BezierCurveExtension.GetQuadraticBezierPoints(Vector3.One, Vector3.One, 1);
        Assert.All(onTheSpot, point => AssertNear(Vector3.One, point));
    }

    [Fact]
    public void ABounderReportsItsElementOnTheNearPlaneAndZeroOutsideACanvas()
    {
        // At this angle and distance the near plane is two units high.
        var camera = SceneObject.Spawn("Camera").Add(new Camera { FieldOfView = 90, NearClip = 1 });
        camera.Transform.Position = new Vector3(0, 5, -10);
        var canvas = Canvas.New("Hud", new Sorting(1), camera.Transform);
        var bounder = SceneObject.NewUI("Zone", canvas.Transform).Add<CanvasBounder>();
        bounder.Rect.Place(240, -480, 480, 960);

        var follower = SceneObject.Spawn("Follower").Add(new FollowCanvasBounder { canvasBounder = bounder });

        // Two world units span the canvas height of 1920, so 960 canvas units make one: x is 240 /
        // 960 = 0.25 and y is 5 - 480 / 960 = 4.5.
        AssertNear(new Vector3(0.25f, 4.5f, 0), follower.Transform.Position);
        AssertNear(new Vector3(0.5f, 1, 0), bounder.GetBounds().Size);
        AssertNear(new Vector3(240, -480, 0), canvas.WorldToCanvasPosition(bounder.Transform.Position), 0.1f);
        Assert.Equal(default, SceneObject.NewUI("Stray").Add<CanvasBounder>().GetBounds());
    }

    [Fact]
    public void TheFrameRateDisplayComesAndGoesWithItsComponent()
    {
        var display = SceneObject.Spawn("Display").Add(new FPSDisplay { Font = Font.Bold });
        Host.StepSeconds(2);
        Assert.Equal("16.7 ms (60 fps)", Scenes.Find<Label>()!.Text);

        display.Enabled = false;
        Host.Step();
        Assert.Null(Scenes.Find<Label>());
    }
}
