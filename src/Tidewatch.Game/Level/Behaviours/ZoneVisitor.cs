namespace Level.Behaviours;

using Quorvel.Platform.Physics;

/// <summary>A unit that changes while it is in a zone with a given scene tag. Zones that overlap count as one.</summary>
public abstract class ZoneVisitor : Component, ITriggerListener
{
    private int _zones;

    protected abstract string ZoneTag { get; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == ZoneTag && ++_zones == 1) SetInside(true);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Tag == ZoneTag && --_zones == 0) SetInside(false);
    }

    protected abstract void SetInside(bool isInside);
}
