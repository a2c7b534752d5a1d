/*
 * Adds the state's extra costs to the cost modifiers it affects once activation completes, then
 * raises Modified. Deactivation empties those modifiers, because they do not record which area a
 * cost came from. For that reason the content check compares the areas of a scene in pairs and
 * faults those that could reach the same object.
 */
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
        // The base call settles which components are affected, so it has to come before the loop
        // that reads them.
        base.OnActivationComplete(state);
        foreach (var component in AffectedComponents) component.Modify(state.AdditionalCosts);
        Bus.Raise(new TaskCostModifierAreaComponentEvent(TaskCostModifierAreaComponentEventType.Modified, this));
    }

    protected override void DeactivateCurrentState(TaskCostModifierAreaComponentState state)
    {
        foreach (var component in AffectedComponents) component.Clear();
    }

    /// <summary>Two areas over one object would each lift the other's costs on ending.</summary>
    public override void Check(ContentCheck check)
    {
        base.Check(check);
        // Root is used below without a null test, so this return must stay ahead of it.
        if (!check.IsScene) return;

        // Stopping at this area means that the later one of a pair reports it: of A, B and C, B
        // looks at A, and C looks at A and B.
        var earlier = check.Root!.GetAllInChildren<TaskCostModifierAreaComponent>(includeInactive: true).TakeWhile(area => area != this);
        foreach (var other in earlier.Where(Overlaps))
        {
            Fault(check, $"its area overlaps that of '{other.Name}' at {other.Position}, and the end of either lifts the costs of both");
        }
    }

    /// <summary>
    /// Compares states in all combinations, whether or not both could be current at the same
    /// moment.
    /// </summary>
    private bool Overlaps(TaskCostModifierAreaComponent other) =>
        ComponentStates.Any(state => other.ComponentStates.Any(theirs => Overlap(this, state, other, theirs)));

    private static bool Overlap(
        TaskCostModifierAreaComponent one, TaskCostModifierAreaComponentState ours,
        TaskCostModifierAreaComponent other, TaskCostModifierAreaComponentState theirs)
    {
        // Without a shared tag no object can be affected by both.
        if (!ours.AffectedObjectsTags.HasIntersection(theirs.AffectedObjectsTags)) return false;
        // Circles matter only if both states pick by area. Otherwise shared tags are enough to
        // count as an overlap.
        if (ours.StateType != AbstractAreaComponentStateType.AllObjectsInArea
            || theirs.StateType != AbstractAreaComponentStateType.AllObjectsInArea) return true;

        // Radii 2 and 3 overlap at distance 4.9 but not at 5, where the circles only touch.
        return ours.Areas.Any(area => theirs.Areas.Any(them =>
            Vector2.Distance(one.CentreOf(area), other.CentreOf(them)) < area.AreaRadius + them.AreaRadius));
    }
}

public enum TaskCostModifierAreaComponentEventType { Modified }

public sealed class TaskCostModifierAreaComponentEvent(
    TaskCostModifierAreaComponentEventType eventSubtype, TaskCostModifierAreaComponent target)
    : BaseEvent<TaskCostModifierAreaComponentEventType, TaskCostModifierAreaComponent>(eventSubtype, target);
