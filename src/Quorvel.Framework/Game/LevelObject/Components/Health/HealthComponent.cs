/*
 * Keeps a health value and announces its changes on the bus. Entering a state fills it; after
 * that, taps and health areas go through Modify, which limits the result and hands it to
 * SetHealth, where it is stored and HealthChanged is raised. HealthComponentTrigger can then
 * narrow those events by the health that is left.
 */
namespace Quorvel.Game.LevelObject.Components.Health;

using Quorvel.Common.Events;
using Quorvel.Game.Level;
using Quorvel.Game.LevelObject.Components.Common.Areas;
using Quorvel.Utils;

public enum HealthComponentStateType { BaseHealth, DamagedByClick }

public sealed class HealthComponentState : BaseComponentState<HealthComponentStateType>
{
    [Designer(Shorthand = true)] private float _maximumHealth;
    [Designer] private float _clickDamage;

    public float MaximumHealth => _maximumHealth;

    public float ClickDamage => _clickDamage;
}

/// <summary>Health that each inner state fills anew, and that taps and health areas change.</summary>
public sealed class HealthComponent : BaseComponent<HealthComponentState, HealthComponentStateType>, IComponentAffectedByArea
{
    public float CurrentHealth { get; private set; }

    public float MaximumHealth => CurrentState?.MaximumHealth ?? 0;

    public float ClickDamage => CurrentState?.ClickDamage ?? 0;

    public Vector2 AffectedPoint => Position;

    /// <summary>
    /// Adds a signed amount, so harm is negative: with 30 of 100 left, -50 gives 0 and +90 gives
    /// 100. An inactive component ignores the call; an active one raises HealthChanged even if the
    /// limit leaves the value as it was.
    /// </summary>
    public void Modify(float value)
    {
        if (Active) SetHealth(Math.Clamp(CurrentHealth + value, 0, MaximumHealth));
    }

    protected override void ActivateCurrentState(HealthComponentState state)
    {
        SetHealth(state.MaximumHealth);
        if (state.StateType == HealthComponentStateType.DamagedByClick) ListenWhileActive<LevelMouseEvent>(OnMouseEvent);
    }

    private void OnMouseEvent(LevelMouseEvent e)
    {
        if (e.EventSubtype == LevelMouseEventType.MouseDown && e.Target == LevelObject) Modify(-ClickDamage);
    }

    private void SetHealth(float health)
    {
        // Stored before the event, because the trigger reads CurrentHealth from the component, not
        // from the event.
        CurrentHealth = health;
        Bus.Raise(new HealthComponentEvent(HealthComponentEventType.HealthChanged, this));
    }
}

public enum HealthComponentEventType { HealthChanged }

public sealed class HealthComponentEvent(HealthComponentEventType eventSubtype, HealthComponent target)
    : BaseEvent<HealthComponentEventType, HealthComponent>(eventSubtype, target);

public sealed class HealthComponentTrigger : ComponentTrigger<HealthComponentEvent, HealthComponentEventType, HealthComponent>
{
    [Designer] private ValueComparer? _healthValue;

    /// <summary>
    /// Without a comparer the result is null, which differs from false, so the event is accepted.
    /// </summary>
    protected override bool Accepts(HealthComponentEvent e) => _healthValue?.IsValidValue(e.Target.CurrentHealth) != false;
}
