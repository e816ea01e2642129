/*
 * Checks how dragging turns the level's DragContainer: the direction, the glide after a drag, the
 * limit on one step, and the turning that starts by itself. DragBy hands a single movement to
 * IDragHandle and steps one frame, so the angle can be worked out frame by frame. Turn reads that
 * angle from the container.
 */
namespace Zelbrin3D.Tests;

public sealed class SpinTests : IDisposable
{
    private static readonly Vector2 Sky = new(200, 600);

    private readonly BoardRig _rig = BoardRig.Stacks("RG");

    private Transform Container => _rig.Level.DragContainer!;

    /// <summary>
    /// The angle about the vertical axis in degrees: zero when the front points along Z, positive
    /// towards X. A drag to the right makes it negative.
    /// </summary>
    private float Turn => float.RadiansToDegrees(MathF.Atan2(Container.Forward.X, Container.Forward.Z));

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    public void TheFrontFollowsTheFinger(float x, float y)
    {
        var before = BoardRig.OnScreen(_rig.Screws[0]);

        _rig.Host.Drag(Sky, Sky + new Vector2(x, y) * 120);

        var moved = BoardRig.OnScreen(_rig.Screws[0]) - before;
        // Both vectors have length one, so the product is the cosine of the angle between them,
        // and 0.9 allows about 26 degrees.
        Assert.InRange(Vector2.Dot(Vector2.Normalize(moved), new Vector2(x, y)), 0.9f, 1.01f);
    }

    [Fact]
    public void AStepGlidesOnAndIsCapped()
    {
        float first = -100 * 0.85f * Services.Get<RotateHandleConfig>().Sensitivity;

        // A movement this small is dropped altogether: were it kept, it would show in the next
        // sum.
        DragBy(0.4f);
        Assert.Equal(0, Turn, 1e-3f);
        DragBy(100);
        Assert.Equal(first, Turn, 1e-2f);
        _rig.Host.Step();
        // With no new drag, the next frame adds 0.85 of the first turn, which makes 1.85 in all.
        // The huge drag after it adds only 15 degrees.
        Assert.Equal(first * 1.85f, Turn, 1e-2f);
        DragBy(5000);
        Assert.Equal(first * 1.85f - 15, Turn, 1e-2f);
    }

    [Fact]
    public void LeavingPlayEndsTheGlide()
    {
        var game = (GameController)Services.Get<IGameController>();
        DragBy(100);
        float turn = Turn;

        game.State = GameState.Prepare;
        // Neither this drag nor what was left of the first may show up once play resumes, so the
        // angles are compared exactly.
        DragBy(100);
        game.State = GameState.Playing;
        _rig.Host.Step(10);

        Assert.Equal(turn, Turn);
    }

    [Fact]
    public void AnUntouchedLevelTurnsByItselfUntilAScrewIsPicked()
    {
        _rig.Spin.SetAutoRotate(true);
        _rig.Host.StepSeconds(4.9f);
        Assert.Equal(0, Turn, 1e-3f);
        // Six seconds have passed in all, and ten degrees fit a wait of five seconds followed by
        // one second of turning.
        _rig.Host.StepSeconds(1.1f);
        Assert.Equal(10, Turn, 0.5f);

        _rig.Host.Press(BoardRig.OnScreen(_rig.Screws[0]));
        float turn = Turn;
        // The press starts the wait afresh, so another 4.9 seconds bring no turn.
        _rig.Host.StepSeconds(4.9f);
        Assert.Equal(turn, Turn);
    }

    private void DragBy(float pixels)
    {
        Services.Get<IDragHandle>().OnDeltaDrag!(new Vector2(pixels, 0));
        _rig.Host.Step();
    }
}
