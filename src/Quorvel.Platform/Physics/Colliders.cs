namespace Quorvel.Platform.Physics;

using Quorvel.Platform.Scenes;

/// <summary>All the enabled colliders of a run.</summary>
public static class Colliders
{
    private static readonly PerRun<List<Collider>> Enabled = new(() => []);
    private static readonly PerRun<List<TriggerContacts>> Watched = new(() => []);
    private static readonly PerRun<List<(Collider, Footprint)>> Placed = new(() => []);

    /// <summary>Refills the list with the colliders at a point, frontmost first: by their object's y, then by age.</summary>
    public static void CastPoint(Vector2 point, List<Collider> hits)
    {
        hits.Clear();
        foreach (var collider in Enabled.Value)
        {
            if (!collider.IgnoresPointer && collider.Footprint.Contains(point)) hits.Add(collider);
        }

        hits.Sort(static (a, b) => (a.Position.Y, a.Id).CompareTo((b.Position.Y, b.Id)));
    }

    internal static void Add(Collider collider) => Enabled.Value.Add(collider);

    internal static void Remove(Collider collider) => Enabled.Value.Remove(collider);

    internal static void Watch(TriggerContacts contacts) => Watched.Value.Add(contacts);

    /// <summary>Finds all contacts before reporting any, so that what a listener does shows only in the next frame's.</summary>
    internal static void ReportContacts()
    {
        var (footprints, watchers) = (Placed.Value, Watched.Value);
        footprints.Clear();
        foreach (var collider in Enabled.Value) collider.WatchIfHeard();
        watchers.RemoveAll(static contacts => !contacts.Owner.Exists());
        if (watchers.Count == 0) return;

        foreach (var collider in Enabled.Value) footprints.Add((collider, collider.Footprint));
        foreach (var contacts in watchers) contacts.Find(footprints);
        foreach (var contacts in watchers) contacts.Report();
    }
}
