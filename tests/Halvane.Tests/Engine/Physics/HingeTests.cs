/*
 * Checks that a hinge joint keeps a plank on its pin while the plank swings freely and while their
 * shared parent is spun or zoomed. The constructor builds the scene anew for each case, and the
 * tests drive it through Host. AssertOnItsPin measures the gap between plank and pin after each
 * frame, so a drift that later heals still fails.
 */
namespace Halvane.Tests.Engine;

/// <summary>A level plank, pinned near its left end.</summary>
public sealed class HingeTests : EngineTest
{
    private const float Arm = 1.5f;
    private static readonly Vector3 Pivot = new(-Arm, 0, 0);

    private readonly Transform _level;
    private readonly Rigidbody _pin;
    private readonly Transform _plank;
    private readonly HingeJoint _hinge;

    public HingeTests()
    {
        // The plank and the wall are both on layer 0 and must collide; the pin is on layer 1.
        Physics.LetLayersMeet(0, 0);
        _level = SceneObject.Spawn("Level").Transform;
        var centre = new Vector3(3, 2, -1);
        _pin = Solids.Box(centre + Pivot, new(0.2f), layer: 1, parent: _level).AttachedRigidbody!;
        _plank = Solids.Box(centre, new(4, 0.6f, 0.2f), parent: _level).Freed().Transform;
        _hinge = _plank.SceneObject.Add(new HingeJoint { ConnectedBody = _pin, Anchor = Pivot, Axis = Vector3.UnitZ });
    }

    [Fact]
    public void ItSwingsThroughComesToHangAndFallsWithoutItsHinge()
    {
        Host.AfterFrame = () => AssertOnItsPin(0.03f);
        Host.StepUntil(() => _plank.Position.X < _pin.Transform.Position.X - 0.5f, 2);
        Host.StepSeconds(20);
        AssertNear(_pin.Transform.Position - Vector3.UnitY * Arm, _plank.Position, 0.05f);

        // The check must stop before the hinge goes, as the plank then leaves its pin.
        Host.AfterFrame = null;
        _hinge.DestroyComponent();
        Host.StepUntil(() => _plank.Position.Y < -5, 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ItStaysOnItsPinThroughTheFastestSpin(bool besideAWall)
    {
        // The wall spans z -0.9 to 0.1 and the plank -1.1 to -0.9, so they start face to face.
        if (besideAWall)
            Solids.Box(new(1.5f, 2, -0.4f), new(9, 9, 1), parent: _level);

        var axis = Vector3.UnitY;
        for (int frame = 0; frame < 600; frame++)
        {
            if (frame % 20 == 19)
                axis = new Vector3(Rng.Shared.InsideUnitCircle(), Rng.Shared.Range(-1f, 1));
            _level.Rotate(axis, 15);
            Host.Step();
            AssertOnItsPin(0.03f);
        }
    }

    [Fact]
    public void ItStaysOnItsPinWhileTheLevelIsZoomed()
    {
        _level.Rotate(new Vector3(1, 1, 0), 50);
        for (int frame = 0; frame < 600; frame++)
        {
            // The plank's owner rescales the anchor in its update, which comes after the step that first sees the zoom.
            float scale = 1 + 0.4f * MathF.Sin(frame * 0.1f);
            _level.SetUniformScale(scale);
            Host.Step();
            _hinge.Anchor = Pivot * scale;
            AssertOnItsPin(0.03f);
        }
    }

    private void AssertOnItsPin(float tolerance)
    {
        // The plank's own transform scales Pivot, so this holds at every zoom.
        AssertNear(_pin.Transform.Position, _plank.TransformPoint(Pivot), tolerance);
        Assert.InRange(Maths.Angle(_pin.Transform.Forward, _plank.Forward), 0, 2);
    }
}
