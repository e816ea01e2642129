/*
 * Calls one per-frame method on the running components that override it, in ascending UpdateOrder.
 * Add only queues a component; the next Run sorts the queue into the list, then calls and prunes
 * in a single pass. A component added during Run therefore waits for the following Run.
 */
using System.Reflection;

namespace Halvane.Engine;

/// <summary>The running components that override one per-frame call, in the order in which they get it.</summary>
internal sealed class UpdateList(string methodName, Action<Component> call)
{
    private readonly Dictionary<Type, bool> _overrides = [];
    private readonly List<Component> _ordered = [];
    private readonly List<Component> _joining = [];
    private readonly HashSet<Component> _members = [];

    public void Add(Component component)
    {
        if (Overrides(component.GetType()) && _members.Add(component))
            _joining.Add(component);
    }

    public void Run()
    {
        AdmitNewcomers();

        int kept = 0;
        for (int i = 0; i < _ordered.Count; i++)
        {
            var component = _ordered[i];
            if (!component.IsRunning)
            {
                // Leaving the set lets a component that starts running again be added anew.
                _members.Remove(component);
                continue;
            }

            _ordered[kept++] = component;
            if (component.HadFirstFrame && !Hold.Stops(component))
                call(component);
        }

        _ordered.RemoveRange(kept, _ordered.Count - kept);
    }

    private void AdmitNewcomers()
    {
        foreach (var component in _joining)
        {
            int place = _ordered.Count;
            // Stepping back only past greater orders keeps equals in joining order: a newcomer of
            // order 0 among 0, 5, 5 lands at index 1.
            while (place > 0 && _ordered[place - 1].UpdateOrder > component.UpdateOrder)
                place--;
            _ordered.Insert(place, component);
        }

        _joining.Clear();
    }

    private bool Overrides(Type type)
    {
        if (!_overrides.TryGetValue(type, out bool overrides))
        {
            var method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            _overrides[type] = overrides = method?.DeclaringType != typeof(Component);
        }

        return overrides;
    }
}
