namespace Quorvel.Game.LevelObject.Components;

using Quorvel.Game.Bonuses;
using Quorvel.Game.Level;
using Quorvel.Platform.Animation;

/// <summary>
/// A component whose pace follows one kind of speed bonus, and which tells its object's animator how it is doing.
/// </summary>
public abstract class BoostedComponent<TState, TStateType, TBonus> : BaseComponent<TState, TStateType>
    where TState : BaseComponentState<TStateType>
    where TStateType : struct, Enum
    where TBonus : SpeedBonus
{
    [Designer] private string _animatorSpeedBonusParameter = "";
    private Animator? _animator;

    /// <summary>The product of the active bonuses that affect this object.</summary>
    public float ResultSpeedBonus { get; protected set; } = 1;

    protected bool HasAnimator => _animator is not null;

    public virtual void RefreshResultSpeedBonus()
    {
        ResultSpeedBonus = Level.Instance?.GetBonusFactor<TBonus>(LevelObject) ?? 1;
        Animate(_animatorSpeedBonusParameter, ResultSpeedBonus);
    }

    protected override void OnCreate() => _animator = Get<Animator>();

    protected override void ActivateCurrentState(TState state)
    {
        ListenWhileActive<BonusEvent>(e =>
        {
            if (e.Target is TBonus bonus && bonus.IsLevelObjectAffected(LevelObject)) RefreshResultSpeedBonus();
        });
        RefreshResultSpeedBonus();
    }

    /// <summary>Writes a float parameter, if content names one and the object has an animator.</summary>
    protected void Animate(string parameter, float value)
    {
        if (parameter.Length > 0) _animator?.SetFloat(parameter, value);
    }
}
