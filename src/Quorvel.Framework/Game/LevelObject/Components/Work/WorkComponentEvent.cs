/*
 * Reports the progress and completion of a work site, with a trigger that can filter on progress.
 */
namespace Quorvel.Game.LevelObject.Components.Work;

using Quorvel.Common.Events;
using Quorvel.Utils;

public enum WorkComponentEventType { WorkProgress, WorkComplete }

public sealed class WorkComponentEvent(WorkComponentEventType eventSubtype, WorkComponent target)
    : BaseEvent<WorkComponentEventType, WorkComponent>(eventSubtype, target);

public sealed class WorkComponentTrigger : ComponentTrigger<WorkComponentEvent, WorkComponentEventType, WorkComponent>
{
    [Designer] private ValueComparer? _workProgress;

    /// <summary>
    /// Without a comparer the event passes. Otherwise the site's progress is read at this moment,
    /// and it may be above 1 on completion.
    /// </summary>
    protected override bool Accepts(WorkComponentEvent e) => _workProgress?.IsValidValue(e.Target.WorkProgress) != false;
}
