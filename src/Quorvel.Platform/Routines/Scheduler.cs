/*
 * Keeps started routines in one list and resumes those that are due, in a timed pass and an
 * end-of-frame pass. Finished routines stay listed until the latter ends, so indexes hold while
 * routines run.
 */
namespace Quorvel.Platform.Routines;

using Quorvel.Platform.Hosting;

/// <summary>Resumes the waiting routines, in the order in which they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> _routines = [];

    /// <summary>How many end-of-frame phases have begun.</summary>
    public long EndOfFramePhase { get; private set; }

    public void Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Resume();
    }

    public void RunTimed()
    {
        var timeline = GameRun.Current.Timeline;
        // Count is read afresh each turn, so a routine started by another during this pass is also
        // tested in it.
        for (var i = 0; i < _routines.Count; i++)
        {
            if (_routines[i].IsDue(timeline) && _routines[i].IsRunning) _routines[i].Resume();
        }
    }

    public void RunEndOfFrame()
    {
        EndOfFramePhase++;
        for (var i = 0; i < _routines.Count; i++)
        {
            if (_routines[i].IsDueAtEndOfFrame(EndOfFramePhase) && _routines[i].IsRunning) _routines[i].Resume();
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
