namespace Zelbrin3D;

/// <summary>Plays for the tester: while it is on, it passes over the level's screws at a steady pace of game time.</summary>
/// <param name="firstInterval">The wait before the first pass, in seconds.</param>
/// <param name="interval">The wait before each later one.</param>
public abstract class PlayAid(float firstInterval, float interval) : Component
{
    private const float AimLift = 0.05f;
    private const float SightRadius = 0.1f;

    private readonly List<Screw> _screw = [];
    private Level? _level;
    private Camera _cam = null!;
    private float _lastTimeMove;
    private float _moveInterval = firstInterval;

    public virtual bool IsOn { get; protected set; }

    public void CheckLevel()
    {
        // A level registers some frames before it has gathered its screws.
        if (!_level.IsAlive() && Services.Find<Level>() is { Screws.Length: > 0 } level)
            SetLevel(level);
    }

    public void SetLevel(Level level)
    {
        _level = level;
        _screw.Clear();
        _screw.AddRange(level.Screws.OrderBy(screw => screw.GetLayer()));
    }

    /// <summary>Nothing in the game calls it.</summary>
    public void ResetHandle() => IsOn = false;

    /// <summary>Nothing in the game calls it.</summary>
    public void UpdateAutoPlayState()
    {
    }

    /// <param name="freeScrews">The idle screws that the camera sees and nothing blocks, outer layers first.</param>
    protected abstract void RunPass(IEnumerable<Screw> freeScrews);

    protected override void OnFirstFrame() => _cam = Camera.Main!;

    protected override void OnUpdate()
    {
        if (!IsOn)
            return;

        CheckLevel();
        if (Time.Scale == 0 || Time.Now < _lastTimeMove + _moveInterval || _screw.Count == 0)
            return;

        _lastTimeMove = Time.Now;
        _screw.RemoveAll(static screw => !screw.IsAlive());
        RunPass(_screw.Where(screw => screw.State == Screw.ScrewState.Idle && IsVisible(screw) && !screw.IsBlocked()));
        _moveInterval = interval;
    }

    private bool IsVisible(Screw screw)
    {
        var position = screw.Transform.Position;
        var ray = _cam.ScreenPointToRay(_cam.WorldToScreenPoint(position + AimLift * screw.Transform.Up));
        float length = Vector3.Distance(_cam.Transform.Position, position);
        return Physics.SphereCast(ray, SightRadius, length, LayerMaskConfig.CLICK_LAYER_MASK, out var hit)
            && hit.Collider.SceneObject == screw.SceneObject;
    }
}
