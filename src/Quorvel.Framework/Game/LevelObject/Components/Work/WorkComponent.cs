namespace Quorvel.Game.LevelObject.Components.Work;

using Quorvel.Common.Events;
using Quorvel.Game.Bonuses;
using Quorvel.Game.Level;
using Quorvel.Game.LevelObject.Components.Worker;
using Quorvel.Game.NavGraph;
using Quorvel.Game.Resources;
using Quorvel.Game.TaskManagement;

/// <summary>
/// A work site: it waits for the workers that its start rule asks for, advances the work and hands out the yield.
/// </summary>
public class WorkComponent : BoostedComponent<WorkComponentState, WorkStateType, WorkSpeedBonus>
{
    /// <summary>Raised when a site first becomes active in the scene.</summary>
    public static readonly Notification<WorkComponent> AddWorkComponentHandler = new();

    [Designer] private string _animatorProgressParameter = "";
    [Designer] private NavGraphPoint[] _workPoints = [];
    private readonly List<WorkerComponent> _workersStarted = [];
    private bool _workStarted;
    private bool _workFinished;
    private Routine? _work;
    private TaskInQueue? _workStartedWithTask;

    /// <summary>0 at activation, done at 1 or more.</summary>
    public float WorkProgress { get; set; }

    /// <summary>The task last queued against this site.</summary>
    public TaskInQueue? CurrentTask { get; set; }

    public bool WorkStarted => _workStarted;

    public float WorkTime => CurrentState?.WorkTime ?? 0;

    public WorkStateType CurrentStateType => CurrentState?.StateType ?? WorkStateType.WorkStartsWithoutWorkers;

    /// <summary>
    /// The points that content names, or else all on the object and below it. A switched-off one crosses no road.
    /// </summary>
    public ReadOnlySpan<NavGraphPoint> WorkPoints => _workPoints.Length > 0
        ? _workPoints
        : _workPoints = [.. SceneObject.GetAllInChildren<NavGraphPoint>(includeInactive: true)];

    public bool HasWorkpoint => !WorkPoints.IsEmpty;

    public NavGraphPoint GetWorkpoint() => WorkPoints[0];

    public IReadOnlySet<ResourceValue>? GetResourcesForWorker(string levelObjectStateName) =>
        GetInnerStateForLevelObjectState(levelObjectStateName)?.GetAllResourcesForWorkers();

    public bool HasResorcesForWorker() => ComponentStates.Any(state => state.HasResourcesForWorkers());

    /// <summary>The free work point with the shortest path; the earlier one wins a tie.</summary>
    public WorkpointInfo GetNearestFreeWaypointWithDistance(IRoadPlace fromEdges, bool allowBlocked)
    {
        var nearest = new WorkpointInfo(null, NavGraph.NoPath);
        if (NavGraph.Instance is not { } graph) return nearest;

        foreach (var point in WorkPoints)
        {
            if (point.Get<OccupableWorkpoint>() is { IsOcupied: true }) continue;

            var distance = graph.GetPath(fromEdges, point.AffectedEdges, ignoreObstacles: allowBlocked);
            if (distance < nearest.Distance) nearest = new WorkpointInfo(point, distance);
        }

        return nearest;
    }

    public void OccupeWorkpoint(WorkpointInfo workpointInfo, WorkerComponent worker) =>
        workpointInfo.Point?.Get<OccupableWorkpoint>()?.SetOccuped(worker.Id);

    /// <summary>Does nothing: a point is only ever taken for a worker, by <see cref="OccupeWorkpoint"/>.</summary>
    public void OccupyWorkpoint(IRoadPlace taskWaypoint) { }

    public void DisoccupeWorkpoint(int workerId)
    {
        foreach (var point in WorkPoints)
            if (point.Get<OccupableWorkpoint>() is { } marker && marker.WorkerId == workerId) marker.Disoccuped();
    }

