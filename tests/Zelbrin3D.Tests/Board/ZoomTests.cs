/*
 * Checks the three ways to zoom, by wheel, by pinch and by slider, through the camera's field of
 * view. Each test starts from a fresh rig at zoom 1 and sends input as a player would. The zoom
 * stays between 0.8 and 2, and neither the holes on screen nor the level's rotation may be
 * disturbed by it.
 */
namespace Zelbrin3D.Tests;

public sealed class ZoomTests : IDisposable
{
    private static readonly Vector2 Middle = new(540, 800);

    private readonly BoardRig _rig = BoardRig.Stacks("RG");

    /// <summary>
    /// A field of view of 40 counts as 1, so 20 gives 2 and 50 gives 0.8.
    /// </summary>
    private static float Zoom => 40 / Camera.Main!.FieldOfView;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheWheelZoomsWithinItsLimitsAndTheHudKeepsItsPlace()
    {
        var hole = _rig.Strip.GetActiveHoles()[0];
        var place = BoardRig.OnScreen(hole);

        // Each row goes on from the zoom before it, at 0.1 a notch: 1 becomes 1.2, 50 notches stop
        // at 2, one back gives 1.9, and 50 back stop at 0.8.
        foreach (var (notches, zoom) in new[] { (2, 1.2f), (50, 2), (-1, 1.9f), (-50, 0.8f) })
        {
            _rig.Host.Scroll(Middle, notches);
            Assert.Equal(zoom, Zoom, 1e-4f);
            Assert.InRange(Vector2.Distance(place, BoardRig.OnScreen(hole)), 0, 0.1f);
        }
    }

    [Theory]
    [InlineData(2, false, 1.3f)]
    [InlineData(3, false, 1)]
    [InlineData(2, true, 1)]
    public void ExactlyTwoFingersPinchUnlessABoosterRuns(int fingers, bool boosterRuns, float zoom)
    {
        Shared.Assets.IsUsingBooster.Value = boosterRuns;
        for (int finger = 0; finger < fingers; finger++)
            Input.SendPointer(PointerAction.Down, finger, Middle + new Vector2(100 * finger, 0));
        _rig.Host.Step();

        // The second finger goes from 100 to 400 pixels away from the first. Those 300 pixels add
        // 0.3 to the zoom, unless a third finger or a booster rules the pinch out.
        Input.SendPointer(PointerAction.Move, 1, Middle + new Vector2(400, 0));
        _rig.Host.Step(3);

        Assert.Equal(zoom, Zoom, 1e-4f);
    }

    [Fact]
    public void TheSliderZoomsWithoutTurningTheLevel()
    {
        var track = Scenes.Find<ZoomHandle>()!.Rect.ScreenRect;

        _rig.Host.Press(track.Center);
        // The middle of the track is halfway between the limits: (0.8 + 2) / 2 = 1.4.
        Assert.Equal(1.4f, Zoom, 0.01f);
        _rig.Host.MoveTo(track.Center + new Vector2(400, 0));

        Assert.Equal(2, Zoom, 1e-4f);
        Assert.Equal(Quaternion.Identity, _rig.Level.DragContainer!.LocalRotation);
    }
}
