/*
 * Passes a unit's entry and exit on to its PortalableUnit and shows an optional particle at each;
 * other colliders are ignored.
 */
namespace Level.Behaviours;

using Quorvel.Platform.Physics;

/// <summary>The zone of a portal.</summary>
public sealed class PortalFilled : Component, ITriggerListener
{
    [Designer] private Template? particle;
    [Designer] private Vector2 particlesOffset;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<PortalableUnit>() is not { } unit) return;

        unit.Enter();
        ShowPassing(other);
    }

    public void OnTriggerExit(Collider other)
    {
        // A unit that is no longer live gets neither a speed change nor a particle.
        if (other.Get<PortalableUnit>() is not { IsLive: true } unit) return;

        unit.Exit();
        ShowPassing(other);
    }

    private void ShowPassing(Collider unit) => particle?.Instantiate(position: unit.Position + particlesOffset);
}
