/*
 * Offers a factor for the costs of the listed tasks. An empty list affects no task, and a subject
 * that is not a task is never affected.
 */
namespace Quorvel.Game.Bonuses;

using Quorvel.Game.TaskManagement;

public sealed class TaskCostReduceBonus : Bonus, IMultiplyingBonus
{
    [Designer] private float _costModifier = 1;
    [Designer] private List<Task> _affectedTasks = [];

    public float CostModifier => _costModifier;

    float IMultiplyingBonus.Modifier => _costModifier;

    public bool IsTaskAffected(Task task) => _affectedTasks.Contains(task);

    bool IMultiplyingBonus.AppliesTo(object? subject) => subject is Task task && IsTaskAffected(task);
}
