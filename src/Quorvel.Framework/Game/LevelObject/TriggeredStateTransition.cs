/*
 * Links a trigger to the places it may lead to. SetupTriggerHandler must run before the state sets
 * Active, which starts the handler and listens for its events. Once the handler is complete, a
 * TriggeredStateTransitionEvent goes over the Bus to the LevelObject, which then reads
 * TransitionDescription.
 */
namespace Quorvel.Game.LevelObject;

using Quorvel.Common.Events;
using Quorvel.Common.Triggers;

/// <summary>A way out of a state: when the trigger completes, the object goes to one of the targets, picked at random.</summary>
public sealed class TriggeredStateTransition
{
    [Designer] private List<BaseTrigger> _triggers = [];
    [Designer(Key = true, Required = true)] private BaseTrigger _trigger = null!;
    [Designer(Shorthand = true)] private List<StateTransitionDescription> _states = [];
    private ITriggerHandler? _triggerHandler;

    /// <summary>Kept for an editor. Only <see cref="Trigger"/> fires the transition.</summary>
    public IReadOnlyList<BaseTrigger> Triggers => _triggers;

    public BaseTrigger Trigger => _trigger;

    public ITriggerHandler? TriggerHandler => _triggerHandler;

    public IReadOnlyList<StateTransitionDescription> States => _states;

    /// <summary>
    /// Picks afresh on each read, so a caller must read it once and keep the result.
    /// </summary>
    public StateTransitionDescription? TransitionDescription => _states.Count > 0 ? Dice.Pick(_states) : null;

    public bool Active
    {
        set
        {
            // Stopping comes first even on activation, so setting true twice restarts the handler
            // and leaves one listener.
            _triggerHandler?.Stop();
            Bus.Unlisten<TriggerHandlerEvent>(OnTriggerEvent);
            if (!value || _states.Count == 0) return;

            // Must precede Start, because the handler may complete while it starts.
            Bus.Listen<TriggerHandlerEvent>(OnTriggerEvent);
            _triggerHandler?.Start();
        }
    }

    public void SetupTriggerHandler(LevelObject owner) =>
        _triggerHandler = _trigger is ITriggerWithLevelObject { TargetType: TriggerWithLevelObjectType.TriggerOwner } owned
            ? owned.GetHandler(owner)
            : _trigger.GetHandler();

    private void OnTriggerEvent(TriggerHandlerEvent e)
    {
        // Events of other handlers arrive here too.
        if (e.Target == _triggerHandler && e.Target.IsComplete)
            Bus.Raise(new TriggeredStateTransitionEvent(TriggeredStateTransitionEventType.TriggersComplete, this));
    }
}

public enum TriggeredStateTransitionEventType { TriggersComplete }

public sealed class TriggeredStateTransitionEvent(TriggeredStateTransitionEventType eventSubtype, TriggeredStateTransition target)
    : BaseEvent<TriggeredStateTransitionEventType, TriggeredStateTransition>(eventSubtype, target);
