/*
 * Keeps a signed distance for each lattice point and traces closed outlines from it. Add and Cut
 * both go through Merge, which has Measure gather squared distances in a scratch array, then gives
 * them a sign and blends them into the values. Outlines reuses that scratch array for its heights,
 * so calls on one field must not overlap. Roughen, Outlines and Bounds work only on the band of
 * rows that figures have touched. Roughen shifts the stored values themselves, so it belongs after
 * the last figure.
 */
namespace Level.Ground.Geometry;

using System.Runtime.CompilerServices;

/// <summary>
/// How far each point is from the edge of some figures, negative inside them and known only up to a range. Figures melt into
/// one, and every bank, verge and shallow is just its outline at another distance.
/// </summary>
public sealed class DistanceField
{
    private readonly float _range;
    private readonly float[] _values = new float[Grid.Columns * Grid.Rows];
    private readonly float[] _scratch = new float[Grid.Columns * Grid.Rows];
    private (int First, int Last) _rows = (Grid.Rows, 0);

    /// <summary>
    /// Every value starts at the range, which stands for nothing near. Outlines counts such points
    /// as outside, whatever distance it is asked for.
    /// </summary>
    public DistanceField(float range) => Array.Fill(_values, _range = range);

    /// <summary>The band of the level outside which nothing is within range.</summary>
    public Rect Bounds => LevelFrame.Extent with
    {
        Y = Grid.Origin.Y + _rows.First * Grid.Cell,
        Height = Math.Max(0, _rows.Last - _rows.First) * Grid.Cell,
    };

    public float At(Vector2 point) => Grid.Sample(_values, point);

    /// <param name="figure">What to add.</param>
    /// <param name="fillet">How widely the corners are rounded where it meets what is there.</param>
    public void Add(Figure figure, float fillet = 0) => Merge(figure, fillet, isCut: false);

    /// <summary>
    /// Takes away only from what is there now; a figure added later fills the place again.
    /// </summary>
    public void Cut(Figure figure) => Merge(figure, 0, isCut: true);

    /// <summary>
    /// Skips values at or past the range, which are no true distances. The noise is read at a
    /// mirrored, stretched place, not where Outlines reads it.
    /// </summary>
    public void Roughen(Noise noise, float amount)
    {
        for (var i = _rows.First * Grid.Columns; amount > 0 && i < (_rows.Last + 1) * Grid.Columns; i++)
            if (MathF.Abs(_values[i]) < _range) _values[i] += amount * noise.At(Grid.PointAt(i) * -1.25f);
    }

    /// <summary>The closed lines at a distance from the edge, made uneven by the noise, with the inside on their left.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public List<Vector2[]> Outlines(float distance, Noise noise, float wobble = 0)
    {
        var (first, end) = (_rows.First * Grid.Columns, (_rows.Last + 1) * Grid.Columns);
        Array.Fill(_scratch, 1);
        var values = _values.AsSpan(first..end);
        var heights = _scratch.AsSpan(first..end);
        var unevenness = noise.Samples.AsSpan(first..end);
        var i = 0;
        for (var width = Vector<float>.Count; i <= values.Length - width; i += width)
        {
            var value = new Vector<float>(values[i..]);
            // Below zero is inside: a value of 0.25 with distance 0.2, wobble 0.1 and unevenness
            // -0.8 gives -0.03, so the edge bulges out past that point.
            var height = value - new Vector<float>(distance) + new Vector<float>(wobble) * new Vector<float>(unevenness[i..]);
            Vector.ConditionalSelect(Vector.LessThan(value, new Vector<float>(_range)), height, Vector<float>.One)
                .CopyTo(heights[i..]);
        }

        // Handles the points left over when no whole vector fits, so its sum must match the one
        // above.
        for (; i < values.Length; i++)
            if (values[i] < _range) heights[i] = values[i] - distance + wobble * unevenness[i];
        return Contours.Trace(_scratch, _rows.First - 1, _rows.Last);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Merge(Figure figure, float fillet, bool isCut)
    {
        var reach = _range + figure.Radius;
        // A figure filled outside its line reaches over the whole lattice, whose far corner
        // mirrors its origin.
        var (low, high) = figure.Fill == FigureFill.Outside
            ? (Grid.Nearest(Grid.Origin), Grid.Nearest(-Grid.Origin))
            : Around(figure.Line.Aggregate(Vector2.Min), figure.Line.Aggregate(Vector2.Max), reach);
        // The squared reach marks points that no segment comes near. Measure only ever lowers it,
        // so the exact comparison below holds.
        for (var y = low.Y; y <= high.Y; y++) Array.Fill(_scratch, reach * reach, y * Grid.Columns + low.X, high.X - low.X + 1);
        for (var i = 1; i < figure.Line.Length; i++) Measure(figure.Line[i - 1], figure.Line[i], reach);

        for (var y = low.Y; y <= high.Y; y++)
        {
            var crossings = figure.CrossingsAt(Grid.Origin.Y + y * Grid.Cell);
            for (int x = low.X, passed = 0; x <= high.X; x++)
            {
                while (passed < crossings.Length && crossings[passed] < Grid.Origin.X + x * Grid.Cell) passed++;
                var (square, isFilled) = (_scratch[y * Grid.Columns + x], figure.Fills(passed));
                if (square == reach * reach && !isFilled) continue;

                var distance = (isFilled ? -1 : 1) * MathF.Sqrt(square) - figure.Radius;
                ref var value = ref _values[y * Grid.Columns + x];
                // Points equally far from both edges sink the most, by a quarter of the fillet: at
                // 0.1 from each, a fillet of 0.28 gives 0.03. Points still at the range are left
                // out, so a first figure keeps its exact distances.
                var closeness = fillet > 0 && value < _range ? MathF.Max(0, 1 - MathF.Abs(value - distance) / fillet) : 0;
                value = isCut ? MathF.Max(value, -distance) : MathF.Min(value, distance) - closeness * closeness * fillet / 4;
            }
        }

        _rows = (Math.Min(_rows.First, low.Y), Math.Max(_rows.Last, high.Y));
    }

    private static ((int X, int Y) Low, (int X, int Y) High) Around(Vector2 min, Vector2 max, float reach) =>
        (Grid.Nearest(min - new Vector2(reach)), Grid.Nearest(max + new Vector2(reach)));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Measure(Vector2 from, Vector2 to, float reach)
    {
        var (low, high) = Around(Vector2.Min(from, to), Vector2.Max(from, to), reach);
        var (dx, dy) = (to.X - from.X, to.Y - from.Y);
        // The lower limit keeps a segment of no length from dividing by zero; t is then 0 and the
        // distance is that to its one point.
        var inverse = 1 / MathF.Max(dx * dx + dy * dy, 1e-6f);
        var (start, squares, columns) = (Grid.Origin - from, _scratch, Grid.Columns);
        for (var row = low.Y; row <= high.Y; row++)
        {
            for (var column = low.X; column <= high.X; column++)
            {
                var (x, y) = (start.X + column * Grid.Cell, start.Y + row * Grid.Cell);
                var t = (x * dx + y * dy) * inverse;
                t = t < 0 ? 0 : t > 1 ? 1 : t;
                var square = (x - t * dx) * (x - t * dx) + (y - t * dy) * (y - t * dy);
                if (square < squares[row * columns + column]) squares[row * columns + column] = square;
            }
        }
    }
}
