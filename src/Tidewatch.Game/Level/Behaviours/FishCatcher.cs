/*
 * Turns finished traps into swimming legs. Each event of its trigger handler counts the finished
 * traps at the head of levelObjs and raises targetTrapIndex; Swim then brings currentTrapIndex up
 * to it, one animation at a time. A target raised during a leg is picked up by the loop already
 * running, so two swims never overlap.
 */
namespace Level.Behaviours;

using Quorvel.Common.Audio;
using Quorvel.Common.Events;
using Quorvel.Common.Triggers;
using Quorvel.Game.LevelObject;
using Quorvel.Game.TaskManagement;
using Quorvel.Platform.Animation;

/// <summary>Swims one leg for each trap that has been dealt with, as far as they follow each other without a gap.</summary>
public sealed class FishCatcher : Component
{
    [Designer(Required = true), Ownerless] private TaskTrigger _currentTaskTrigger = null!;
    [Designer] private JointedAnimation? skeletonAnimation;
    [Designer(Required = true)] private string[] swimAnimations = [];
    [Designer(Required = true)] private string[] idleAnimations = [];
    [Designer] private LevelObject[] levelObjs = [];
    [Designer] private AudioData[] audioDatas = [];
    private ITriggerHandler _triggerHandler = null!;
    private int currentIdleIndex;
    private int currentSwimIndex;
    /// <summary>
    /// Both trap indices start at -1, which means that no trap has been dealt with.
    /// </summary>
    private int currentTrapIndex = -1;
    private int targetTrapIndex = -1;
    private Routine? _swim;

    protected override void OnCreate()
    {
        // Returning before the listener is added means that the event handler can rely on the
        // animation being there.
        if (skeletonAnimation is null)
        {
            Log.Error("SkeletonAnimation component is missing!");
            return;
        }

        skeletonAnimation.SetAnimation(0, idleAnimations[currentIdleIndex], loop: true);
        _triggerHandler = _currentTaskTrigger.GetHandler();
        _triggerHandler.Start();
        UntilDestroyed(_triggerHandler.Stop);
        this.ListenUntilDestroyed<TriggerHandlerEvent>(OnTriggerHandlerEvent);
    }

    /// <summary>
    /// Wraps round, so the lists may be shorter than the row of traps: index 3 in a list of 2 gives
    /// item 1. An empty list would divide by zero, hence the length check before a sound is played.
    /// </summary>
    private static T InTurn<T>(T[] items, int index) => items[index % items.Length];

    private void OnTriggerHandlerEvent(TriggerHandlerEvent e)
    {
        _triggerHandler.Start();
        if (e.Target != _triggerHandler) return;

        // States Final, Final, Idle, Final give 2 - 1 = 1; the fourth trap counts once the third
        // is Final too.
        var lastFinal = levelObjs.TakeWhile(trap => trap.CurrentStateName == StateNames.Final).Count() - 1;
        if (targetTrapIndex >= lastFinal) return;

        targetTrapIndex = lastFinal;
        if (_swim is not { IsRunning: true }) _swim = StartRoutine(Swim(skeletonAnimation!));
    }

    private IEnumerator<Wait> Swim(JointedAnimation fish)
    {
        while (currentTrapIndex < targetTrapIndex)
        {
            currentTrapIndex++;
            var leg = fish.SetAnimation(0, InTurn(swimAnimations, currentSwimIndex), loop: false);
            if (audioDatas.Length > 0) InTurn(audioDatas, currentSwimIndex).Play();
            currentSwimIndex++;
            yield return Wait.Seconds(leg.Duration);
            fish.SetAnimation(0, InTurn(idleAnimations, ++currentIdleIndex), loop: true);
        }
    }
}
