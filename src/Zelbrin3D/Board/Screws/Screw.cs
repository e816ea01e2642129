namespace Zelbrin3D;

/// <summary>What the player taps. This file holds what it is; its neighbours hold what blocks it and how it moves.</summary>
public sealed partial class Screw : GameLevelComponent, IColor
{
    /// <summary>The world scale of every screw in its place.</summary>
    public const float BoardScale = 1.1f;

    private const float RendererTolerance = 0.03f;

    private BoxCreator _boxCreator = null!;
    private HolesTemp _holesTemp = null!;

    // The hammer and the broom send screws there, never the screw itself; taking it beside the other two
    // means that no board is set up without it.
    private AwesomeBox _awesomeBox = null!;

    private GameLayer? _layerContainer;

    /// <summary>A screw takes its new state as soon as it starts to fly, and never becomes idle again.</summary>
    public enum ScrewState
    {
        /// <summary>In its place on the level.</summary>
        Idle = 0,

        /// <summary>In a strip hole or the overflow box.</summary>
        Temp = 1,
        Box = 2,
    }

    /// <summary>How far below its position the screw pins, before its scale.</summary>
    public float joinDistance { get; set; } = 0.1f;

    public required Collider screwCollider { get; init; }
    public ScrewRenderer? screwRenderer { get; init; }
    public ScrewAnimation? screwAnimation { get; init; }
    public Transform? holeCircle { get; init; }
    /// <summary>Nothing in the game reads it.</summary>
    public SceneObject? designContainer { get; init; }

    public eColorType Color { get; private set; } = eColorType.None;
    public ScrewState State { get; private set; }

    /// <summary>The hole that it is in, or flying to.</summary>
    public IHole? LinkedHole { get; private set; }

    public Rigidbody Rigidbody { get; private set; } = null!;

    public override void Init(Level level)
    {
        base.Init(level);
        _boxCreator = Services.Get<BoxCreator>();
        _holesTemp = Services.Get<HolesTemp>();
        _awesomeBox = Services.Get<AwesomeBox>();
        State = ScrewState.Idle;

        _layerContainer = SceneObject.GetInParents<GameLayer>();
        if (_layerContainer is null)
            Log.Error("LayerContainer is null", this);
        else
            Transform.SetParent(_layerContainer.ScrewContainer);

        Transform.LocalScale *= BoardScale / Scale;
        CreateJoin();
    }

    public override void StartGame() => screwCollider.Enabled = true;

    public int GetLayer() => _layerContainer?.Layer ?? 0;

    public void SetColor(eColorType color)
    {
        Color = color;
        if (screwRenderer is null)
            Log.Error("Renderer is null", this);
        else
            screwRenderer.SetColor(color);
    }

    public void SetScrewIndex(int index) => Name = $"Screw {index}";

    public override void CheckValid()
    {
        if (screwRenderer is null)
            Log.Error("Renderer is null", this);
        else if (Vector3.Distance(screwRenderer.Transform.Position, Transform.Position) > RendererTolerance)
            Log.Error("Renderer position not match", this);

        if (screwAnimation is null)
            Log.Error("Animation is null", this);
        if (GetJointsForValid().Count == 0)
            Log.Error("CreateJoin is null", this);
    }

    protected override void OnCreate() => Rigidbody = SceneObject.Require<Rigidbody>();
}
