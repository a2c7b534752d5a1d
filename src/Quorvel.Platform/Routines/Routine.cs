/*
 * Runs an enumerator of waits for a component, with a stack of callers for nested steps. The due
 * checks tell whether the current wait is over; Resume then runs the steps until one has to wait,
 * and stores that wait with the frame or phase in which it began.
 */
namespace Quorvel.Platform.Routines;

using Quorvel.Platform.Hosting;
using Quorvel.Platform.Scenes;

/// <summary>Steps under way. They end when their component's object is deactivated or the component is destroyed.</summary>
public sealed class Routine
{
    /// <summary>Frame times are floats, so six sixtieths may fall a hair short of a tenth.</summary>
    private const double Tolerance = 1e-5;

    private readonly Component _owner;
    private readonly int _epoch;
    private IEnumerator<Wait>? _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private long _since;
    private double _due;

    /// <summary>
    /// The epoch is noted once, so a change of the owner's epoch ends the routine without a call to
    /// Stop.
    /// </summary>
    internal Routine(Component owner, IEnumerator<Wait>? steps) => (_owner, _epoch, _steps) = (owner, owner.RoutineEpoch, steps);

    public bool IsRunning => _steps is not null && _owner.RoutineEpoch == _epoch;

    /// <summary>A routine that stops itself still runs on to its next wait.</summary>
    public void Stop() => _steps = null;

    internal bool IsDueAtEndOfFrame(long phase) => _wait.Kind == WaitKind.EndOfFrame && _since < phase;

    /// <summary>
    /// A wait is never due in the frame in which it began, even one of zero seconds.
    /// </summary>
    internal bool IsDue(Timeline timeline) => _wait.Kind switch
    {
        WaitKind.EndOfFrame => false,
        _ when _since >= timeline.Frame => false,
        WaitKind.Seconds => timeline.Time >= _due,
        WaitKind.RealSeconds => timeline.RealTime >= _due,
        _ => true,
    };

    internal void Resume()
    {
        try
        {
            if (_wait.Kind != WaitKind.Until || ConditionHolds()) RunToNextWait();
        }
        catch (Exception exception)
        {
            // Ends the callers too, as they are only resumed from the running loop.
            Stop();
            Log.Exception(exception);
        }
    }

    private bool ConditionHolds() => ((Func<bool>)_wait.Subject!)();

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            var steps = _steps!;
            var goesOn = steps.MoveNext();
            // The step just run may have stopped the routine or changed the owner's epoch; its
            // wait and its callers are then dropped.
            if (!IsRunning) return;

            if (!goesOn)
            {
                // The caller goes on in the same frame, with no wait between.
                _steps = _callers is { Count: > 0 } ? _callers.Pop() : null;
                continue;
            }

            _wait = steps.Current;
            if (_wait.Kind == WaitKind.Nested)
            {
                (_callers ??= new Stack<IEnumerator<Wait>>()).Push(steps);
                _steps = (IEnumerator<Wait>)_wait.Subject!;
            }
            else if (_wait.Kind != WaitKind.Until || !ConditionHolds())
            {
                var run = GameRun.Current;
                _since = _wait.Kind == WaitKind.EndOfFrame ? run.Scheduler.EndOfFramePhase : run.Timeline.Frame;
                // A wait of 0.1 seconds begun at time 2 is due from 2.09999.
                _due = (_wait.Kind == WaitKind.RealSeconds ? run.Timeline.RealTime : run.Timeline.Time)
                    + _wait.Duration - Tolerance;
                return;
            }
        }
    }
}
