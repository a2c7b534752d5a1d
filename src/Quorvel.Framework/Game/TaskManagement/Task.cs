namespace Quorvel.Game.TaskManagement;

using System.Runtime.InteropServices;
using Quorvel.Common.Localization;
using Quorvel.Game.Bonuses;
using Quorvel.Game.Level;
using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.TaskCostModifier;
using Quorvel.Utils.Tags;

public enum TaskTargetType { TaskInitiator, LevelObjectWithTags, PreviousTaskTarget }

/// <summary>
/// Something the player can order: what it costs, where it is done and what follows it. The achievements, the ring and the
/// bonuses know a task by identity, so a level's own costs are a task of its own name.
/// </summary>
[NoCopies]
public sealed class Task : Asset
{
    [Designer, LocalizationKey] private string _taskDescription = "";
    [Designer(As = "costs")] private List<TaskCost> _taskCostsNew = [];
    [Designer] private Task? _nextTask;
    [Designer] private TaskTargetType _targetType;
    [Designer] private TagCollection _targetTags = new();
    private readonly List<TaskCost> _currentTaskCosts = [];

    public string TaskDescription => _taskDescription;

    public List<TaskCost> TaskCostsNew { get => _taskCostsNew; set => _taskCostsNew = value; }

    public Task? NextTask => _nextTask;

    public TaskTargetType TargetType => _targetType;

    public TagCollection TargetTags => _targetTags;

    /// <summary>With <see cref="GroupId"/>, how an editor files it. The game reads neither.</summary>
    [Designer] public int EditorId { get; private set; }

    [Designer] public int GroupId { get; private set; }

    private float CostModifier => Level.Instance?.GetBonusFactor<TaskCostReduceBonus>(this) ?? 1;

    /// <summary>
    /// Its costs now for an object, one entry a resource. The list is reused: it holds until the next call on this task.
    /// </summary>
    public IReadOnlyList<TaskCost> GetCurrentCosts(LevelObject? targetLevelObject)
    {
        var modifier = CostModifier;
        _currentTaskCosts.Clear();
        foreach (var cost in _taskCostsNew) _currentTaskCosts.Add(new TaskCost(cost, modifier));
        foreach (var cost in AdditionalCostsOf(targetLevelObject))
        {
            if (_currentTaskCosts.Find(listed => listed.Resource == cost.Resource) is { } same)
                same.ResourceCount += cost.CountTimes(modifier);
            else _currentTaskCosts.Add(new TaskCost(cost, modifier));
        }

        return _currentTaskCosts;
    }

    /// <summary>Whether the level holds every current cost. Cheap enough to ask every frame.</summary>
    public bool IsTaskAvailable(LevelObject? targetLevelObject)
    {
        var modifier = CostModifier;
        var own = CollectionsMarshal.AsSpan(_taskCostsNew);
        var additional = AdditionalCostsOf(targetLevelObject);
        return AreCovered(own, additional, modifier) && AreCovered(additional, own, modifier);
    }

    private static ReadOnlySpan<TaskCost> AdditionalCostsOf(LevelObject? levelObject) =>
        CollectionsMarshal.AsSpan(levelObject?.Get<TaskCostModifierComponent>()?.AdditionalTaskCosts);

    /// <summary>Costs in one resource are paid from one stock, so they are covered only together.</summary>
    private static bool AreCovered(ReadOnlySpan<TaskCost> costs, ReadOnlySpan<TaskCost> others, float modifier)
    {
        foreach (var cost in costs)
            if (!cost.IsCovered(Total(costs, cost) + Total(others, cost))) return false;
        return true;

        int Total(ReadOnlySpan<TaskCost> among, TaskCost like)
        {
            var total = 0;
            foreach (var cost in among)
                if (cost.Resource == like.Resource) total += cost.CountTimes(modifier);
            return total;
        }
    }
}
