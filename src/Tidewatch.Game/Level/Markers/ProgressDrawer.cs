/*
 * Listens, once the level has started, for work progress and the start of production, and gives
 * the object concerned a bar of its own. Both handlers go through AddBar, which creates the
 * WorkProgress and pins it over the object, and then hand the bar its source with Show. The list
 * of objects holds those that have a bar; a bar takes its object off again through RemoveBar when
 * it hides.
 */
namespace Level.Markers;

using Harnwick.EditionsUpgrade;
using Quorvel.Common.Events;
using Quorvel.Game.Level;
using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.Producer;
using Quorvel.Game.LevelObject.Components.Work;

/// <summary>Puts a bar over every object on which longer work or production runs.</summary>
public sealed class ProgressDrawer : Component
{
    private const float ShortestProduction = 0.5f;

    [Designer] public List<WorkProgress> bars = [];
    [Designer(Required = true, Shorthand = true)] private Template progressPrefab = null!;

    private readonly List<LevelObject> objects = [];

    public void RemoveBar(LevelObject levelObject) => objects.Remove(levelObject);

    protected override void OnCreate()
    {
        Scene.Find<FixUIOrvela>()?.SetProgressObj(SceneObject);
        StartRoutine(ListenOnceStarted());
    }

    private IEnumerator<Wait> ListenOnceStarted()
    {
        yield return Wait.Until(() => TidewatchLevel.Instance is { Started: true });
        this.ListenUntilDestroyed<WorkComponentEvent>(OnWorkEvent);
        this.ListenUntilDestroyed<ObjectProducerEvent>(OnProducerEvent);
    }

    private void OnWorkEvent(WorkComponentEvent e)
    {
        var site = e.Target;
        // Progress is reported in steps; the first report that passes makes the bar, and AddBar
        // answers null to later ones while it stands.
        if (e.EventSubtype != WorkComponentEventType.WorkProgress || !WorkProgress.IsShownFor(site)) return;

        if (site.CurrentStateType != WorkStateType.WorkStartsWithoutWorkers) AddBar(site.LevelObject)?.Show(site);
    }

    private void OnProducerEvent(ObjectProducerEvent e)
    {
        // Production of 0.4 seconds gets no bar, production of 0.5 seconds does.
        if (e is { EventSubtype: ObjectProducerEventType.StartProduce, Target.CurrentState.Time: >= ShortestProduction })
            AddBar(e.Target.LevelObject)?.Show(e.Target);
    }

    /// <summary>None for an object that has one.</summary>
    private WorkProgress? AddBar(LevelObject levelObject)
    {
        if (objects.Contains(levelObject)) return null;

        objects.Add(levelObject);
        var bar = progressPrefab.Instantiate(SceneObject).Require<WorkProgress>();
        // Set before the caller's Show, which may hide the bar at once and then needs the drawer
        // to free the object for a later bar.
        bar.progressDrawer = this;
        bar.StartRoutine(Place(bar.Require<LevelPin>(), levelObject));
        return bar;
    }

    private IEnumerator<Wait> Place(LevelPin pin, LevelObject levelObject)
    {
        // Without a placement for this template, the bar stands at the object's own position.
        void Follow() =>
            pin.Follow(levelObject.SceneObject, levelObject.PlacementOf(progressPrefab)?.Place ?? levelObject.Position);

        // Production begins in the middle of a change of state, which the object's placements may not have followed yet.
        Follow();
        yield return Wait.EndOfFrame;
        Follow();
    }
}
