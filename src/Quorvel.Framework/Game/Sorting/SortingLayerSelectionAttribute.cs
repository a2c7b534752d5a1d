namespace Quorvel.Game.Sorting;

using Quorvel.Platform.Drawing;

/// <summary>Marks the field in which a sorter is told its layer.</summary>
public sealed class SortingLayerSelectionAttribute : SortingLayerNameAttribute;
