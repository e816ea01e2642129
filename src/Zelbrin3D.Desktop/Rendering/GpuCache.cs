namespace Zelbrin3D.Desktop;

/// <summary>What has been sent to the graphics card, by what it was made from.</summary>
/// <param name="keepFrames">For how long it may go undrawn before it is freed.</param>
internal sealed class GpuCache<TSource, TUploaded>(Func<TSource, int> keepFrames, Func<TSource, TUploaded> upload)
    where TSource : notnull where TUploaded : IDisposable
{
    private readonly Dictionary<TSource, (TUploaded Uploaded, int LastUsed)> _entries = [];
    private int _frame;

    public TUploaded Get(TSource source)
    {
        var uploaded = _entries.TryGetValue(source, out var entry) ? entry.Uploaded : upload(source);
        _entries[source] = (uploaded, _frame);
        return uploaded;
    }

    /// <summary>True when something was freed.</summary>
    public bool EndFrame()
    {
        _frame++;
        int before = _entries.Count;
        foreach (var (source, entry) in _entries)
        {
            if (_frame - entry.LastUsed > keepFrames(source) && _entries.Remove(source))
                entry.Uploaded.Dispose();
        }

        if (_entries.Count == before)
            return false;

        SpareRoom.GiveBack(_entries, _entries.Count);
        return true;
    }
}
