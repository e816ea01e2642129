namespace Zelbrin3D;

/// <summary>A solid part of the level. It stays fixed while a screw pins it, and falls when the last one leaves.</summary>
public abstract class Obstacle : GameLevelComponent, IScrewJoin, ITransparentable, IBlockableScrew
{
    private List<(MeshRenderer Renderer, Material Original)> _looks = [];
    private bool _isDynamicPhysic;
    private bool _isFree;

    public Rigidbody Rigidbody { get; private set; } = null!;

    public List<Collider> Colliders { get; private set; } = [];

    /// <summary>The screws that pin it, in the order in which they joined.</summary>
    public List<Screw> ScrewJoints { get; } = [];

    public List<Screw> LinkedScrews => ScrewJoints;

    public Screw? LastScrew { get; private set; }

    public bool IsFree => _isFree;

    public virtual bool CanTransparent => true;

    public override void Init(Level level)
    {
        base.Init(level);
        Rigidbody = SceneObject.GetOrAdd<Rigidbody>();
        Rigidbody.Interpolate = false;
        Rigidbody.IsKinematic = true;

        Colliders = SceneObject.GetAllInChildren<Collider>();
        var material = Services.Get<ZelbrinDatabase>().ObstaclePhysicsMaterial;
        Colliders.ForEach(collider => collider.Material = material);
    }

    public override void StartGame()
    {
        Rigidbody.IsKinematic = true;
    }

    public int GetInstanceId() => SceneObject.InstanceId;

    public virtual void Join(Screw screw)
    {
        if (!ScrewJoints.Contains(screw))
            ScrewJoints.Add(screw);
    }

    public virtual void UnJoin(Screw screw)
    {
        if (!SceneObject.ActiveSelf)
            return;

        // A screw that leaves while the player looks through this obstacle would keep its outline for ever.
        screw.screwRenderer?.UnOutLine();
        ScrewJoints.Remove(screw);
        LastScrew = screw;
        if (ScrewJoints.Count > 0)
            return;

        if (Zelbrin.IsGhostMode)
            SceneObject.SetActive(false);
        else
            Free();
        LastScrew = null;
    }

    public void ShowTransparent()
    {
        if (!CanTransparent || _isFree || _looks.Count == 0)
            return;

        foreach (var (renderer, original) in _looks)
        {
            if (renderer.IsAlive())
                renderer.Material = original.GetTransparentMaterial() ?? original;
        }

        ScrewJoints.ForEach(static screw => screw.screwRenderer?.OutLine());
    }

    public void HideTransparent()
    {
        if (!CanTransparent || _looks.Count == 0)
            return;

        foreach (var (renderer, original) in _looks)
        {
            if (renderer.IsAlive())
                renderer.Material = original;
        }

        ScrewJoints.ForEach(static screw => screw.screwRenderer?.UnOutLine());
    }

    /// <summary>The hammer's blow: the obstacle vanishes, and its screws go to their boxes or to the overflow box.</summary>
    public async FrameTask Break()
    {
        Log.Info("Break", this);
        var byDestination = ScrewJoints
            .Where(screw => screw.IsAlive() && screw.State == Screw.ScrewState.Idle)
            .ToLookup(screw => screw.CanMoveBox());
        SceneObject.SetActive(false);

        foreach (var screw in byDestination[true])
            screw.TryMoveBox();

        var collects = byDestination[false].Select(screw => Services.Get<AwesomeBox>().CollectScrew(screw)).ToList();
        collects.SkipLast(1).ToList().ForEach(collect => collect.Forget());
        await (collects.LastOrDefault() ?? FrameTask.Completed);
    }

    /// <summary>Nothing in the game calls it.</summary>
    public void ConvexMeshCollider()
    {
        foreach (var collider in Colliders.OfType<MeshCollider>())
            collider.Convex = true;
    }

    protected override void OnCreate() =>
        _looks = SceneObject.GetAllInChildren<MeshRenderer>().ConvertAll(renderer => (renderer, renderer.Material));

    /// <summary>Takes it out of the turning container, and lets it fall.</summary>
    protected virtual void Free()
    {
        if (_isFree)
            return;

        _isFree = true;
        Transform.SetParent(LevelContainer.Root);
        DynamicPhysic();
        Rigidbody.Interpolate = true;
    }

    protected void DynamicPhysic()
    {
        if (_isDynamicPhysic)
            return;

        _isDynamicPhysic = true;
        Rigidbody.IsKinematic = false;
    }

    protected void SetPhysicsLayer(int layer)
    {
        SceneObject.Layer = layer;
        Colliders.ForEach(collider => collider.SceneObject.Layer = layer);
    }
}
