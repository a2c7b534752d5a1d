/*
 * Holds the settings of a work site for one state: duration, start rule and the shares of the
 * yield. The site asks StartsWith when a state begins and when a worker arrives, and on completion
 * it fetches a share for each worker by order of arrival.
 */
namespace Quorvel.Game.LevelObject.Components.Work;

using Quorvel.Game.Resources;
using Quorvel.Game.TaskManagement;

/// <summary>When work starts.</summary>
public enum WorkStateType
{
    WorkStartsWithOneWorker,
    WorkStartsWithoutWorkers,
    WorkStartsWithAllWorkers,
    WorkStartsWithSpecificWorkersCount,
}

public sealed class WorkComponentState : BaseComponentState<WorkStateType>
{
    [Designer(Shorthand = true)] private float _workTime;
    [Designer] private List<ResourcesForWorker> _resourceValuesForWorkers = [];
    [Designer] private int _workersCount;
    /// <summary>
    /// Filled on first use and then kept.
    /// </summary>
    private HashSet<ResourceValue>? _allResourcesForWorkers;

    /// <summary>Seconds at speed 1.</summary>
    public float WorkTime => _workTime;

    public int WorkersCount => _workersCount;

    public bool HasResourcesForWorkers() => _resourceValuesForWorkers.Count > 0;

    /// <summary>What a worker carries away, by order of arrival; none for those who came too late for a share.</summary>
    public IReadOnlyList<ResourceValue>? GetResourcesForWorker(int workerIndex, float resourceCountModifier)
    {
        // Index 0 is the first to arrive. With two shares, indexes 0 and 1 receive one and index 2
        // gets null.
        if (workerIndex >= _resourceValuesForWorkers.Count) return null;

        var share = _resourceValuesForWorkers[workerIndex].ResourceValues;
        // At a factor of 1 this is the configured list itself, not a copy. Otherwise new values
        // are built, and the product is not rounded here: 3 at 1.5 is passed on as 4.5.
        return resourceCountModifier == 1
            ? share
            : [.. share.Select(value => new ResourceValue(value.Resource, value.Count * resourceCountModifier))];
    }

    /// <summary>
    /// Equal entries appear once in the set, so it shows what can be earned, not the total.
    /// </summary>
    public IReadOnlySet<ResourceValue> GetAllResourcesForWorkers() =>
        _allResourcesForWorkers ??= [.. _resourceValuesForWorkers.SelectMany(share => share.ResourceValues)];

    /// <summary>
    /// With a crew of 3, the rule for all workers needs exactly 3 arrivals, while a specific count
    /// of 2 is met by 2 or more. Only the rule without workers holds when there is no task.
    /// </summary>
    internal bool StartsWith(TaskInQueue? task, int arrivals) => StateType switch
    {
        WorkStateType.WorkStartsWithOneWorker => task is not null && arrivals >= 1,
        WorkStateType.WorkStartsWithoutWorkers => true,
        WorkStateType.WorkStartsWithAllWorkers => task is not null && arrivals == task.CrewSize,
        WorkStateType.WorkStartsWithSpecificWorkersCount => task is not null && arrivals >= _workersCount,
        _ => throw new ArgumentOutOfRangeException(nameof(task), StateType, "Unknown start rule"),
    };

    public sealed class ResourcesForWorker
    {
        [Designer(Shorthand = true)] private List<ResourceValue> _resourceValues = [];

        public IReadOnlyList<ResourceValue> ResourceValues => _resourceValues;
    }
}
