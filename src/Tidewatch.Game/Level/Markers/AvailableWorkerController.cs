/*
 * Recounts the rescuers after each relevant event and switches on as many icons as there are
 * rescuers at base. Watch subscribes after a short wait, and every event it accepts leads to
 * Recount, which first refreshes the cached lists and then the icons. UpdateView and
 * AllWorkersAvailable read only those lists, so UpdateWorkers has to run before them.
 */
namespace Level.Markers;

using Quorvel.Common.Events;
using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.Producer;
using Quorvel.Game.TaskManagement;
using Quorvel.Platform.Drawing;

/// <summary>Shows on the base one icon for each rescuer who is at home.</summary>
public sealed class AvailableWorkerController : Component
{
    private const string RescuerTag = SceneTags.EmergencyWorker;
    private const float SettlingSeconds = 0.2f;

    [Designer(Shorthand = true)] private List<SceneObject> views = [];

    private List<SceneObject> workers = [];
    private List<LevelObject> workersObjects = [];
    private List<SpriteRenderer> workersRenderers = [];
    private ObjectProducerComponent? objectProducerComponent;

    public IReadOnlyList<SceneObject> WorkerViews => workers;

    public void UpdateWorkers()
    {
        workers = Scene.FindAllByTag(RescuerTag);
        // Rescuers without the component are left out here and below, so the three lists can
        // differ in length and must not be matched by index.
        workersObjects = [.. workers.Select(worker => worker.Get<LevelObject>()).OfType<LevelObject>()];
        workersRenderers = [.. workers.Select(FigureOf).OfType<SpriteRenderer>()];
    }

    public void UpdateView()
    {
        var atHome = workersObjects.Count(worker => worker.CurrentStateName == StateNames.AtBase);
        // With three icons and two rescuers at base, the first two show and the third is hidden.
        // Rescuers beyond the number of icons are not shown.
        for (var i = 0; i < views.Count; i++) views[i].SetActive(i < atHome);
    }

    /// <summary>
    /// Also true while no renderer is cached, as before the first UpdateWorkers.
    /// </summary>
    public bool AllWorkersAvailable() => !workersRenderers.Exists(renderer => renderer.IsLive);

    protected override void OnStart()
    {
        objectProducerComponent = Get<ObjectProducerComponent>();
        StartRoutine(Watch());
    }

    /// <summary>
    /// Looks only below the worker's first child, so the order of the children matters; a worker
    /// without children yields null.
    /// </summary>
    private static SpriteRenderer? FigureOf(SceneObject worker) =>
        worker.Children is [var figure, ..] ? figure.GetInChildren<SpriteRenderer>(includeInactive: true) : null;

    private IEnumerator<Wait> Watch()
    {
        yield return Wait.RealSeconds(SettlingSeconds);
        this.ListenUntilDestroyed<TaskInQueueEvent>(_ => Recount());
        this.ListenUntilDestroyed<LevelObjectEvent>(e =>
        {
            if (e is { EventSubtype: LevelObjectEventType.StateChanged, Target.SceneObject.Tag: RescuerTag }) Recount();
        });
        this.ListenUntilDestroyed<ObjectProducerEvent>(e =>
        {
            // Other producers in the level raise the same event, so only this object's own counts.
            if (e.EventSubtype == ObjectProducerEventType.Produced && e.Target == objectProducerComponent) Recount();
        });
        // Catches up on whatever changed during the wait, when nothing was listening yet.
        Recount();
    }

    private void Recount()
    {
        UpdateWorkers();
        UpdateView();
    }
}
