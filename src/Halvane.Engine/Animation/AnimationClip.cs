namespace Halvane.Engine;

/// <summary>Keyframed tracks and named events. A clip is built with its template, for that template's own objects.</summary>
public sealed class AnimationClip(string name, float duration)
{
    private readonly List<(Action<float> Set, Keyframe[] Keys)> _tracks = [];
    private readonly List<(float Time, string Name, Action? Handler)> _events = [];

    public string Name { get; } = name;
    public float Duration { get; } = duration;

    internal IReadOnlyList<(float Time, string Name, Action? Handler)> Events => _events;

    public AnimationClip Track(Action<float> set, params Keyframe[] keys)
    {
        _tracks.Add((set, keys));
        return this;
    }

    public AnimationClip MoveX(Transform target, params Keyframe[] keys) =>
        Track(x => target.LocalPosition = target.LocalPosition with { X = x }, keys);

    public AnimationClip MoveY(Transform target, params Keyframe[] keys) =>
        Track(y => target.LocalPosition = target.LocalPosition with { Y = y }, keys);

    public AnimationClip Scale(Transform target, params Keyframe[] keys) => Track(target.SetUniformScale, keys);

    /// <summary>Turns about the axis that points into the screen; a positive angle is anticlockwise.</summary>
    public AnimationClip Turn(Transform target, params Keyframe[] keys) =>
        Track(degrees => target.LocalRotation = Rotations.Euler(0, 0, degrees), keys);

    public AnimationClip Fade(CanvasGroup target, params Keyframe[] keys) => Track(alpha => target.Alpha = alpha, keys);

    /// <summary>At that moment the handler runs, and the animator's listeners are told the name.</summary>
    public AnimationClip Event(float time, string eventName, Action? handler = null)
    {
        _events.Add((time, eventName, handler));
        return this;
    }

    internal void Sample(float time)
    {
        foreach (var (set, keys) in _tracks)
            set(ValueAt(keys, time));
    }

    private static float ValueAt(Keyframe[] keys, float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
