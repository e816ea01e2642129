namespace Zelbrin3D;

// What the screw pins, what lies over it, and whether it can be seen. All of it is found by rays.
public sealed partial class Screw
{
    public const int SamplePointCount = 5;

    private const float HiddenPenalty = 0.5f;
    private const int HiddenRetestFrames = 45;

    // Far out along each axis, in both directions: a free screw that none of them can see is hidden.
    public static readonly Vector3 WorldCheckPoint1 = new(100, 0, 0);
    public static readonly Vector3 WorldCheckPoint2 = new(-100, 0, 0);
    public static readonly Vector3 WorldCheckPoint3 = new(0, 100, 0);
    public static readonly Vector3 WorldCheckPoint4 = new(0, -100, 0);
    public static readonly Vector3 WorldCheckPoint5 = new(0, 0, 100);
    public static readonly Vector3 WorldCheckPoint6 = new(0, 0, -100);

    private static readonly Vector3[] WorldCheckPoints =
        [WorldCheckPoint1, WorldCheckPoint2, WorldCheckPoint3, WorldCheckPoint4, WorldCheckPoint5, WorldCheckPoint6];

    private static readonly PerRun<RayHit[]> Cachehits = new(() => new RayHit[10]);

    private readonly List<IScrewJoin> _joins = [];
    private readonly List<IBlockableScrew> _cacheList = new(20);
    private Camera? _camera;
    private bool _isFirstMove;
    private Action<Screw>? _onFirstMove;

    /// <summary>The obstacles that it pins.</summary>
    public IReadOnlyList<IScrewJoin> Joins => _joins;

    /// <summary>The obstacles that lay over it at set-up.</summary>
    public List<IBlockableScrew> ScrewBlocks { get; } = [];

    /// <summary>The screws that pin those obstacles, once for each obstacle.</summary>
    public List<Screw> BlockScrewsDirect { get; } = [];

    /// <summary>Every screw that has to leave before this one can. It shrinks as they do.</summary>
    public List<Screw> BlockScrews { get; } = [];

    /// <summary>Direct blockers that this screw blocks in turn.</summary>
    public List<Screw> ScrewsBrother { get; } = [];

    public bool IsHiddenScrew { get; internal set; }

    public float HiddenScore => IsHiddenScrew ? HiddenPenalty : 0;

    /// <summary>How hard the screw is to get at.</summary>
    public float ScrewScore => State == ScrewState.Idle ? BlockScrews.Count + HiddenScore : 0;

    public bool IsPublicScrew => ScrewScore == 0;

    public float ScrewRadius => 0.06f * Scale;
    public float ScrewHeight => 0.05f * Scale;
    public float BlockDistance => 0.25f * Scale;
    public float JoinDistance => joinDistance * Scale;

    private float Scale => Transform.WorldScale.X;

    private Vector3 Top => Transform.Position + Transform.Up * ScrewHeight;

    public Vector3 GetLeftPos() => Transform.Position - Transform.Right * ScrewRadius;
    public Vector3 GetRightPos() => Transform.Position + Transform.Right * ScrewRadius;
    public Vector3 GetUpPos() => Transform.Position + Transform.Forward * ScrewRadius;
    public Vector3 GetDownPos() => Transform.Position - Transform.Forward * ScrewRadius;

    public Vector3 SamplePoint(int index) => index switch
    {
        0 => Transform.Position,
        1 => GetLeftPos(),
        2 => GetRightPos(),
        3 => GetUpPos(),
        _ => GetDownPos(),
    };

    /// <summary>Whether something lies over it now; what has fallen or been broken no longer does.</summary>
    public bool IsBlocked()
    {
        for (int i = 0; i < SamplePointCount; i++)
        {
            if (GetListScrewBlock(SamplePoint(i)).Count > 0)
                return true;
        }

        return false;
    }

    /// <summary>Nothing in the game calls it.</summary>
    public bool CheckCanClick() => this.IsClickable();

    public bool IsBrotherWith(eColorType color) =>
        ScrewsBrother.Exists(brother => brother.IsAlive() && brother.State == ScrewState.Idle && brother.Color == color);

    public bool IsSoftBlock() => IsPublicScrew || BlockScrewsDirect.Exists(blocker => blocker.IsPublicScrew);

    /// <summary>Nothing in the game calls it.</summary>
    public bool IsHardBlock() => BlockScrewsDirect.Count > 0 && !IsSoftBlock();

