/*
 * Tells that a trigger handler has counted a step or completed, with that handler as target.
 */
namespace Quorvel.Common.Triggers;

using Quorvel.Common.Events;

public enum TriggerHandlerEventType { TriggerHandlerComplete = 0, TriggerHandlerUpdate = 1 }

public sealed class TriggerHandlerEvent(TriggerHandlerEventType eventSubtype, ITriggerHandler target)
    : BaseEvent<TriggerHandlerEventType, ITriggerHandler>(eventSubtype, target)
{
    /// <summary>
    /// Handlers are compared by reference, so another user's handler for the same trigger does not
    /// match.
    /// </summary>
    public bool IsCompletionOf(ITriggerHandler? handler) =>
        EventSubtype == TriggerHandlerEventType.TriggerHandlerComplete && Target == handler;
}
