namespace Level.Ground.Painting;

using Level.Ground.Geometry;
using Level.Ground.Styles;

/// <summary>All of one surface in a level.</summary>
internal sealed class Region(Surface surface)
{
    private readonly float _overhang = surface.Overhang;

    public Surface Surface => surface;

    public DistanceField Field { get; } = new(surface.Sowings.Select(sowing => sowing.Band.Y + 0.2f).Append(surface.Range).Max());

    /// <summary>The middle lines, if it is a road.</summary>
    public List<Vector2[]> Lines { get; } = [];

    /// <summary>The distance to it as it is seen, rock face and all.</summary>
    public float DistanceTo(Vector2 point) =>
        _overhang > 0 ? MathF.Min(Field.At(point), Field.At(point + new Vector2(0, _overhang))) : Field.At(point);

    /// <summary>Whether the land's own plants keep away from a point.</summary>
    public bool IsBare(Vector2 point) => surface.Overgrown
        ? _overhang > 0 && Field.At(point) > -0.15f && DistanceTo(point) < 0
        : DistanceTo(point) < surface.Margin;

    public void AddRoad(Vector2[] line, float fillet)
    {
        Lines.Add(line);
        Field.Add(new Figure(line, surface.Width / 2), fillet);
    }
}
