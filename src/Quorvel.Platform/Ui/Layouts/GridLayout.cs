/*
 * Sizes all cells alike, from the fixed cell size or the largest child, and derives each child's
 * column and row from its place in Items.
 */
namespace Quorvel.Platform.Ui.Layouts;

using Quorvel.Platform.Content;

/// <summary>Equal cells, filled row by row.</summary>
public sealed class GridLayout : Layout
{
    [Designer(Required = true)] private int _columns = 1;

    /// <summary>Along an axis where this is 0, cells are as large as the largest child.</summary>
    [Designer] private Vector2 _cell;

    /// <summary>
    /// At least 1, since rows are found by dividing by it.
    /// </summary>
    private int Columns => Math.Max(1, _columns);

    private protected override float MeasureCells(int axis)
    {
        // Rows round up: 7 items in 3 columns give (7 + 2) / 3 = 3.
        var count = axis == Axes.X ? Math.Min(Columns, Items.Count) : (Items.Count + Columns - 1) / Columns;
        return count * CellSize(axis) + Gaps(axis, count);
    }

    private protected override void PlaceCells(int axis, float room)
    {
        var (size, lead) = (CellSize(axis), Lead(axis, room - MeasureCells(axis)));
        for (var i = 0; i < Items.Count; i++)
        {
            // With 3 columns, item 4 gets column 1 and row 1.
            var index = axis == Axes.X ? i % Columns : i / Columns;
            PlaceCell(Items[i], axis, room, lead + index * (size + Spacing[axis]), size);
        }
    }

    private float CellSize(int axis) => _cell[axis] > 0 ? _cell[axis] : LargestDemand(axis);
}
