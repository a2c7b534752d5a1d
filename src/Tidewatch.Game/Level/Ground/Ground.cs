namespace Level.Ground;

using Level.Ground.Geometry;
using Level.Ground.Painting;
using Level.Ground.Styles;
using Quorvel.Platform.Drawing;

/// <summary>What a level stands on: its land, terrain, roads and wild scenery, painted as one picture.</summary>
public sealed class Ground : PaintedRenderer, IChecked
{
    [Designer] private TerrainPatch[] _terrain = [];
    [Designer(Required = true)] private RoadNetwork _roads = null!;

    /// <summary>The objects whose children the scenery keeps clear of.</summary>
    [Designer] private SceneObject[] _keepClear = [];

    /// <summary>Another number scatters the level's scenery anew.</summary>
    [Designer] private int _seed;

    private Rect _area = LevelFrame.View;

    [Designer(Required = true)] public GroundStyle Style { get; private set; } = null!;

    public IReadOnlyList<TerrainPatch> Terrain => _terrain;

    public IReadOnlyList<Road> Roads => _roads.Roads;

    public IEnumerable<SceneObject> Things => _keepClear.SelectMany(parent => parent.Children);

    /// <summary>Worked out when it is first drawn, around the things as they stood when the level began.</summary>
    internal Landscape Landscape => field ??= new Landscape(this, Clearings, $"{Scene.ActiveName} {_seed}");

    protected override Rect Area => _area;

    private Clearings Clearings => field ??= new Clearings(Things);

    /// <summary>The uppermost terrain at a point, or none on open land.</summary>
    public Surface? TerrainAt(Vector2 point)
    {
        Surface? top = null;
        foreach (var patch in _terrain.Where(patch => patch.IsWellFormed && patch.Figure.DistanceTo(point) < 0))
        {
            var surface = Style.FindTerrain(patch.Kind);
            if (surface is null || top is null || surface.Layer >= top.Layer) top = surface;
        }

        return top;
    }

    public bool IsOnPaintedRoad(Vector2 point) => Roads.Any(road =>
        Style.FindRoad(road.Kind) is { Coats.Length: > 0 } surface
        && new Figure(road.Walked, surface.Width / 2).DistanceTo(point) < 0);

    public void Check(ContentCheck check) => GroundRules.Check(this, check);

    protected override void OnEnable()
    {
        Style.Preload(_terrain.Select(patch => Style.FindTerrain(patch.Kind)).Concat(Style.Roads));
        FitScreen();
    }

    protected override void OnStart() => _ = Clearings;

    protected override void OnUpdate() => FitScreen();

    protected override void Paint(Painter painter) => new GroundPainter(painter, Landscape, _area).Paint();

    private void FitScreen()
    {
        var area = LevelFrame.ShownAt(Screen.Size.X / Screen.Size.Y);
        if (area == _area) return;

        _area = area;
        Repaint();
    }
}
