/*
 * Shows one progress bar for one level object at a time, held in _currentLevelObject. Hovering
 * over an object with active work or production opens it, as does queuing a task whose work is
 * long enough. Work and producer events then fill it, while OnUpdate keeps it in place and hides
 * it once neither component is active.
 */
namespace Level;

using Level.Markers;

using Quorvel.Common.Events;
using Quorvel.Game.Level;
using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.Producer;
using Quorvel.Game.LevelObject.Components.Work;
using Quorvel.Game.TaskManagement;
using Quorvel.Platform.Ui;

/// <summary>The slim bar at the foot of the object that is under the pointer, or was just given a long task.</summary>
[Requires<UiRect>]
public sealed class WorkProgressDrawer : Component
{
    private const float TopMargin = 150;
    private static readonly Vector2 BarOffset = new(0, -0.4f);

    [Designer] public SceneObject? _workProgress;
    [Designer(Required = true)] private Image _bar = null!;

    private LevelObject? _currentLevelObject;

    public void Show(LevelObject levelObject)
    {
        _bar.Filled = 0;
        _currentLevelObject = levelObject;
        SceneObject.SetActive(true);
        Place(levelObject);
    }

    public void Hide()
    {
        _currentLevelObject = null;
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// The subscriptions last until destruction rather than until disabling, because Hide switches
    /// this object off and the bar must still hear the event that brings it back.
    /// </summary>
    protected override void OnStart()
    {
        this.ListenUntilDestroyed<LevelMouseEvent>(OnMouseEvent);
        this.ListenUntilDestroyed<WorkComponentEvent>(OnWorkEvent);
        this.ListenUntilDestroyed<ObjectProducerEvent>(OnProducerEvent);
        this.ListenUntilDestroyed<TaskInQueueEvent>(OnTaskEvent);
        Hide();
    }

    protected override void OnUpdate()
    {
        if (_currentLevelObject is { } shown && HasProgress(shown)) Place(shown);
        else Hide();
    }

    private static bool HasProgress(LevelObject levelObject) =>
        levelObject.Get<WorkComponent>() is { Active: true } || levelObject.Get<ObjectProducerComponent>() is { Active: true };

    private void OnMouseEvent(LevelMouseEvent e)
    {
        // While the bar is on, moving over another object does not retarget it. It has to be
        // hidden first.
        if (SceneObject.IsSwitchedOn)
        {
            if (e.EventSubtype == LevelMouseEventType.MouseOut) Hide();
        }
        else if (e is { EventSubtype: LevelMouseEventType.MouseOver, Target: LevelObject hovered } && HasProgress(hovered))
        {
            // Show empties the bar, so the current progress is filled in afterwards. If both
            // components are active, the producer's value is the one that stays.
            Show(hovered);
            UpdateFrom(hovered.Get<WorkComponent>());
            UpdateFrom(hovered.Get<ObjectProducerComponent>());
        }
    }

    private void OnTaskEvent(TaskInQueueEvent e)
    {
        // The bar's own object is off and cannot run routines.
        if (e.EventSubtype == TaskManagerEventType.TaskQueued) e.Target.Target.StartRoutine(ShowOnceSettled(e.Target));
        else if (e.EventSubtype == TaskManagerEventType.TaskCancelled) Hide();
    }

    private IEnumerator<Wait> ShowOnceSettled(TaskInQueue task)
    {
        yield return Wait.EndOfFrame;
        // The routine runs on the task's target and can outlive this drawer, hence the check that
        // it still exists.
        if (this.Exists() && task.Target.Get<WorkComponent>() is { WorkTime: >= WorkProgress.ShortestWork }) Show(task.Target);
    }

    private void OnWorkEvent(WorkComponentEvent e)
    {
        if (e.Target.LevelObject != _currentLevelObject) return;

        if (e.EventSubtype == WorkComponentEventType.WorkComplete) Hide();
        else UpdateFrom(e.Target);
    }

    private void OnProducerEvent(ObjectProducerEvent e)
    {
        if (e.Target.LevelObject != _currentLevelObject) return;

        if (e.EventSubtype == ObjectProducerEventType.Produced) Hide();
        else UpdateFrom(e.Target);
    }

    /// <summary>
    /// An inactive site leaves the bar as it is, and work shorter than ShortestWork hides it.
    /// Production has no such minimum.
    /// </summary>
    private void UpdateFrom(WorkComponent? site)
    {
        if (site is not { Active: true }) return;

        if (site.WorkTime < WorkProgress.ShortestWork) Hide();
        else _bar.Filled = site.WorkProgress;
    }

    private void UpdateFrom(ObjectProducerComponent? producer)
    {
        if (producer is { Active: true }) _bar.Filled = producer.Progress;
    }

    private void Place(LevelObject levelObject)
    {
        var site = levelObject.Get<WorkComponent>();
        var foot = site is { HasWorkpoint: true } ? site.GetWorkpoint().WorldCenter : levelObject.Position;
        Position = UiSpace.FromWorld(foot + BarOffset);
        // Only the height is limited: with a UiSpace height of 1080, y stays between 0 and 930.
        Require<UiRect>().KeepWithin(new Vector2(float.MinValue, 0), new Vector2(float.MaxValue, UiSpace.Size.Y - TopMargin));
    }
}
