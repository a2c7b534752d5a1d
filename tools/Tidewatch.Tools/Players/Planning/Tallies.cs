/*
 * Adds to per-key float totals in place, starting absent keys at zero.
 */
namespace Tidewatch.Tools.Players.Planning;

internal static class Tallies
{
    public static void Increase<T>(this Dictionary<T, float> tally, T key, float amount) where T : notnull =>
        tally[key] = tally.GetValueOrDefault(key) + amount;
}
