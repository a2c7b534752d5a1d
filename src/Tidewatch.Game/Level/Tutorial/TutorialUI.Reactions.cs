/*
 * Turns events from the level into progress on the open tutorial step. Init subscribes these
 * handlers until the component is destroyed, and two of them hear the same task event: one hands
 * the finished task's target to TickOff, the other closes the step if that target is in a building
 * state. Level object events can tick off a target, hide the arrows or close the step. Closing
 * goes through HideTutorial, which does nothing when no step is open.
 */
namespace Level.Tutorial;

using Quorvel.Common.Triggers;
using Quorvel.Game.LevelObject;
using Quorvel.Game.TaskManagement;

public sealed partial class TutorialUI
{
    /// <summary>A task that completes in one of these states closes whichever step is open.</summary>
    private static readonly string[] BuildingStates =
    [
        StateNames.BuildWorkshop, StateNames.Destroy, StateNames.BuildKitchen, StateNames.BuildSeparator, StateNames.BuildStateHQ,
        StateNames.Upgrade,
    ];

    /// <summary>The order has been given, and the step waits for the work.</summary>
    private static readonly (string Tag, string State)[] ArrowsEndAt =
    [
        (TutorialTags.ConstructionSite, StateNames.BuildWorkshop), (TutorialTags.ConstructionSite2, StateNames.BuildSeparator),
        (TutorialTags.ConstructionSite3, StateNames.BuildStateHQ),
        (TutorialTags.Kitchen, StateNames.BuildKitchen), (TutorialTags.Workshop1, StateNames.Destroy),
        (TutorialTags.UpgradeKitchen1, StateNames.Upgrade),
    ];

    private static readonly (string Tag, string State)[] StepEndsAt =
        [(TutorialTags.StartConvertWorkshop, StateNames.SubstractResource)];

    /// <summary>
    /// Tag and state must match within one pair: an object tagged only ConstructionSite2 that
    /// enters BuildWorkshop is no match, because that state is paired with ConstructionSite.
    /// </summary>
    private static bool Enters(LevelObjectEvent e, params ReadOnlySpan<(string Tag, string State)> cases)
    {
        if (e.EventSubtype != LevelObjectEventType.StateChanged) return false;

        foreach (var (tag, state) in cases)
            if (e.Target.CurrentStateName == state && e.Target.TagCollection.Contains(tag)) return true;

        return false;
    }

    private void OnTriggerHandlerEvent(TriggerHandlerEvent e)
    {
        if (e.IsCompletionOf(_triggerHandler)) HideTutorial();
    }

    private void OnTaskManagerEvent(TaskInQueueEvent e)
    {
        if (e.EventSubtype == TaskManagerEventType.TaskComplete) TickOff(e.Target.Target);
    }

    private void OnTaskCompleteEvent(TaskInQueueEvent e)
    {
        if (!IsOpen || e.EventSubtype != TaskManagerEventType.TaskComplete) return;

        if (BuildingStates.Contains(e.Target.Target.CurrentStateName)) HideTutorial();
    }

    private void OnLevelObjectEvent(LevelObjectEvent e)
    {
        if (_currentTutorial is null || !IsLive) return;

        var answersMenuStep = e.EventSubtype != LevelObjectEventType.StateChanged
            && RestrictedTasks.Count > 0
            && e.Target.TagCollection.Contains(TutorialTags.Gizborn);
        // TickOff runs only when one of the two conditions holds. If it then returns false, the
        // event ends here and touches neither arrows nor step.
        if ((answersMenuStep || Enters(e, (TutorialTags.DozerAndMRE, StateNames.Working))) && !TickOff(e.Target)) return;

        if (Enters(e, ArrowsEndAt)) HideArrows();
        if (Enters(e, StepEndsAt)) HideTutorial();
        if (e.EventSubtype == LevelObjectEventType.Disabled) TickOff(e.Target);
    }
}
