namespace Quorvel.Platform.Ui;

/// <summary>Indices into a vector, so that what holds for both directions is written once.</summary>
internal static class Axes
{
    public const int X = 0;
    public const int Y = 1;

    /// <summary>Of insets written left, top, right, bottom: the left or the bottom one.</summary>
    public static float Before(this Vector4 insets, int axis) => axis == X ? insets.X : insets.W;

    /// <summary>Of insets written left, top, right, bottom: the two on an axis together.</summary>
    public static float Across(this Vector4 insets, int axis) => insets[axis] + insets[axis + 2];
}
