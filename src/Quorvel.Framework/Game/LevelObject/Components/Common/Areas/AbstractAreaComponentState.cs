/*
 * Settings shared by components that act on other objects: a mode and tags that select the
 * objects, and circles that mark the places. HealthAreaComponentState extends them with values of
 * its own.
 */
namespace Quorvel.Game.LevelObject.Components.Common.Areas;

using Quorvel.Utils.Tags;

public enum AbstractAreaComponentStateType { AllObjectsInArea, AllObjectsOutsideArea, AllObjects }

public abstract class AbstractAreaComponentState : BaseComponentState<AbstractAreaComponentStateType>
{
    /// <summary>
    /// Like the list below, it starts empty, so content that leaves it out still yields a
    /// collection and not null.
    /// </summary>
    [Designer] private TagCollection _affectedObjectsTags = new();
    [Designer] private List<Area> _areas = [];

    public TagCollection AffectedObjectsTags => _affectedObjectsTags;

    public IReadOnlyList<Area> Areas => _areas;
}

/// <summary>A circle that turns with its object but is not scaled by it.</summary>
public sealed class Area
{
    [Designer] private Vector2 _areaCenter;
    [Designer(Shorthand = true)] private float _areaRadius;

    public Vector2 AreaCenter => _areaCenter;

    public float AreaRadius => _areaRadius;
}
