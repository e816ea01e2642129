/*
 * Turns an obstacle from fixed to hanging to falling as its screws leave. UnJoin drives this: the
 * base class drops the leaving screw, and when a single one remains HingeOn makes the body dynamic
 * and joins it to that screw. While it hangs, OnUpdate keeps the hinge anchor in step with the
 * world scale, and Free ends that.
 */
namespace Zelbrin3D;

/// <summary>An obstacle that swings on its last screw before it falls.</summary>
public class DynamicObstacle : Obstacle
{
    private const float SmallestScaleChange = 1e-7f;

    private readonly Dictionary<Screw, HingeJoint> _jointDict = [];
    private float _lastLossyScale = 1;

    public enum State
    {
        Kinematic = 0,
        Joint = 1,
        Free = 2,
    }

    /// <summary>When set it never hinges: it stays fixed until its last screw leaves.</summary>
    public bool isTremorPhysic { get; init; }

    public State CurrentState { get; private set; }

    /// <summary>Nothing in the game calls it.</summary>
    public bool GetFreeCondition() => !isTremorPhysic;

    public override void Init(Level level)
    {
        base.Init(level);
        SetPhysicsLayer(LayerMaskConfig.DYNAMIC_OBSTACLE_LAYER);
    }

    public override void StartGame()
    {
        base.StartGame();
        CurrentState = State.Kinematic;
    }

    public override void CheckValid()
    {
    }

    public override void UnJoin(Screw screw)
    {
        // Goes first, because the test below looks at the screws that remain. With screws A and B,
        // A leaving hinges it on B; B leaving empties the list, so the hinge goes and no new one
        // is made.
        base.UnJoin(screw);
        if (_jointDict.Remove(screw, out var hinge))
            hinge.DestroyComponent();
        if (!isTremorPhysic && ScrewJoints is [var last] && !_jointDict.ContainsKey(last))
            HingeOn(last);
    }

    protected override void Free()
    {
        base.Free();
        CurrentState = State.Free;
    }

    // A hinge's anchor does not follow the level's scale by itself.
    protected override void OnUpdate()
    {
        if (CurrentState != State.Joint)
            return;

        // A scale that goes from 1 to 1.2 gives a ratio of 1.2, which stretches the anchor
        // equally.
        float scale = Transform.WorldScale.X, ratio = scale / _lastLossyScale;
        if (ratio is >= 1 - SmallestScaleChange and <= 1 + SmallestScaleChange)
            return;

        foreach (var hinge in _jointDict.Values)
            hinge.Anchor *= ratio;
        _lastLossyScale = scale;
    }

    private void HingeOn(Screw screw)
    {
        _jointDict[screw] = SceneObject.Add(new HingeJoint
        {
            ConnectedBody = screw.Rigidbody,
            Anchor = Transform.InverseTransformPoint(screw.Transform.Position),
            Axis = Transform.InverseTransformDirection(-screw.Transform.Up),
        });
        DynamicPhysic();
        // The ratio in OnUpdate has to start from the scale at which the anchor was measured.
        _lastLossyScale = Transform.WorldScale.X;
        CurrentState = State.Joint;
    }
}
