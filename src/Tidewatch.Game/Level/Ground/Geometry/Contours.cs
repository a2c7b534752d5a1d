namespace Level.Ground.Geometry;

using System.Runtime.CompilerServices;

/// <summary>Finds the lines along which values on the grid pass through zero, by marching squares.</summary>
internal static class Contours
{
    /// <summary>Closed lines with the negative values on their left. The grid's outermost points must not be negative.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static List<Vector2[]> Trace(float[] heights, int firstRow, int lastRow)
    {
        // A crossing is named by the grid points on either side of it: the one inside, then the one outside.
        var next = new Dictionary<(int In, int Out), (int In, int Out)>();
        var columns = Grid.Columns;
        var (i, end, width) = (firstRow * columns, (lastRow + 1) * columns - 1, Vector<float>.Count);
        for (; i < end; i += width)
        {
            // Most of the grid is all in or all out, and whole runs of cells are passed over at once.
            if (i <= end - width && !CrossesAny(heights, i, columns)) continue;

            for (var cell = i; cell < Math.Min(i + width, end); cell++)
            {
                var (isIn, above) = (heights[cell] < 0, cell + columns);
                if (heights[cell + 1] < 0 != isIn || heights[above] < 0 != isIn || heights[above + 1] < 0 != isIn)
                    Link(heights, [cell, cell + 1, above + 1, above], next);
            }
        }

        var lines = new List<Vector2[]>();
        foreach (var start in next.Keys.ToArray())
        {
            var line = new List<Vector2>();
            for (var at = start; next.Remove(at, out var following); at = following)
            {
                var share = heights[at.In] / (heights[at.In] - heights[at.Out]);
                line.Add(Vector2.Lerp(Grid.PointAt(at.In), Grid.PointAt(at.Out), share));
            }

            if (line.Count > 0) lines.Add([.. line, line[0]]);
        }

        return lines;
    }

    /// <summary>Whether a line passes through any of the cells whose lower left corners start at the index.</summary>
    private static bool CrossesAny(float[] heights, int index, int columns)
    {
        var isIn = Vector.LessThan(new Vector<float>(heights, index), Vector<float>.Zero);
        var differs = (isIn ^ Vector.LessThan(new Vector<float>(heights, index + 1), Vector<float>.Zero))
            | (isIn ^ Vector.LessThan(new Vector<float>(heights, index + columns), Vector<float>.Zero))
            | (isIn ^ Vector.LessThan(new Vector<float>(heights, index + columns + 1), Vector<float>.Zero));
        return differs != Vector<int>.Zero;
    }

    /// <summary>Going round a cell anticlockwise, joins each side that leaves the inside to the next that enters it.</summary>
    private static void Link(float[] heights, ReadOnlySpan<int> corners, Dictionary<(int, int), (int, int)> next)
    {
        for (var side = 0; side < 4; side++)
        {
            if (heights[corners[side]] >= 0 || heights[corners[(side + 1) % 4]] < 0) continue;

            var entry = side + 2;
            while (heights[corners[entry % 4]] >= 0) entry++;
            next[(corners[side], corners[(side + 1) % 4])] = (corners[entry % 4], corners[(entry - 1) % 4]);
        }
    }
}
