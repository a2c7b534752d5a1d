namespace Quorvel.Platform.Ui.Layouts;

/// <summary>Cells one after another. Children that stretch along the line share the room that the others leave.</summary>
public abstract class LineLayout : Layout
{
    private protected abstract int Along { get; }

    private protected override float MeasureCells(int axis)
    {
        if (axis != Along) return LargestDemand(axis);

        var total = Gaps(axis, Items.Count);
        foreach (var item in Items) total += item.Demand(axis);
        return total;
    }

    private protected override void PlaceCells(int axis, float room)
    {
        if (axis != Along)
        {
            foreach (var item in Items) PlaceCell(item, axis, room, 0, room);
            return;
        }

        var (spare, stretching) = (room - Gaps(axis, Items.Count), 0);
        foreach (var item in Items)
        {
            if (item.Stretches(axis)) stretching++;
            else spare -= item.Demand(axis);
        }

        var offset = stretching > 0 ? 0 : Lead(axis, spare);
        foreach (var item in Items)
        {
            var size = item.Stretches(axis) ? MathF.Max(0, spare / stretching) : item.Demand(axis);
            PlaceCell(item, axis, room, offset, size);
            offset += size + Spacing[axis];
        }
    }
}

/// <summary>Lays its children out from left to right.</summary>
public sealed class RowLayout : LineLayout
{
    private protected override int Along => Axes.X;
}

/// <summary>Lays its children out from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    private protected override int Along => Axes.Y;
}
