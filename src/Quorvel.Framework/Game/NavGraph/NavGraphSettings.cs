/*
 * Keeps sizes, colours and directions in one asset that is loaded by name; NavGraphGizmos takes
 * its vertex ring size and its colours from here.
 */
namespace Quorvel.Game.NavGraph;

/// <summary>How the designers' tools show the road graph.</summary>
public sealed class NavGraphSettings : Asset
{
    /// <summary>
    /// The class name doubles as the asset name, so renaming the class makes this look for a
    /// different asset.
    /// </summary>
    public static NavGraphSettings Instance => Assets.Load<NavGraphSettings>(nameof(NavGraphSettings));

    [Designer] public float VertexEditorSize { get; private set; }

    [Designer] public Color NormalEditorColor { get; private set; }

    [Designer] public Color NormalGizmoColor { get; private set; }

    [Designer] public Color SelectedColor { get; private set; }

    [Designer] public Color PointEditorColor { get; private set; }

    [Designer] public Color PointGizmoColor { get; private set; }

    [Designer] public Color ObstacleEditorPointColor { get; private set; }

    [Designer] public Color ObstacleGizmoPointColor { get; private set; }

    [Designer] public Color AgentColor { get; private set; }

    [Designer] public float[] PossibleDirections { get; private set; } = [];
}
