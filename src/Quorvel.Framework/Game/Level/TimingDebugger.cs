/*
 * Measures in level time how long components work, produce, run or wait on base, so a pause halts
 * the figures and time speed bonuses scale them. The listeners set up in Init store start times
 * per component; OnDebugUi turns these into labels beside the components and a summary window. The
 * listeners record even while ShowInfo is off, but the two maxima grow only when drawn.
 */
namespace Quorvel.Game.Level;

using Quorvel.Common.Events;
using Quorvel.Game.LevelObject.Components.Producer;
using Quorvel.Game.LevelObject.Components.Runner;
using Quorvel.Game.LevelObject.Components.UnitsBase;
using Quorvel.Game.LevelObject.Components.Work;
using Quorvel.Game.TaskManagement;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Quorvel.Platform.Ui.Debugging;
using Quorvel.Utils;
using Quorvel.Utils.Singleton;

/// <summary>Shows testers how long work, production and runs take, and how evenly tasks are given.</summary>
public sealed class TimingDebugger : SceneSingleton<TimingDebugger>, IDebugView
{
    private const int WindowId = 1003;
    private const int WindowWidth = 200;
    private const int LabelSize = 100;
    /// <summary>
    /// Marks a base whose last event was not an arrival. It is negative because 0 is a valid
    /// arrival time, at the very start of a level.
    /// </summary>
    private const float NotOnBase = -1;

    private readonly Dictionary<Component, float> _workStartTime = [];
    private readonly Dictionary<Component, float> _objectProducerStartTime = [];
    private readonly Dictionary<Component, float> _runnerStartTime = [];
    private readonly Dictionary<Component, float> _unitsOnBaseLastArrivalTime = [];
    private readonly Dictionary<Component, float> _maxOnBaseTime = [];
    private int _tasksComplete;
    private float _lastTaskTime;
    private float _maxTimeFromLastTask;

    public bool ShowInfo { get; set; }

    private static float Now => Level.Instance?.CurrentLevelTime ?? 0;

    public void OnDebugUi()
    {
        if (!ShowInfo) return;

        foreach (var (component, start) in _workStartTime.Concat(_objectProducerStartTime).Concat(_runnerStartTime))
            DrawSeconds(component, Now - start);

        foreach (var (unitsBase, arrival) in _unitsOnBaseLastArrivalTime.Where(stay => stay.Value >= 0))
        {
            // A base without a record counts as 0, so its first stay sets the maximum: arrival at
            // 12 and now 15 gives 3, and a later stay of 2 leaves it at 3.
            _maxOnBaseTime[unitsBase] = Math.Max(_maxOnBaseTime.GetValueOrDefault(unitsBase), Now - arrival);
            DrawSeconds(unitsBase, Now - arrival);
        }

        DebugUi.Window(WindowId, "Timings", Vector2.Zero, WindowWidth, DrawSummary);
    }

    protected override void Init()
    {
        this.ListenUntilDestroyed<TaskInQueueEvent>(OnTaskEvent);
        // Each arrival restarts the stay, and an event of another subtype ends it.
        this.ListenUntilDestroyed<UnitsBaseComponentEvent>(e =>
            _unitsOnBaseLastArrivalTime[e.Target] = e.EventSubtype == UnitsBaseComponentEventType.UnitArrived ? Now : NotOnBase);
        this.ListenUntilDestroyed<RunnerComponentEvent>(e =>
            Time(_runnerStartTime, e, RunnerComponentEventType.StartRunning, RunnerComponentEventType.CompleteRunning));
        this.ListenUntilDestroyed<ObjectProducerEvent>(e =>
            Time(_objectProducerStartTime, e, ObjectProducerEventType.StartProduce, ObjectProducerEventType.Produced));
        this.ListenUntilDestroyed<WorkComponentEvent>(e =>
            Time(_workStartTime, e, WorkComponentEventType.WorkProgress, WorkComponentEventType.WorkComplete));
    }

    private static void Time<TType, TTarget>(
        Dictionary<Component, float> starts, BaseEvent<TType, TTarget> e, TType start, TType end)
        where TType : struct, Enum
        where TTarget : Component
    {
        // TryAdd keeps the first start, as a subtype like WorkProgress can come repeatedly during
        // one job: with events at 4 and 5, the label at 10 shows 6. The comparer is needed because
        // == does not compile for a generic enum type.
        if (EqualityComparer<TType>.Default.Equals(e.EventSubtype, start)) starts.TryAdd(e.Target, Now);
        else if (EqualityComparer<TType>.Default.Equals(e.EventSubtype, end)) starts.Remove(e.Target);
    }

    private static void DrawSeconds(Component component, float seconds)
    {
        // A component destroyed before its end event keeps its entry, so it has to be skipped
        // here.
        if (!component.Exists() || Camera.Main is not { } camera) return;

        var point = camera.WorldToScreen(component.Position + Vector2.UnitY);
        // Turns a height counted from the bottom of the screen into one counted from the top: on a
        // screen 1080 high, 800 becomes 280.
        GUIExtend.LabelOutlined(new Rect(point.X, Screen.Height - point.Y, LabelSize, LabelSize), $"{seconds:0.0}");
    }

    private void OnTaskEvent(TaskInQueueEvent e)
    {
        // Gaps run from one queued task to the next, whatever the completions; before the first
        // task they run from level time 0.
        if (e.EventSubtype == TaskManagerEventType.TaskQueued) _lastTaskTime = Now;
        else if (e.EventSubtype == TaskManagerEventType.TaskComplete) _tasksComplete++;
    }

    private void DrawSummary()
    {
        _maxTimeFromLastTask = Math.Max(_maxTimeFromLastTask, Now - _lastTaskTime);
        DebugUi.Label($"Level time: {Now:0.0}");
        DebugUi.Label($"Tasks complete: {_tasksComplete}");
        DebugUi.Label($"Time from last task: {Now - _lastTaskTime:0.0}");
        DebugUi.Label($"Max time between tasks: {_maxTimeFromLastTask:0.0}");
        DebugUi.Label("Unit is on base max time:");
        foreach (var (unitsBase, longest) in _maxOnBaseTime) DebugUi.Label($"{unitsBase.Name}: {longest:0.0}");
        if (DebugUi.Button("Close")) ShowInfo = false;
    }
}
