namespace Halvane.Engine;

/// <summary>A template's tween, which can be replayed. Those on one object that share an id form a group.</summary>
/// <param name="apply">Shows the state at an eased progress.</param>
public sealed class TweenAnimation(float duration, Action<float> apply) : Component
{
    private Tween? _tween;

    public string Id { get; set; } = "";
    public float Duration { get; set; } = duration;
    public float Delay { get; set; }
    public Ease Ease { get; set; } = Ease.OutQuad;
    public int Loops { get; set; } = 1;
    public bool BackAndForth { get; set; }
    public bool RealTime { get; set; }

    /// <summary>Plays on the component's first frame.</summary>
    public bool AutoPlay { get; set; }

    /// <summary>Called when a play has run to its end.</summary>
    public Action? Completed { get; set; }

    public bool IsPlaying => _tween is { IsCompleted: false, IsPaused: false };

    public static TweenAnimation Scale(Transform target, float from, float to, float duration) =>
        new(duration, t => target.SetUniformScale(float.Lerp(from, to, t)));

    public static TweenAnimation MoveLocal(Transform target, Vector3 from, Vector3 to, float duration) =>
        new(duration, t => target.LocalPosition = Vector3.Lerp(from, to, t));

    /// <summary>Turns about the axis that points into the screen; a positive angle is anticlockwise.</summary>
    public static TweenAnimation Turn(Transform target, float from, float to, float duration) =>
        new(duration, t => target.LocalRotation = Rotations.Euler(0, 0, float.Lerp(from, to, t)));

    public static TweenAnimation Fade(CanvasGroup target, float from, float to, float duration) =>
        new(duration, t => target.Alpha = float.Lerp(from, to, t));

    /// <summary>A dying tremble on top of wherever the target is, so that it can run beside a move and be restarted.</summary>
    public static TweenAnimation Shake(Transform target, float strength, int vibrations, float duration)
    {
        var applied = Vector3.Zero;
        return new TweenAnimation(duration, t =>
        {
            float phase = t * vibrations * MathF.Tau;
            var offset = new Vector3(MathF.Sin(phase * 0.7f), MathF.Sin(phase), 0) * strength * (1 - t);
            target.LocalPosition += offset - applied;
            applied = offset;
        })
        { Ease = Ease.Linear };
    }

    public static void RestartGroup(SceneObject owner, string id) => Group(owner, id).ForEach(member => member.Restart());

    public static void PauseGroup(SceneObject owner, string id) => Group(owner, id).ForEach(member => member.Pause());

    /// <summary>Shows the start state at once, and plays from the beginning, delay included.</summary>
    public void Restart()
    {
        Reset();
        apply(0);
        _tween = new Tween(this, Duration, apply).Eased(Ease).Delayed(Delay).Looped(Loops, BackAndForth).InRealTime(RealTime);
        ReportEnd(_tween).Forget();
    }

    /// <summary>Goes on after a pause, or starts when no play is under way.</summary>
    public void Play()
    {
        if (_tween is { IsCompleted: false })
            _tween.IsPaused = false;
        else
            Restart();
    }

    public void Pause() => _tween?.IsPaused = true;

    /// <summary>Drops the play that is under way; the next one is made from the current settings.</summary>
    public void Reset()
    {
        var dropped = _tween;
        _tween = null;
        dropped?.Kill();
    }

    protected override void OnFirstFrame()
    {
        if (AutoPlay)
            Play();
    }

    private static List<TweenAnimation> Group(SceneObject owner, string id) =>
        owner.GetAll<TweenAnimation>().FindAll(member => member.Id == id);

    private async FrameTask ReportEnd(Tween tween)
    {
        await tween;
        if (tween == _tween)
            Completed?.Invoke();
    }
}
