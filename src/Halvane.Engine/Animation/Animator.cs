namespace Halvane.Engine;

/// <summary>Plays named clips in game time, one at a time, with a queue. It rests while it is disabled.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimationClip> _clips = [];
    private readonly Queue<(string Name, bool Loop)> _queue = new();
    private bool _loop;
    private float _time;
    private int _playCount;

    public event Action<string>? EventRaised;

    /// <summary>Raised with the name of a clip that has played to its end and does not loop.</summary>
    public event Action<string>? Completed;

    /// <summary>The clip that starts whenever the animator is enabled.</summary>
    public string? PlayOnEnable { get; set; }

    public bool LoopOnEnable { get; set; }

    public AnimationClip? CurrentClip { get; private set; }

    // Before every other late update, so that what follows an animated object sees it where it is drawn.
    protected internal override int UpdateOrder => int.MinValue;

    public AnimationClip AddClip(string name, float duration) => _clips[name] = new AnimationClip(name, duration);

    /// <summary>Replaces whatever plays or is queued, and shows the clip's first pose at once.</summary>
    public void Play(string name, bool loop = false)
    {
        _queue.Clear();
        Begin(name, loop);
    }

    public void Queue(string name, bool loop = false)
    {
        if (CurrentClip is null)
            Begin(name, loop);
        else
            _queue.Enqueue((name, loop));
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable is not null)
            Play(PlayOnEnable, LoopOnEnable);
    }

    protected override void OnLateUpdate()
    {
        if (CurrentClip is not { } clip || Time.DeltaTime == 0)
            return;

        float from = _time;
        _time += Time.DeltaTime;
        bool ended = _time + Time.Tolerance >= clip.Duration;
        clip.Sample(ended ? clip.Duration : _time);

        if (RaiseEvents(clip, from, ended ? float.MaxValue : _time) && ended)
            End(clip);
    }

    private void Begin(string name, bool loop)
    {
        CurrentClip = _clips.GetValueOrDefault(name) ?? throw new ArgumentException($"{Name} has no clip \"{name}\".");
        (_loop, _time) = (loop, 0);
        _playCount++;
        CurrentClip.Sample(0);
    }

    /// <summary>False when a handler has started another clip.</summary>
    private bool RaiseEvents(AnimationClip clip, float from, float to)
    {
        int play = _playCount;
        for (int i = 0; i < clip.Events.Count && play == _playCount; i++)
        {
            var (time, name, handler) = clip.Events[i];
            if (time < from || time >= to)
                continue;

            Log.Guard(handler, static run => run?.Invoke(), this);
            Log.Guard((EventRaised, name), static raised => raised.EventRaised?.Invoke(raised.name), this);
        }

        return play == _playCount;
    }

    private void End(AnimationClip clip)
    {
        bool looped = _loop;
        if (_queue.TryDequeue(out var next))
            Begin(next.Name, next.Loop);
        else if (looped)
            _time = 0;
        else
            CurrentClip = null;

        if (!looped)
            Completed?.Invoke(clip.Name);
    }
}
