/*
 * Changes the level's resource limits by the amounts listed in the state. Both directions go
 * through ModifyLimits: activation adds with sign 1, and deactivation subtracts with sign -1, but
 * only for an OnlyWhenActive state. A Permanent state leaves its addition in place.
 */
namespace Quorvel.Game.LevelObject.Components.LevelResourceLimitModifier;

using Quorvel.Game.Level;
using Quorvel.Game.Resources;

public enum LevelResourceLimitModifierComponentStateType { Permanent, OnlyWhenActive }

public sealed class LevelResourceLimitModifierComponentState : BaseComponentState<LevelResourceLimitModifierComponentStateType>
{
    [Designer(Shorthand = true)] private List<ResourceValue> _resourceLimitsModifiers = [];

    public IReadOnlyList<ResourceValue> ResourceLimitsModifiers => _resourceLimitsModifiers;
}

/// <summary>Adds storage to the level, for good or for as long as a state lasts.</summary>
public sealed class LevelResourceLimitModifierComponent
    : BaseComponent<LevelResourceLimitModifierComponentState, LevelResourceLimitModifierComponentStateType>
{
    protected override void ActivateCurrentState(LevelResourceLimitModifierComponentState state) => ModifyLimits(state, 1);

    protected override void DeactivateCurrentState(LevelResourceLimitModifierComponentState state)
    {
        if (state.StateType == LevelResourceLimitModifierComponentStateType.OnlyWhenActive) ModifyLimits(state, -1);
    }

    private static void ModifyLimits(LevelResourceLimitModifierComponentState state, int sign)
    {
        // The cast comes before the sign and is the same both ways, so the amount added is the
        // amount taken back: 2.9 would add 2 and later remove 2. Without a level nothing changes.
        foreach (var value in state.ResourceLimitsModifiers)
            Level.Instance?.ModifyResourceLimit(value.Resource, sign * (int)value.Count);
    }
}
