/*
 * Drives Progress from 0 to 1 and calls the subclass's Produce when it is full. Activation starts
 * the cycle at once if the level has started, or else on LevelStarted; deactivation stops it and
 * clears the progress. One routine does the work in short steps, and StartProducing stops the
 * earlier one before it starts another, so that two cycles do not add to the same Progress.
 */
namespace Quorvel.Game.LevelObject.Components.Producer;

using Quorvel.Game.Bonuses;
using Quorvel.Game.Level;

public enum BaseProducerComponentStateType
{
    ContinuousProducingWithWaitGathering,
    ContinuousProducingWithoutWaitGathering,
    OneTimeProducing,
}

public abstract class BaseProducerComponentState : BaseComponentState<BaseProducerComponentStateType>
{
    [Designer(Required = true)] private float _time;

    /// <summary>Seconds of one cycle at speed 1.</summary>
    public float Time => _time;
}

/// <summary>Makes something at a fixed pace, from the start of the level on.</summary>
public abstract class BaseProducerComponent<TState, TBonus> : BoostedComponent<TState, BaseProducerComponentStateType, TBonus>
    where TState : BaseProducerComponentState
    where TBonus : SpeedBonus
{
    [Designer] private string _animatorProgressParameter = "";
    private Routine? _cycle;

    public float Progress { get; set; }

    public float SpeedModifier { get => ResultSpeedBonus; set => ResultSpeedBonus = value; }

    public virtual void StartProducing()
    {
        StopProducing();
        Progress = 0;
        _cycle = StartRoutine(Cycle());
    }

    public void StopProducing()
    {
        _cycle?.Stop();
        _cycle = null;
    }

    protected abstract void Produce(TState state);

    protected virtual void DispatchUpdateEvent() { }

    protected override void ActivateCurrentState(TState state)
    {
        base.ActivateCurrentState(state);
        if (Level.Instance is { Started: true })
        {
            StartProducing();
            return;
        }

        ListenWhileActive<LevelEvent>(e =>
        {
            if (e.EventSubtype == LevelEventType.LevelStarted) StartProducing();
        });
    }

    protected override void DeactivateCurrentState(TState state)
    {
        StopProducing();
        Progress = 0;
        Animate(_animatorProgressParameter, 0);
    }

    private IEnumerator<Wait> Cycle()
    {
        var timer = new StepTimer();
        while (true)
        {
            yield return StepTimer.Step;

            var elapsed = timer.Lap();
            // The lap is already taken here, so time spent without a state is dropped and not
            // credited later.
            if (CurrentState is not { } state) continue;

            // With a Time of 5 and a speed of 2, a step of 0.1 seconds adds 0.04, so the cycle
            // fills in about 2.5 seconds.
            Progress += SpeedModifier * (elapsed / state.Time);
            DispatchUpdateEvent();
            if (Progress >= 1)
            {
                Produce(state);
                // Whatever exceeded 1 is discarded, not carried into the next cycle.
                Progress = 0;
                // Read afresh, since Produce may have led to another state; the routine ends if no
                // state is left or the current one produces once.
                if (CurrentState?.StateType is null or BaseProducerComponentStateType.OneTimeProducing) yield break;
            }

            Animate(_animatorProgressParameter, Progress);
        }
    }
}
