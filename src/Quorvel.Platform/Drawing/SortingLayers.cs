/*
 * Turns a layer's name into its depth, which is its index in a fixed list from back to front. A
 * name outside the list gets -1, which the attribute's check reports with the names that are
 * valid.
 */
namespace Quorvel.Platform.Drawing;

using Quorvel.Platform.Content;

public static class SortingLayers
{
    public const string Default = "LevelObjects";

    private static readonly string[] BackToFront = ["Ground", "Decals", Default, "OverLevelObjects", "Weather"];

    internal static int DepthOf(string layer) => Array.IndexOf(BackToFront, layer);

    internal static string? Fault(string layer) =>
        DepthOf(layer) < 0 ? $"'{layer}' is no sorting layer: they are {string.Join(", ", BackToFront)}" : null;
}

/// <summary>Marks a text field that names a sorting layer.</summary>
public class SortingLayerNameAttribute : FieldRuleAttribute
{
    public override string? Check(object value, ContentCheck check) => SortingLayers.Fault((string)value);
}
