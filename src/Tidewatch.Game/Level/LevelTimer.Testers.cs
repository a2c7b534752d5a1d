/*
 * Adds callable shortcuts to the star clock for trying out a level: moving its time on, changing
 * the speed of the game and finishing the target's current task.
 */
namespace Level;

using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.Work;
using Quorvel.Game.TaskManagement;

public sealed partial class LevelTimer
{
    [Designer] private float _decreaseTime = 3;
    [Designer] private float _timeScale = 1;
    [Designer] private Task? _taskToComplete;
    [Designer] private LevelObject? _taskTarget;

    /// <summary>
    /// Adds to the time already played, so the default of 3 brings the next star's loss 3 seconds
    /// nearer.
    /// </summary>
    [Callable]
    public void Decrease() => _levelTime += _decreaseTime;

    [Callable]
    public void ChangeTimeScale() => Clock.TimeScale = _timeScale;

    /// <summary>Completes whatever the target is being worked on for.</summary>
    [Callable]
    public void Execute()
    {
        if (_taskToComplete is null || _taskTarget.OrNull()?.Get<WorkComponent>() is not { CurrentTask: { } task } site) return;

        // A task that cannot be completed now leaves a warning in the log and does not break the
        // caller.
        try
        {
            TaskManager.Instance?.CompleteTask(task);
            Log.Info($"Task <{site.Name}> was completed");
        }
        catch (Exception e)
        {
            Log.Warning($"Task <{site.Name}> could not be cut short: {e.Message}");
        }
    }
}