    public void CalculateBlockData()
    {
        BlockScrewsDirect.Clear();
        ScrewBlocks.Clear();
        for (int i = 0; i < SamplePointCount; i++)
        {
            foreach (var cover in GetListScrewBlock(SamplePoint(i)).Where(cover => !ScrewBlocks.Contains(cover)))
            {
                ScrewBlocks.Add(cover);
                BlockScrewsDirect.AddRange(cover.LinkedScrews);
            }
        }

        // A later screw has no blockers yet, so of two that block each other only the later one lists a brother.
        ScrewsBrother.Clear();
        ScrewsBrother.AddRange(BlockScrewsDirect.Where(blocker => blocker != this && blocker.BlockScrewsDirect.Contains(this)));
    }

    public void MergeBlockData()
    {
        BlockScrews.Clear();
        HashSet<Screw> seen = [];
        AddBlockersOf(this);

        void AddBlockersOf(Screw screw)
        {
            foreach (var blocker in screw.ScrewBlocks.SelectMany(cover => cover.LinkedScrews).Where(seen.Add))
            {
                BlockScrews.Add(blocker);
                AddBlockersOf(blocker);
            }
        }
    }

    public void InitUnblockScrew()
    {
        Action<Screw> forget = blocker =>
        {
            BlockScrews.Remove(blocker);
            BlockScrewsDirect.Remove(blocker);
        };
        BlockScrews.ForEach(blocker => blocker.RegisterOnFirstMove(forget));
    }

    /// <summary>At set-up a free screw is hidden when no axis has a view of it. Afterwards, once seen, it stays seen.</summary>
    public void CheckHiddenScore(bool initCheck)
    {
        if (initCheck && ScrewScore == 0)
            IsHiddenScrew = !IsSeenAlongAnAxis();
        else if (!initCheck && IsHiddenScrew && _camera.IsAlive())
            IsHiddenScrew = !IsSeenFrom(_camera.Transform.Position);
    }

    public void RegisterOnFirstMove(Action<Screw> listener) => _onFirstMove += listener;

    public void CheckFirstMove()
    {
        if (_isFirstMove)
            return;

        _isFirstMove = true;
        _onFirstMove?.Invoke(this);
    }

    public void ClearBlockList() => BlockScrews.Clear();

    /// <summary>The colliders of any layer, other than its own, that its pinning ray meets.</summary>
    public List<Collider> GetJointsForValid() =>
        [.. CastPinningRay(Physics.AllLayers).ToArray().Select(hit => hit.Collider).Where(c => c.SceneObject != SceneObject)];

    protected override void OnFirstFrame() => _camera = Camera.Main;

    protected override void OnUpdate()
    {
        if (IsHiddenScrew && Time.FrameCount % HiddenRetestFrames == 0)
            CheckHiddenScore(initCheck: false);
    }

    private static Span<RayHit> Cast(Vector3 from, Vector3 direction, float length, int layerMask)
    {
        // A hit left over from an earlier level would keep that whole level in memory.
        var hits = Cachehits.Value;
        Array.Clear(hits);
        return hits.AsSpan(0, Physics.RaycastAll(new Ray(from, direction), length, layerMask, hits));
    }

    private Span<RayHit> CastPinningRay(int layerMask) => Cast(Top, -Transform.Up, JoinDistance + ScrewHeight, layerMask);

    private void CreateJoin()
    {
        _joins.Clear();
        foreach (var hit in CastPinningRay(LayerMaskConfig.OBSTACLE_LAYER_MASK))
        {
            if (hit.Collider.SceneObject.GetInParents<IScrewJoin>() is { } pinned && !_joins.Contains(pinned))
            {
                _joins.Add(pinned);
                pinned.Join(this);
            }
        }
    }

    private void ReleaseJoins()
    {
        _joins.ForEach(pinned => pinned.UnJoin(this));
        _joins.Clear();
    }

    /// <summary>The obstacles over a point that this screw does not pin itself. The list is reused by the next query.</summary>
    private List<IBlockableScrew> GetListScrewBlock(Vector3 point)
    {
        _cacheList.Clear();
        var up = Transform.Up;
        foreach (var hit in Cast(point - up * ScrewHeight, up, BlockDistance + ScrewHeight, LayerMaskConfig.OBSTACLE_LAYER_MASK))
        {
            if (hit.Collider.SceneObject.GetInParents<IBlockableScrew>() is { } cover && !Pins(cover.GetInstanceId()))
                _cacheList.Add(cover);
        }

        return _cacheList;
    }

    private bool Pins(int obstacleId)
    {
        foreach (var pinned in _joins)
        {
            if (pinned.GetInstanceId() == obstacleId)
                return true;
        }

        return false;
    }

    private bool IsSeenAlongAnAxis() => Array.Exists(WorldCheckPoints, IsSeenFrom);

    private bool IsSeenFrom(Vector3 eye) =>
        !Physics.Raycast(new Ray(eye, Top - eye), Vector3.Distance(eye, Top), LayerMaskConfig.OBSTACLE_LAYER_MASK, out _);
}
