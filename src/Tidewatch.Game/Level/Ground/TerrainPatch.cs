namespace Level.Ground;

using Level.Ground.Geometry;

/// <summary>A stretch of sea, field, cliff or the like, given as one of an outline, a line with a width, or a shore.</summary>
public sealed class TerrainPatch : IChecked
{
    /// <summary>The kind that takes away whatever the patches before it have put there, as an island does.</summary>
    public const string Land = "land";

    private const float Step = 0.25f;
    private const float FarAway = 500;

    [Designer] private Vector2[] _outline = [];
    [Designer] private Vector2[] _line = [];
    [Designer] private float _width = 1.2f;
    [Designer] private Vector2[] _shore = [];

    /// <summary>Any point on the side of the shore that the patch covers.</summary>
    [Designer] private Vector2? _side;

    /// <summary>Whether an outline runs straight from point to point, as a field's or a square's does.</summary>
    [Designer] private bool _straight;

    [Designer(Required = true)] public string Kind { get; private set; } = "";

    public bool IsWellFormed => (_outline.Length, _line.Length, _shore.Length) switch
    {
        ( > 2, 0, 0) or (0, > 1, 0) => true,
        (0, 0, > 1) => _side is not null && Curves.IsAtEdge(_shore[0]) && Curves.IsAtEdge(_shore[^1]),
        _ => false,
    };

    public Figure Figure => field ??=
        _outline.Length > 0 ? new Figure(Smooth([.. _outline, _outline[0]]), 0, FigureFill.Inside)
        : _line.Length > 0 ? new Figure(Smooth(_line), _width / 2)
        : BesideShore();

    public void Check(ContentCheck check)
    {
        if (!IsWellFormed)
            check.Fault(this, null, "needs an outline, a line, or a side and a shore with both ends on or past the view's edge");
    }

    private Vector2[] Smooth(Vector2[] points) => Curves.RunOff(_straight ? points : Curves.Through(points, Step), Step);

    /// <summary>Closes the shore by a detour far out of sight, then fills whichever side of that outline is meant.</summary>
    private Figure BesideShore()
    {
        var shore = Smooth(_shore);
        var away = Vector2.Normalize(Curves.LeftOf(shore[^1] - shore[0]));
        var detour = away * MathF.CopySign(FarAway, Vector2.Dot(away, shore[0]));
        var figure = new Figure([.. shore, detour, shore[0]], 0, FigureFill.Inside);
        return figure.DistanceTo(_side.GetValueOrDefault()) < 0 ? figure : figure with { Fill = FigureFill.Outside };
    }
}
