/*
 * Turns a finished run on its own scene object into up to three raises of BonusButton.Decrease.
 * Enabled buttons hear each raise, and one that holds the named bonus adds the seconds to its
 * elapsed cooldown, provided it is cooling down.
 */
namespace Level.Bonuses;

using Quorvel.Common.Events;
using Quorvel.Game.Bonuses;
using Quorvel.Game.LevelObject.Components.Runner;

/// <summary>Shortens the cooldown of up to three bonus buttons each time its unit finishes a run.</summary>
public sealed class BonusCooldownDecreaseComponent : Component
{
    [Designer] private Bonus? bonus1;
    [Designer] private float deltaTime1 = 15;
    [Designer] private Bonus? bonus2;
    [Designer] private float deltaTime2 = 20;
    [Designer] private Bonus? bonus3;
    [Designer] private float deltaTime3 = 25;

    public void DecreaseBonus()
    {
        // Slots naming the same bonus add up: with the default times, the first two advance it by
        // 35 seconds.
        Decrease(deltaTime1, bonus1);
        Decrease(deltaTime2, bonus2);
        Decrease(deltaTime3, bonus3);
    }

    protected override void OnEnable() => this.ListenUntilDisabled<RunnerComponentEvent>(OnRunnerEvent);

    private static void Decrease(float seconds, Bonus? bonus)
    {
        if (bonus is not null) BonusButton.Decrease.Raise(seconds, bonus);
    }

    private void OnRunnerEvent(RunnerComponentEvent e)
    {
        if (e.EventSubtype == RunnerComponentEventType.CompleteRunning && e.Target.SceneObject == SceneObject) DecreaseBonus();
    }
}
