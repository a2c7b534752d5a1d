/*
 * Keeps two parallel lists: the edge at place i of _edges owns positions 2i and 2i + 1, so the
 * third edge's second slot is position 5. Set gives a new edge two empty slots before it fills
 * one.
 */
namespace Quorvel.Game.NavGraph;

using System.Runtime.InteropServices;

/// <summary>Where a circle crosses the roads: two slots for each edge, the first empty when it crosses only once.</summary>
public sealed class RoadCrossings : IRoadPlace
{
    private const int Slots = 2;
    private readonly List<int> _edges = [];
    private readonly List<float> _positions = [];

    public ReadOnlySpan<int> Keys => CollectionsMarshal.AsSpan(_edges);

    /// <summary>
    /// The edge must be present: for a missing one IndexOf gives -1, and Slice throws on the
    /// negative start.
    /// </summary>
    public ReadOnlySpan<float> this[int edgeIndex] =>
        CollectionsMarshal.AsSpan(_positions).Slice(_edges.IndexOf(edgeIndex) * Slots, Slots);

    public bool ContainsKey(int key) => _edges.Contains(key);

    internal void Set(int edgeIndex, int slot, float position)
    {
        if (!ContainsKey(edgeIndex))
        {
            _edges.Add(edgeIndex);
            _positions.AddRange(NavGraph.NoPosition, NavGraph.NoPosition);
        }

        _positions[_edges.IndexOf(edgeIndex) * Slots + slot] = position;
    }

    internal void Clear()
    {
        _edges.Clear();
        _positions.Clear();
    }
}