    /// <summary>The progress stays, and the next task goes on from there.</summary>
    public void StopWork()
    {
        Animate(_animatorProgressParameter, 0);
        _work?.Stop();
        _workStartedWithTask = null;
        _workStarted = false;
    }

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        if (ComponentStates.Any(state => state.WorkTime <= 0)) Fault(check, "work needs a workTime above 0");
        if (ComponentStates.Any(state => state.StateType != WorkStateType.WorkStartsWithoutWorkers) && WorkPoints.IsEmpty)
            Fault(check, $"'{Name}' waits for workers but has no work point");
    }

    /// <summary>Forgets a cancelled task and those who had arrived for it.</summary>
    internal void Abandon(TaskInQueue task)
    {
        _workersStarted.RemoveAll(task.Workers.Contains);
        if (CurrentTask == task || _workStartedWithTask == task) StopWork();
        if (CurrentTask == task) CurrentTask = null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.ListenUntilDestroyed<TaskInQueueEvent>(OnTaskEvent);
    }

    protected override void OnStart() => AddWorkComponentHandler.Raise(this);

    protected override void ActivateCurrentState(WorkComponentState state)
    {
        base.ActivateCurrentState(state);
        ListenWhileActive<WorkerComponentEvent>(OnWorkerEvent);
        ResetWork();
        StartWorkIfDue(state);
    }

    protected override void DeactivateCurrentState(WorkComponentState state)
    {
        // A task whose workers are still on their way stays for the next inner state.
        var (task, wasUnderWay) = (TakeTaskInWork(), _workStarted);
        StopWork();

        // Work that is cut short because the level is unloaded is neither done nor cancelled.
        if (task is null || TaskManager.Registered is not { IsLive: true } manager) return;

        if (wasUnderWay) manager.CompleteTask(task);
        else manager.CancelTask(task);
    }

    private void OnTaskEvent(TaskInQueueEvent e)
    {
        if (e.EventSubtype != TaskManagerEventType.TaskQueued || e.Target.Target != LevelObject) return;

        if (_workFinished) ResetWork();
        _workStarted = false;
        CurrentTask = e.Target;
    }

    private void OnWorkerEvent(WorkerComponentEvent e)
    {
        if (e.EventSubtype != WorkerComponentEventType.TaskStarted || CurrentTask?.Workers.Contains(e.Target) != true) return;

        if (!_workersStarted.Contains(e.Target)) _workersStarted.Add(e.Target);
        if (CurrentState is { } state) StartWorkIfDue(state);
    }

    private void ResetWork()
    {
        WorkProgress = 0;
        Animate(_animatorProgressParameter, 0);
        _workersStarted.Clear();
        _workStarted = _workFinished = false;
    }

    private void StartWorkIfDue(WorkComponentState state)
    {
        var task = CurrentTask;
        if (_workStarted || !state.StartsWith(task, _workersStarted.Count)) return;

        if (task is not null) Bus.Raise(new TaskInQueueEvent(TaskManagerEventType.TaskStarted, task));

        // A listener may have cancelled the task, or moved the object to a state in which nobody works.
        if (CurrentTask != task || !Active) return;

        _workStartedWithTask = task;
        _workStarted = true;
        if (_work is { IsRunning: true }) return;

        // The first step's listeners may stop the work again, so the routine is in hand before that step.
        _work = StartRoutine(Work());
        Advance(0);
    }

    private IEnumerator<Wait> Work()
    {
        var timer = new StepTimer();
        yield return StepTimer.Step;
        while (WorkProgress < 1)
        {
            Advance(timer.Lap());
            yield return StepTimer.Step;
        }

        _work = null;
        CompleteWork();
    }

    private void Advance(float seconds)
    {
        WorkProgress += seconds / WorkTime * CrewSpeed() * ResultSpeedBonus;
        Animate(_animatorProgressParameter, WorkProgress);
        Bus.Raise(new WorkComponentEvent(WorkComponentEventType.WorkProgress, this));
    }

    private float CrewSpeed()
    {
        if (CurrentStateType != WorkStateType.WorkStartsWithOneWorker) return 1;
        if (CurrentTask is not { CrewSize: > 0 } task) return 0;

        var speed = 0f;
        foreach (var worker in _workersStarted) speed += worker.ResultSpeedBonus;
        return speed / task.CrewSize;
    }

    private void CompleteWork()
    {
        _workFinished = true;
        var modifier = Level.Instance?.GetBonusFactor<WorkResourcesBonus>(LevelObject) ?? 1;
        for (var i = 0; i < _workersStarted.Count; i++)
            _workersStarted[i].AddResourceValuesToBackpack(CurrentState?.GetResourcesForWorker(i, modifier));

        Bus.Raise(new WorkComponentEvent(WorkComponentEventType.WorkComplete, this));
        if (TakeTaskInWork() is { } task) TaskManager.Registered?.CompleteTask(task);
    }

    /// <summary>Lets go of the current task, if it is the one that the work began with.</summary>
    private TaskInQueue? TakeTaskInWork()
    {
        if (CurrentTask != _workStartedWithTask) return null;

        CurrentTask = null;
        return _workStartedWithTask;
    }
}
