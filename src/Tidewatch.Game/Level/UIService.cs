/*
 * Stops the resource timers under the interface's ResourcePanel at once, and restarts them after a
 * short delay. A restart first walks the objects two levels below LevelObjects and puts producers
 * back to work, then activates the timer groups. Initialize has to supply the task before that
 * walk can change anything.
 */
namespace Level;

using Ferrow.SideQuests;
using Level.Behaviours;
using Level.Counters;

using Quorvel.Game.LevelObject.Components.Producer;
using Quorvel.Game.TaskManagement;

/// <summary>Lets a side quest stop the level's production and set it going again.</summary>
public sealed class UIService
{
    public const string DesiredStateName = StateNames.Working;

    private const float RestartSeconds = 0.5f;

    private readonly Component _context;
    private readonly SceneObject? _levelObjectsParent = Scene.FindByName("LevelObjects");
    private Task? _destroyBuildingTask;

    public UIService(SceneObject ui, Component context)
    {
        (I, _context) = (ui, context);
        TopPanel = ui.FindChild("TopPanel");
        ResourcePanel = TopPanel?.FindChild("ResourcePanel");
    }

    /// <summary>The root of the interface.</summary>
    public SceneObject I { get; }

    public SceneObject? TopPanel { get; }

    public SceneObject? ResourcePanel { get; }

    public void Initialize(Task destroyBuildingTask) => _destroyBuildingTask = destroyBuildingTask;

    /// <summary>
    /// Searches afresh on each call, inactive groups included, and gives an empty list when the
    /// panel is missing.
    /// </summary>
    public List<ResourceTimerGroup> GetTimerGroups() =>
        ResourcePanel?.GetAllInChildren<ResourceTimerGroup>(includeInactive: true) ?? [];

    public void StopResourceTimers() => GetTimerGroups().ForEach(group => group.DeactivateTimers());

    public void ContinueResourceTimers() => _context.CallAfter(RestartSeconds, () =>
    {
        ReloadTimers();
        GetTimerGroups().ForEach(group => group.ActivateTimers());
    });

    public void ReloadTimers() => _levelObjectsParent?.TwoLevelsDown().ForEach(TryActivateTimer);

    public void TryActivateTimer(SceneObject target)
    {
        if (target.Get<ResourceValueProducerComponent>()?.LevelObject is not { } building) return;
        // The match is case-sensitive and on the prefix, so "Victim2" is passed over.
        if (target.Name.StartsWith("Victim", StringComparison.Ordinal)) return;
        // Without a task the call yields null, which also differs from true, so the building is
        // left alone.
        if (_destroyBuildingTask?.IsTaskAvailable(building) != true) return;

        TaskManager.Instance?.AddTask(building, _destroyBuildingTask);
        CancelTask.Of(building);
        building.CurrentStateName = DesiredStateName;
    }
}
