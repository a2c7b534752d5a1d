namespace Quorvel.Game.LevelObject.Components.TaskCostModifierArea;

using Quorvel.Common.Events;
using Quorvel.Game.LevelObject.Components.Common.Areas;
using Quorvel.Game.LevelObject.Components.TaskCostModifier;
using Quorvel.Game.TaskManagement;

public sealed class TaskCostModifierAreaComponentState : AbstractAreaComponentState
{
    [Designer] private List<TaskCost> _additionalCosts = [];

    public IReadOnlyList<TaskCost> AdditionalCosts => _additionalCosts;
}

/// <summary>
/// Makes work dearer on the objects it finds when it begins. Its end lifts all their extra costs, not only its own.
/// </summary>
public sealed class TaskCostModifierAreaComponent
    : AbstractAreaComponent<TaskCostModifierAreaComponentState, TaskCostModifierComponent>
{
    protected override void OnActivationComplete(TaskCostModifierAreaComponentState state)
    {
        base.OnActivationComplete(state);
        foreach (var component in AffectedComponents) component.Modify(state.AdditionalCosts);
        Bus.Raise(new TaskCostModifierAreaComponentEvent(TaskCostModifierAreaComponentEventType.Modified, this));
    }

    protected override void DeactivateCurrentState(TaskCostModifierAreaComponentState state)
    {
        foreach (var component in AffectedComponents) component.Clear();
    }
}

public enum TaskCostModifierAreaComponentEventType { Modified }

public sealed class TaskCostModifierAreaComponentEvent(
    TaskCostModifierAreaComponentEventType eventSubtype, TaskCostModifierAreaComponent target)
    : BaseEvent<TaskCostModifierAreaComponentEventType, TaskCostModifierAreaComponent>(eventSubtype, target);
