/*
 * A component is enlisted whenever it starts running, which queues its first frame if that is
 * still due and adds it to both update lists. Destruction is put off: Doom only queues a target,
 * and DestroyDoomed later removes it.
 */
namespace Halvane.Engine;

/// <summary>Makes the per-frame calls on the running components, and destroys what was doomed.</summary>
internal sealed class Lifetime
{
    private static readonly PerRun<Lifetime> Instance = new(() => new Lifetime());

    private readonly Queue<Component> _awaitingFirstFrame = new();
    private readonly UpdateList _updates = new("OnUpdate", static component => component.Update());
    private readonly UpdateList _lateUpdates = new("OnLateUpdate", static component => component.LateUpdate());
    private readonly Queue<EngineObject> _doomed = new();

    public static Lifetime Current => Instance.Value;

    public void Enlist(Component component)
    {
        if (!component.HadFirstFrame)
            _awaitingFirstFrame.Enqueue(component);
        _updates.Add(component);
        _lateUpdates.Add(component);
    }

    public void RunFirstFrames()
    {
        // Components enlisted by a first-frame call are handled in this same loop.
        while (_awaitingFirstFrame.TryDequeue(out var component))
        {
            // One that was disabled and enabled again while waiting is queued twice; the flag
            // keeps its first frame single. One not running is dropped, and enlisted anew when
            // enabled.
            if (component is { IsRunning: true, HadFirstFrame: false })
                component.FirstFrame();
        }
    }

    public void RunUpdates() => _updates.Run();

    public void RunLateUpdates() => _lateUpdates.Run();

    public void Doom(EngineObject target) => _doomed.Enqueue(target);

    /// <summary>True when there was something to destroy.</summary>
    public bool DestroyDoomed()
    {
        bool any = _doomed.Count > 0;
        // Also takes what is doomed during the destruction itself. A target doomed twice is
        // destroyed once, thanks to the IsDestroyed tests.
        while (_doomed.TryDequeue(out var target))
        {
            if (target is SceneObject { IsDestroyed: false } sceneObject)
                sceneObject.DestroyNow();
            else if (target is Component { IsDestroyed: false } component)
                component.SceneObject.RemoveNow(component);
        }

        return any;
    }
}
