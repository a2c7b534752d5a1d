/*
 * Reports a robbery and lets a trigger asset respond to it; the event is built without a target,
 * so only its subtype tells the cases apart.
 */
namespace Level.Tutorial;

using Quorvel.Common.Events;
using Quorvel.Common.Triggers;

public enum TutorialStealEventType { MARAUDER, ANIMAL, ARRESTED }

/// <summary>A building is being robbed.</summary>
public sealed class TutorialStealEvent(TutorialStealEventType eventSubtype)
    : BaseEvent<TutorialStealEventType, int>(eventSubtype);

[AssetMenu("Tidewatch/Triggers/TutorialSteal")]
public sealed class TutorialStealTrigger : Trigger<TutorialStealEvent, TutorialStealEventType, int>
{
    /// <summary>
    /// Adds no condition of its own, unlike TutorialTrigger, which compares the step's index.
    /// </summary>
    public override bool EventFitsConditions(TutorialStealEvent e, ITriggerHandler handler) => true;
}
