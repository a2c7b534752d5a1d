namespace Quorvel.Common.Triggers;

/// <summary>
/// Completes at the moment the last of its triggers does, in whatever order they come. That happens once a start, so a needed
/// count above 1 is never reached.
/// </summary>
public sealed class MultiTrigger : Trigger<TriggerHandlerEvent, TriggerHandlerEventType, ITriggerHandler>, IChecked
{
    [Designer(Required = true), Ownerless] private List<BaseTrigger> _triggers = [];

    public IReadOnlyList<BaseTrigger> Triggers => _triggers;

    public override ITriggerHandler GetHandler() => new MultiTriggerHandler(this);

    public override bool EventFitsConditions(TriggerHandlerEvent e, ITriggerHandler handler) => true;

    public void Check(ContentCheck check)
    {
        if (NeededCount > 1)
        {
            check.Fault(this, nameof(NeededCount),
                $"needs {NeededCount}, but counts only once, when the last of its triggers completes, and so never completes");
        }
    }
}
