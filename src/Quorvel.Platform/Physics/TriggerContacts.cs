/*
 * Compares what a collider touches in this frame with what it touched in the last, and tells the
 * listeners on its object the difference. Find must run once before each Report, since it swaps
 * the two lists and refills one.
 */
namespace Quorvel.Platform.Physics;

/// <summary>Hears which colliders begin and cease to touch those of its object. A disabled or destroyed one exits.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other);
}

/// <summary>What one collider touches, and what it touched a frame ago.</summary>
internal sealed class TriggerContacts(Collider owner)
{
    private List<Collider> _now = [];
    private List<Collider> _before = [];

    public Collider Owner => owner;

    public void Find(List<(Collider, Footprint)> candidates)
    {
        (_before, _now) = (_now, _before);
        _now.Clear();
        // Leaves the new list empty, so Report sends an exit for everything touched before.
        if (!owner.IsLive) return;

        var own = owner.Footprint;
        foreach (var (other, footprint) in candidates)
        {
            // The candidates may include the owner itself, which the comparison of objects rules
            // out along with its sibling colliders.
            if ((owner.IsTrigger || other.IsTrigger) && own.Touches(footprint) && other.SceneObject != owner.SceneObject)
                _now.Add(other);
        }
    }

    public void Report()
    {
        Tell(_before, except: _now, static (listener, other) => listener.OnTriggerExit(other));
        Tell(_now, except: _before, static (listener, other) => listener.OnTriggerEnter(other));
    }

    private void Tell(List<Collider> others, List<Collider> except, Action<ITriggerListener, Collider> tell)
    {
        foreach (var other in others)
        {
            if (except.Contains(other)) continue;

            foreach (var listener in owner.SceneObject.GetAll<ITriggerListener>())
                Log.Guard((tell, listener, other), static call => call.tell(call.listener, call.other));
        }
    }
}
