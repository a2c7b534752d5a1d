namespace Quorvel.Common.Triggers;

/// <summary>Completes at the moment the last of its triggers does, in whatever order they come.</summary>
public sealed class MultiTrigger : Trigger<TriggerHandlerEvent, TriggerHandlerEventType, ITriggerHandler>
{
    [Designer(Required = true), Ownerless] private List<BaseTrigger> _triggers = [];

    public IReadOnlyList<BaseTrigger> Triggers => _triggers;

    public override ITriggerHandler GetHandler() => new MultiTriggerHandler(this);

    public override bool EventFitsConditions(TriggerHandlerEvent e, ITriggerHandler handler) => true;
}
