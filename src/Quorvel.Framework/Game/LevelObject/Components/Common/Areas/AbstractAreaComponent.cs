/*
 * Sorts tagged objects into two sets, inside and outside the circles of the current state, for
 * derived classes to act on. Entering a state adds listeners at once, and the end of that frame
 * empties the sets and checks the level's objects. After that, CheckLevelObject sorts an object
 * again when it is enabled, changes state or moves. AffectedComponents picks the set or sets that
 * the state type asks for.
 */
namespace Quorvel.Game.LevelObject.Components.Common.Areas;

using Quorvel.Game.Level;
using Quorvel.Game.LevelObject.Components.Runner;

public interface IComponentAffectedByArea
{
    Vector2 AffectedPoint { get; }
}

/// <summary>
/// Keeps track of which tagged objects lie inside its circles and which outside, as of their last change of state.
/// </summary>
public abstract class AbstractAreaComponent<TState, TAffectedComponent> : BaseComponent<TState, AbstractAreaComponentStateType>
    where TState : AbstractAreaComponentState
    where TAffectedComponent : Component, IBaseComponent, IComponentAffectedByArea
{
    /// <summary>
    /// Remembers a null too, so an object without the component is looked up only once.
    /// </summary>
    private readonly Dictionary<LevelObject, TAffectedComponent?> _componentsByLevelObjects = [];
    private readonly HashSet<LevelObject> _affectedLevelObjectsInAreas = [];
    private readonly HashSet<LevelObject> _affectedLevelObjectsOutsideAreas = [];

    /// <summary>A copy, because an effect may change an object's state and with it the sets.</summary>
    public IReadOnlyList<TAffectedComponent> AffectedComponents
    {
        get
        {
            var levelObjects = CurrentState?.StateType switch
            {
                AbstractAreaComponentStateType.AllObjectsInArea => _affectedLevelObjectsInAreas,
                AbstractAreaComponentStateType.AllObjectsOutsideArea => _affectedLevelObjectsOutsideAreas,
                AbstractAreaComponentStateType.AllObjects =>
                    _affectedLevelObjectsInAreas.Concat(_affectedLevelObjectsOutsideAreas),
                _ => [],
            };
            // OfType drops the nulls of objects that lack the component.
            return [.. levelObjects.Select(GetAffectedComponentOfLevelObject).OfType<TAffectedComponent>()];
        }
    }

    /// <summary>
    /// One circle is enough, and its rim lies outside: with radius 3, a point at distance 2 is in
    /// and one at 3 is not. Without a current state the answer is false.
    /// </summary>
    public bool PointIsInAreas(Vector2 point) =>
        CurrentState?.Areas.Any(area => Vector2.Distance(point, CentreOf(area)) < area.AreaRadius) == true;

    /// <summary>
    /// The centre is an offset that turns with the object: for an object at (5, 5), the offset (1,
    /// 0) gives (6, 5) unrotated and (4, 5) after a half turn.
    /// </summary>
    public Vector2 CentreOf(Area area) => Position + SceneObject.Rotate(area.AreaCenter);

    public void CheckAllLevelObjects()
    {
        // Walks a copy, because OnAreasChanged may enable or disable objects, and that changes the
        // level's own set.
        foreach (var levelObject in Level.Instance?.LevelObjects.ToArray() ?? []) CheckLevelObject(levelObject);
    }

    public void CheckLevelObject(LevelObject levelObject)
    {
        if (GetAffectedComponentOfLevelObject(levelObject) is not { Active: true } component) return;
        if (CurrentState?.AffectedObjectsTags.HasIntersection(levelObject.TagCollection) != true) return;

        // Decided once, then added to one set and removed from the other, so an object is never in
        // both.
        var isInside = PointIsInAreas(component.AffectedPoint);
        (isInside ? _affectedLevelObjectsInAreas : _affectedLevelObjectsOutsideAreas).Add(levelObject);
        (isInside ? _affectedLevelObjectsOutsideAreas : _affectedLevelObjectsInAreas).Remove(levelObject);
        OnAreasChanged();
    }

    public TAffectedComponent? GetAffectedComponentOfLevelObject(LevelObject levelObject)
    {
        if (!_componentsByLevelObjects.TryGetValue(levelObject, out var component))
            _componentsByLevelObjects[levelObject] = component = levelObject.Get<TAffectedComponent>();
        return component;
    }

    protected override void ActivateCurrentState(TState state)
    {
        ListenWhileActive<LevelObjectEvent>(e =>
        {
            // An object made after this area began to listen switches its components only later in the same event.
            if (e.EventSubtype is LevelObjectEventType.StateChanged or LevelObjectEventType.Enabled) CheckLevelObject(e.Target);
        });
        ListenWhileActive<RunnerComponentEvent>(e =>
        {
            if (e.EventSubtype != RunnerComponentEventType.Moved) return;

            // When this object moves, its circles move along and every object may change sides;
            // when another moves, only that one can.
            if (e.Target.LevelObject == LevelObject) CheckAllLevelObjects();
            else CheckLevelObject(e.Target.LevelObject);
        });
    }

    protected override void OnActivationComplete(TState state)
    {
        // Leaving a state does not empty the sets, and the listeners may have filled them earlier
        // in this frame, so old entries go before the objects are sorted by this state's circles
        // and tags.
        _affectedLevelObjectsInAreas.Clear();
        _affectedLevelObjectsOutsideAreas.Clear();
        CheckAllLevelObjects();
    }

    /// <summary>Follows every check of an object, whether or not it changed sides.</summary>
    protected virtual void OnAreasChanged() { }
}
