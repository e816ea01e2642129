using System.Collections.Concurrent;

namespace Halvane.Engine;

/// <summary>Runs callbacks from any thread on the main thread, at the start of the next frame.</summary>
public static class Dispatcher
{
    private static readonly PerRun<ConcurrentQueue<Action>> Queue = new(() => new());

    public static void Post(Action callback) => Queue.Value.Enqueue(callback);

    internal static void Drain()
    {
        for (int waiting = Queue.Value.Count; waiting > 0 && Queue.Value.TryDequeue(out var callback); waiting--)
            Log.Guard(callback, static run => run());
    }
}
