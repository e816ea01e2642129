namespace Halvane.Engine;

/// <summary>A point of a <see cref="Curve"/> with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>A keyframed curve: cubic between its keys, flat before the first and after the last.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    private readonly List<CurveKey> _keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => _keys;

    public void AddKey(CurveKey key)
    {
        int later = _keys.FindIndex(other => other.Time > key.Time);
        _keys.Insert(later < 0 ? _keys.Count : later, key);
    }

    public void RemoveKey(int index) => _keys.RemoveAt(index);

    public float Evaluate(float time)
    {
        if (_keys.Count == 0)
            return 0;
        if (time <= _keys[0].Time)
            return _keys[0].Value;

        for (int i = 1; i < _keys.Count; i++)
        {
            if (time < _keys[i].Time)
                return Hermite(_keys[i - 1], _keys[i], time);
        }

        return _keys[^1].Value;
    }

    private static float Hermite(CurveKey a, CurveKey b, float time)
    {
        float span = b.Time - a.Time;
        float t = (time - a.Time) / span, t2 = t * t, t3 = t2 * t;
        return (2 * t3 - 3 * t2 + 1) * a.Value + (t3 - 2 * t2 + t) * span * a.OutTangent
            + (3 * t2 - 2 * t3) * b.Value + (t3 - t2) * span * b.InTangent;
    }
}
