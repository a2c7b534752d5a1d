namespace Quorvel.Game.LevelObject.Components.Work;

using Quorvel.Game.NavGraph;

/// <summary>A work point and the length of the path to it.</summary>
public readonly record struct WorkpointInfo(NavGraphPoint? Point, float Distance)
{
    public bool IsFound => Point is not null;

    public IRoadPlace? Place => Point?.AffectedEdges;
}
