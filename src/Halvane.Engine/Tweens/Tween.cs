namespace Halvane.Engine;

/// <summary>
/// A change over time that can be awaited. It starts by itself, runs in game time and eases out unless told otherwise.
/// Of two tweens that write one value, the newer is seen. One that is killed lets its awaiter go on.
/// </summary>
public class Tween : ScheduledTask
{
    public const int Forever = -1;

    private readonly float _duration;
    private readonly Action<float>? _apply;
    private Ease _ease = Ease.OutQuad;
    private Curve? _curve;
    private float _delay;
    private bool _realTime;
    private int _loops = 1;
    private bool _backAndForth;
    private double _elapsed;

    /// <param name="target">The transform or engine object that the tween belongs to and is killed by.</param>
    /// <param name="apply">Called every frame with the eased progress.</param>
    public Tween(object target, float duration, Action<float>? apply)
        : base(target is Transform transform ? transform.SceneObject : (EngineObject)target)
    {
        Target = target;
        _duration = duration;
        _apply = apply;
        Scheduler.Current.Start(this);
    }

    public object Target { get; }

    public bool IsPaused { get; set; }

    /// <summary>Stops every tween of the target where it is.</summary>
    public static void KillAll(object target)
    {
        var running = Scheduler.Current.Running;
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i] is Tween tween && tween.Target == target)
                tween.Kill();
        }
    }

    public static Tween<float> Number(object target, float from, float to, float duration, Action<float> set) =>
        new(target, duration, from, to, float.Lerp, set);

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Eased(Curve curve)
    {
        _curve = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    public Tween InRealTime(bool realTime = true)
    {
        _realTime = realTime;
        return this;
    }

    public Tween Looped(int loops = Forever, bool backAndForth = false)
    {
        _loops = loops;
        _backAndForth = backAndForth;
        return this;
    }

    public void Kill() => Finish();

    internal override bool Advance()
    {
        if (IsPaused)
            return false;

        _elapsed += _realTime ? Time.RealDeltaTime : Time.DeltaTime;
        double played = _elapsed - _delay;
        if (played < 0)
            return false;

        bool done = _duration <= 0 || (_loops != Forever && played + Time.Tolerance >= _duration * _loops);
        int loop = done ? _loops - 1 : (int)(played / _duration);
        float progress = done ? 1 : (float)(played / _duration - loop);
        if (_backAndForth && loop % 2 == 1)
            progress = 1 - progress;

        Apply(_curve?.Evaluate(progress) ?? _ease.Apply(progress));
        return done;
    }

    private protected virtual void Apply(float progress) => _apply?.Invoke(progress);
}
