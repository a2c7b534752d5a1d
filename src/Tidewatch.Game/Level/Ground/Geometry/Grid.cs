namespace Level.Ground.Geometry;

/// <summary>The lattice of points, all over the level's extent, at which fields are sampled.</summary>
internal static class Grid
{
    public const float Cell = 0.1f;

    /// <summary>Outlines are closed along the lattice's rim, which therefore lies out of sight.</summary>
    private const int Rim = 8;

    public static readonly Vector2 Origin = LevelFrame.Extent.Min - new Vector2(Rim * Cell);
    public static readonly int Columns = (int)(LevelFrame.Extent.Width / Cell) + 2 * Rim;
    public static readonly int Rows = (int)(LevelFrame.Extent.Height / Cell) + 2 * Rim;

    public static Vector2 PointAt(int index) => Origin + new Vector2(index % Columns, index / Columns) * Cell;

    /// <summary>The lattice point nearest to a place, leaving out the rim's outermost points.</summary>
    public static (int X, int Y) Nearest(Vector2 point) => (
        Math.Clamp((int)((point.X - Origin.X) / Cell + 0.5f), 1, Columns - 2),
        Math.Clamp((int)((point.Y - Origin.Y) / Cell + 0.5f), 1, Rows - 2));

    public static float Sample(float[] values, Vector2 point)
    {
        var (x, y) = Nearest(point);
        return values[y * Columns + x];
    }
}
