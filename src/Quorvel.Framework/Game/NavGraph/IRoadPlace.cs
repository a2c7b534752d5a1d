namespace Quorvel.Game.NavGraph;

/// <summary>
/// A place on the road graph: for some edges, positions along them from 0 at the first vertex to 1 at the second.
/// </summary>
public interface IRoadPlace
{
    /// <summary>The indices of the edges.</summary>
    ReadOnlySpan<int> Keys { get; }

    /// <summary>Ascending; a negative value is an empty slot.</summary>
    ReadOnlySpan<float> this[int edgeIndex] { get; }

    bool ContainsKey(int key);
}
