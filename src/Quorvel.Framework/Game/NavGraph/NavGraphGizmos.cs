/*
 * Strokes a line for each road with a ring at each of its vertices, then a ring for each point and
 * each agent in the scene. Sizes and colours come from NavGraphSettings, except that a point's
 * ring has the point's own radius.
 */
namespace Quorvel.Game.NavGraph;

using Quorvel.Platform.Drawing;

/// <summary>Draws the edges, circles and agents over a level, as they are when it is first shown.</summary>
public sealed class NavGraphGizmos : PaintedRenderer
{
    private const float LineWidth = 0.025f;

    protected override Rect Area => new(-9.6f, -5.4f, 19.2f, 10.8f);

    protected override bool IsOpaque => false;

    protected override void Paint(Painter painter)
    {
        var settings = NavGraphSettings.Instance;
        // Without a registered graph the roads are skipped, but points and agents are still
        // ringed.
        foreach (var road in NavGraph.Registered?.Roads ?? [])
        {
            using var line = new Shape();
            painter.Stroke(line.Lines(road), settings.NormalGizmoColor, LineWidth);
            foreach (var vertex in road) Ring(vertex, settings.VertexEditorSize, settings.NormalEditorColor);
        }

        foreach (var point in Scene.FindAll<NavGraphPoint>())
            Ring(point.WorldCenter, point.Radius, point.Obstacle ? settings.ObstacleGizmoPointColor : settings.PointGizmoColor);
        // The ring goes round the feet, the spot that is placed on the road, not round the
        // object's position.
        foreach (var agent in Scene.FindAll<NavGraphAgent>()) Ring(agent.Feet, settings.VertexEditorSize, settings.AgentColor);

        void Ring(Vector2 center, float radius, Color color)
        {
            using var ring = new Shape();
            painter.Stroke(ring.Ellipse(center, new Vector2(radius)), color, LineWidth);
        }
    }
}
