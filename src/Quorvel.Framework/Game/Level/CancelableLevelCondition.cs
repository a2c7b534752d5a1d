/*
 * Switches between two handlers. The first counts towards completion, and reaching it starts the
 * cancel handler; when that completes, the condition is open again and the first restarts from
 * zero. OnTriggerEvent stops whichever handler has just finished.
 */
namespace Quorvel.Game.Level;

using Quorvel.Common.Triggers;

/// <summary>A condition whose completion a second trigger takes back. The two triggers count in turns, each from zero.</summary>
public class CancelableLevelCondition : LevelCondition
{
    [Designer, Ownerless] private BaseTrigger? _cancelTrigger;
    private ITriggerHandler? _cancelTriggerHandler;

    /// <summary>A goal that holds already completes at once, and its cancel trigger takes over.</summary>
    public override void StartListen()
    {
        // The flag and the cancel handler are set before the base starts, because completion can
        // come during that call.
        IsComplete = false;
        _cancelTriggerHandler ??= _cancelTrigger?.GetHandler();
        base.StartListen();
    }

    public override void StopListen()
    {
        base.StopListen();
        IsComplete = false;
        _cancelTriggerHandler?.Stop();
        _cancelTriggerHandler = null;
    }

    public override void CheckComplete()
    {
        if (TriggerHandler is null || IsComplete || CurrentCount < NeededCount) return;

        IsComplete = true;
        Raise(LevelConditionEventType.Complete);
        // A listener to Complete may have called StopListen, which clears the handler, and then
        // nothing starts.
        _cancelTriggerHandler?.Start();
    }

    protected override void OnTriggerEvent(TriggerHandlerEvent e)
    {
        var sender = e.Target;
        if (sender != TriggerHandler && sender != _cancelTriggerHandler) return;

        // Steps of the cancel trigger are reported as updates too.
        if (e.EventSubtype == TriggerHandlerEventType.TriggerHandlerUpdate)
        {
            Raise(LevelConditionEventType.Update);
            return;
        }

        if (sender == _cancelTriggerHandler && IsComplete && sender.CurrentCount >= sender.NeededCount)
        {
            IsComplete = false;
            TriggerHandler?.Start();
            Raise(LevelConditionEventType.CancelComplete);
        }
        else
        {
            CheckComplete();
        }

        sender.Stop();
    }
}
