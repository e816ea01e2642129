/*
 * Colliders and rigidbodies register here as they are enabled and disabled. Advance first takes
 * moved transforms into the solver, then runs the fixed steps that the saved-up time allows,
 * writes poses back and checks the triggers. A collider reaches the solver either as part of a
 * SimulatedBody or through a FixedBody of its own. The layer table decides which pairs may meet,
 * for solver and triggers alike.
 */
using Jitter2;
using Jitter2.Collision;

namespace Halvane.Engine;

/// <summary>
/// Runs the fixed steps. The solver is shown only what matters to it, the simulated bodies and the colliders that
/// they can meet, and rests while nothing is simulated.
/// </summary>
internal sealed class PhysicsWorld : IBroadPhaseFilter, IDisposable
{
    public const float FixedStep = 1f / 60;

    /// <summary>A frame that is a hair shorter than a step still takes one.</summary>
    private const float StepTolerance = 1e-4f;

    private static readonly PerRun<PhysicsWorld> Instance = new(() => new PhysicsWorld());

    /// <summary>
    /// One row for each layer; bit n of a row is set when that layer meets layer n.
    /// </summary>
    private readonly int[] _layerTable = new int[32];
    private readonly List<TriggerWatch> _triggers = [];
    private readonly List<SimulatedBody> _simulated = [];
    private readonly Dictionary<Collider, FixedBody> _fixed = [];
    private World? _world;
    private float _unspentTime;

    public static PhysicsWorld Current => Instance.Value;

    public List<Collider> Colliders { get; } = [];

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    public int BodyCount => _world?.RigidBodies.Count ?? 0;

    private World World => _world ??= NewWorld(this);

    public static World NewWorld(IBroadPhaseFilter? filter = null) => new()
    {
        BroadPhaseFilter = filter,
        AllowDeactivation = false,
        SolveMode = SolveMode.Deterministic,
        SolverIterations = (10, 4),
        SubstepCount = 2,
    };

    public void WarmUp()
    {
        Rehearsal.Run();
        _world ??= NewWorld(this);
    }

    public void LetLayersMeet(int a, int b)
    {
        // Both rows are set because Filter reads only one: for layers 2 and 5, row 2 gets bit 5
        // and row 5 gets bit 2.
        _layerTable[a] |= 1 << b;
        _layerTable[b] |= 1 << a;
    }

    public void Add(Collider collider)
    {
        Colliders.Add(collider);
        if (collider.IsTrigger)
            _triggers.Add(new TriggerWatch(collider));
    }

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        if (collider.IsTrigger)
            _triggers.RemoveAll(watch => watch.Trigger == collider);
        DropFixedBody(collider);
    }

    /// <summary>Starts or stops simulating a body, as its state now asks.</summary>
    public void Refresh(Rigidbody rigidbody)
    {
        var body = Simulation(rigidbody);
        // Component changes IsRunning before it calls OnEnable or OnDisable, so the new state is
        // already visible here.
        bool wanted = rigidbody is { IsRunning: true, IsKinematic: false };
        if (wanted && body is null)
        {
            body = new SimulatedBody(World, rigidbody);
            _simulated.Add(body);
            // These colliders now belong to the simulated body; a static copy left in place could
            // push against it.
            body.Colliders.ForEach(DropFixedBody);
        }
        else if (!wanted && body is not null)
        {
            _simulated.Remove(body);
            body.Dispose();
        }
    }

    public Vector3 VelocityOf(Rigidbody rigidbody) => Simulation(rigidbody)?.Velocity ?? Vector3.Zero;

    public void Advance(float deltaTime)
    {
        if (deltaTime == 0)
            return;

        // Needed even when no step follows: WriteTransform below would otherwise overwrite a move
        // made since the last call.
        ReadTransforms();
        int steps = 0;
        // With 0.04 s saved up, two steps run and about 0.0067 s stays for the next call.
        for (_unspentTime += deltaTime; _unspentTime >= FixedStep - StepTolerance; steps++)
        {
            // The tolerance allows a step at 0.0166 s, which would leave a negative rest; the rest
            // is also the time to predict ahead.
            _unspentTime = MathF.Max(0, _unspentTime - FixedStep);
            Step();
        }

        foreach (var body in _simulated)
            body.WriteTransform(_unspentTime);
        // Runs once after all steps, and not at all without one. The index allows a handler to
        // enable or disable triggers, where foreach would throw.
        for (int i = 0; steps > 0 && i < _triggers.Count; i++)
            _triggers[i].Check(Colliders, _layerTable[_triggers[i].Trigger.SceneObject.Layer]);
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is ColliderShape a && proxyB is ColliderShape b
        && (_layerTable[a.Collider.SceneObject.Layer] & b.Collider.LayerBit) != 0;

    public void Dispose() => _world?.Dispose();

    private SimulatedBody? Simulation(Rigidbody rigidbody) => _simulated.Find(body => body.Rigidbody == rigidbody);

    private void Step()
    {
        if (_simulated.Count == 0)
            return;

        World.Gravity = Gravity;
        World.Step(FixedStep, multiThread: false);
        foreach (var body in _simulated)
            body.LimitSpeed(Gravity.Length() * FixedStep);
    }

    private void ReadTransforms()
    {
        int layersInReach = 0;
        foreach (var body in _simulated)
        {
            body.ReadTransform();
            foreach (var collider in body.Colliders)
                layersInReach |= _layerTable[collider.SceneObject.Layer];
        }

        // Zero when nothing is simulated or no simulated collider's layer meets another, so no
        // static bodies are needed.
        if (layersInReach == 0)
            return;

        foreach (var collider in Colliders)
        {
            if ((collider.LayerBit & layersInReach) == 0 || collider.IsTrigger)
                continue;

            // Static bodies are made on first need and then follow their transforms. A collider
            // under a non-kinematic rigidbody gets none.
            if (_fixed.TryGetValue(collider, out var body))
                body.ReadTransform();
            else if (collider.AttachedRigidbody is not { IsKinematic: false })
                _fixed[collider] = new FixedBody(World, collider.Transform, collider);
        }
    }

    private void DropFixedBody(Collider collider)
    {
        if (_fixed.Remove(collider, out var body))
            body.Dispose();
    }
}
