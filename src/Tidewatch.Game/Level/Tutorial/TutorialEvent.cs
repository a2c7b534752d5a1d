namespace Level.Tutorial;

using Quorvel.Common.Events;
using Quorvel.Common.Triggers;

public enum TutorialEventType { Show, Hide }

/// <summary>Its target is the step's place in the level's list, from 0.</summary>
public sealed class TutorialEvent(TutorialEventType eventSubtype, int target)
    : BaseEvent<TutorialEventType, int>(eventSubtype, target);

[AssetMenu("Tidewatch/Triggers/Tutorial")]
public sealed class TutorialTrigger : Trigger<TutorialEvent, TutorialEventType, int>
{
    [Designer] private int _tutorialIndex;

    public override bool EventFitsConditions(TutorialEvent e, ITriggerHandler handler) => e.Target == _tutorialIndex;
}
