namespace Quorvel.Utils;

public static class IEnumerableExt
{
    /// <summary>A sequence of this one item.</summary>
    public static IEnumerable<T> Yield<T>(this T item) => [item];
}
