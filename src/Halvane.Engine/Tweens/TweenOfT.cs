namespace Halvane.Engine;

/// <summary>A tween of one value between two ends.</summary>
public sealed class Tween<T>(object target, float duration, T from, T to, Func<T, T, float, T> mix, Action<T> set)
    : Tween(target, duration, null)
{
    /// <summary>Starts from this value instead of the current one, and shows it at once.</summary>
    public Tween<T> From(T start)
    {
        from = start;
        set(start);
        return this;
    }

    private protected override void Apply(float progress) => set(progress == 1 ? to : mix(from, to, progress));
}
