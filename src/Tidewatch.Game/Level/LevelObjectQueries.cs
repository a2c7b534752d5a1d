namespace Level;

using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.UIElementsPositions;
using Quorvel.Game.LevelObject.Components.Work;
using Quorvel.Game.NavGraph;
using Quorvel.Game.TaskManagement;

/// <summary>What the interface asks of a level object.</summary>
public static class LevelObjectQueries
{
    public static bool Offers(this LevelObject levelObject, Task task) => levelObject.CurrentState?.Tasks.Contains(task) == true;

    public static bool IsReachableFrom(this WorkComponent site, NavGraphPoint point) =>
        site.GetNearestFreeWaypointWithDistance(point.AffectedEdges, allowBlocked: false).IsFound;

    /// <summary>The place in the level and the scale that the object wants for a widget, if it has a wish.</summary>
    public static (Vector2 Place, Vector2 Scale)? PlacementOf(this LevelObject levelObject, Template widget) =>
        levelObject.Get<UIElementsPositionsComponent>()?.GetUIElementPositionFor(widget) is { } entry
            ? (levelObject.Position + levelObject.SceneObject.Rotate(entry.ElementPosition), entry.ElementScale)
            : null;
}
