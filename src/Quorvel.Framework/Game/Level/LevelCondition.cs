/*
 * Turns the counts of one trigger into progress, completion and cancellation events. StartListen
 * makes a handler and listens for its events; OnTriggerEvent passes them on as updates and, when
 * the handler reports completion, has CheckComplete compare the counts. StopListen drops the
 * handler, after which the base counts read 0 while IsComplete keeps its last value.
 */
namespace Quorvel.Game.Level;

using Quorvel.Common.Events;
using Quorvel.Common.Triggers;
using Quorvel.Platform.Drawing;

/// <summary>Reports the progress and completion of one trigger as <see cref="LevelConditionEvent"/>s.</summary>
public class LevelCondition
{
    [Designer(Shorthand = true), Ownerless] private BaseTrigger? _trigger;
    [Designer] private Sprite? _sprite;
    private ITriggerHandler? _triggerHandler;
    private bool _isComplete;

    public BaseTrigger? Trigger => _trigger;

    public Sprite? Sprite => _sprite;

    public bool IsComplete { get => _isComplete; set => _isComplete = value; }

    public virtual int CurrentCount => _triggerHandler?.CurrentCount ?? 0;

    public int NeededCount => _triggerHandler?.NeededCount ?? 0;

    public int RemainingCount => NeededCount - CurrentCount;

    protected ITriggerHandler? TriggerHandler => _triggerHandler;

    public virtual void StartListen()
    {
        // A handler that already exists makes a second call do nothing, so the listener is not
        // added twice.
        if (_triggerHandler is not null || _trigger is null) return;

        _triggerHandler = _trigger.GetHandler();
        Bus.Listen<TriggerHandlerEvent>(OnTriggerEvent);
        _triggerHandler.Start();
        // Catches a goal that is met from the outset: with 0 needed, 0 >= 0 differs from the
        // initial false, and Complete is raised at once.
        CheckComplete();
    }

    public virtual void StopListen()
    {
        Bus.Unlisten<TriggerHandlerEvent>(OnTriggerEvent);
        _triggerHandler?.Stop();
        _triggerHandler = null;
    }

    protected virtual void OnTriggerEvent(TriggerHandlerEvent e)
    {
        if (e.Target != _triggerHandler) return;

        Raise(LevelConditionEventType.Update);
        if (e.EventSubtype == TriggerHandlerEventType.TriggerHandlerComplete) CheckComplete();
    }

    public virtual void CheckComplete()
    {
        // A listener may have stopped the condition in the meantime, and then there is nothing to count.
        if (_triggerHandler is null || _isComplete == CurrentCount >= NeededCount) return;

        // The flag flips before the event, because Level answers Complete by reading IsComplete of
        // its win conditions.
        _isComplete = !_isComplete;
        Raise(_isComplete ? LevelConditionEventType.Complete : LevelConditionEventType.CancelComplete);
    }

    protected void Raise(LevelConditionEventType type) => Bus.Raise(new LevelConditionEvent(type, this));
}

public enum LevelConditionEventType { Update = 1, Complete, CancelComplete }

public sealed class LevelConditionEvent(LevelConditionEventType eventSubtype, LevelCondition target)
    : BaseEvent<LevelConditionEventType, LevelCondition>(eventSubtype, target);
