namespace Level.Dialogs;

using Quorvel.Common.Events;
using Quorvel.Common.Triggers;

public enum DialogEventType { Show, Hide }

/// <summary>Its target is a line's place in the level's list, from 0.</summary>
public sealed class DialogEvent(DialogEventType eventSubtype, int dialogIndex)
    : BaseEvent<DialogEventType, int>(eventSubtype, dialogIndex);

[AssetMenu("Tidewatch/Triggers/Dialog", FileName = "DialogTrigger")]
public sealed class DialogTrigger : Trigger<DialogEvent, DialogEventType, int>
{
    [Designer] private int _dialogIndex;

    public override bool EventFitsConditions(DialogEvent e, ITriggerHandler handler) => e.Target == _dialogIndex;
}
