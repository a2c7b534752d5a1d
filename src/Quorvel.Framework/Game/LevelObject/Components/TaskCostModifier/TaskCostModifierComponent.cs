/*
 * Collects extra task costs on an object on behalf of the areas that cover it. An area pushes its
 * costs in through Modify, and they stay until Clear, which an area calls when it ends and which
 * also runs when this component's own state ends.
 */
namespace Quorvel.Game.LevelObject.Components.TaskCostModifier;

using Quorvel.Common.Events;
using Quorvel.Game.LevelObject.Components.Common.Areas;
using Quorvel.Game.TaskManagement;

public enum TaskCostModifierComponentStateType { Base }

public sealed class TaskCostModifierComponentState : BaseComponentState<TaskCostModifierComponentStateType>;

/// <summary>Holds the extra costs that areas put on every task of its object.</summary>
public sealed class TaskCostModifierComponent
    : BaseComponent<TaskCostModifierComponentState, TaskCostModifierComponentStateType>, IComponentAffectedByArea
{
    public List<TaskCost> AdditionalTaskCosts { get; } = [];

    public Vector2 AffectedPoint => Position;

    /// <summary>
    /// Costs add up, so passing the same cost twice lists it twice. While the component is inactive
    /// the call is dropped, not kept for later.
    /// </summary>
    public void Modify(IEnumerable<TaskCost> additionalTaskCosts)
    {
        if (Active) AdditionalTaskCosts.AddRange(additionalTaskCosts);
    }

    public void Clear() => AdditionalTaskCosts.Clear();

    protected override void DeactivateCurrentState(TaskCostModifierComponentState state) => Clear();
}

public enum TaskCostModifierComponentEventType { TaskCostModified }

public sealed class TaskCostModifierComponentEvent(
    TaskCostModifierComponentEventType eventSubtype, TaskCostModifierComponent target)
    : BaseEvent<TaskCostModifierComponentEventType, TaskCostModifierComponent>(eventSubtype, target);
