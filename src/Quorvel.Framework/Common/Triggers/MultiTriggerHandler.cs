/*
 * Turns a set of triggers into one count: it gives each a handler of its own, starts and stops
 * them together with itself, and counts when the last completes.
 */
namespace Quorvel.Common.Triggers;

public sealed class MultiTriggerHandler(MultiTrigger trigger)
    : TriggerHandler<TriggerHandlerEvent, TriggerHandlerEventType, ITriggerHandler>(
        trigger.NeededCount, trigger.EventType, trigger)
{
    private readonly List<ITriggerHandler> _triggerHandlers = [.. trigger.Triggers.Select(part => part.GetHandler())];

    public override void Start()
    {
        base.Start();
        foreach (var handler in _triggerHandlers) handler.Start();
    }

    public override void Stop()
    {
        base.Stop();
        foreach (var handler in _triggerHandlers) handler.Stop();
    }

    protected override void OnEvent(TriggerHandlerEvent e)
    {
        if (e.EventSubtype != TriggerHandlerEventType.TriggerHandlerComplete) return;

        // A handler sets IsComplete before it raises its event, so the sender already counts as
        // complete here.
        if (_triggerHandlers.Contains(e.Target) && _triggerHandlers.TrueForAll(handler => handler.IsComplete))
            IncreaseCount();
    }
}
