namespace Quorvel.Common.Triggers;

public static class TriggerFilters
{
    /// <summary>A trigger's list of possible things admits those in it, and everything when it is empty.</summary>
    public static bool Admits<T>(this List<T> possible, T? thing) where T : class =>
        possible.Count == 0 || (thing is not null && possible.Contains(thing));
}
