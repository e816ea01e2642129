/*
 * Compares the colliders that overlap a trigger now with those of the previous check, and tells
 * the handlers on the trigger's object about the newcomers.
 */
namespace Halvane.Engine;

/// <summary>Remembers what is inside a trigger, so that each entry is reported once.</summary>
internal sealed class TriggerWatch(Collider trigger)
{
    private List<Collider> _inside = [];
    private List<Collider> _before = [];

    public Collider Trigger => trigger;

    public void Check(List<Collider> colliders, int layerMask)
    {
        (_inside, _before) = (_before, _inside);
        // After the swap this is the older list, emptied for reuse, while _before holds the last
        // result.
        _inside.Clear();
        foreach (var other in colliders)
        {
            if ((other.LayerBit & layerMask) != 0 && !other.IsTrigger && Physics.Overlap(trigger, other))
                _inside.Add(other);
        }

        // Handlers run only after the scan, since one that enables or disables a collider changes
        // the list being scanned.
        foreach (var other in _inside)
        {
            if (!_before.Contains(other))
                Report(other);
        }
    }

    private void Report(Collider other)
    {
        foreach (var handler in trigger.SceneObject.GetAll<ITriggerHandler>())
            Log.Guard(other, handler.OnTriggerEnter, trigger);
    }
}
