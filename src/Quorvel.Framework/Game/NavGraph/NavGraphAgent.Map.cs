namespace Quorvel.Game.NavGraph;

using System.Collections;

// The agent as a general map from edge to positions. Only what a path search would ask of one is answered.
public sealed partial class NavGraphAgent : IReadOnlyDictionary<int, float[]>
{
    private const string Unsupported = "An agent's place can only be read by its keys";

    int IReadOnlyCollection<KeyValuePair<int, float[]>>.Count => 0;

    IEnumerable<int> IReadOnlyDictionary<int, float[]>.Keys => Keys.ToArray();

    IEnumerable<float[]> IReadOnlyDictionary<int, float[]>.Values => [Located()._positionArray];

    float[] IReadOnlyDictionary<int, float[]>.this[int key] => Located()._positionArray;

    bool IReadOnlyDictionary<int, float[]>.TryGetValue(int key, out float[] value) =>
        throw new NotImplementedException(Unsupported);

    IEnumerator<KeyValuePair<int, float[]>> IEnumerable<KeyValuePair<int, float[]>>.GetEnumerator() =>
        throw new NotImplementedException(Unsupported);

    IEnumerator IEnumerable.GetEnumerator() => throw new NotImplementedException(Unsupported);
}
