/*
 * Holds a resource with a count, can be copied as it is or scaled by a modifier, and tells whether
 * the current level's stock covers that count.
 */
namespace Quorvel.Game.TaskManagement;

using Quorvel.Game.Level;
using Quorvel.Game.Resources;

/// <summary>An amount of a resource, or a number of workers of a kind.</summary>
public sealed class TaskCost(Resource resource, int resourceCount)
{
    [Designer(Key = true, Required = true)] private Resource _resource = resource;
    [Designer(Shorthand = true)] private int _resourceCount = resourceCount;

    public TaskCost(TaskCost cost) : this(cost._resource, cost._resourceCount) { }

    /// <summary>
    /// A count of 5 at modifier 0.5 comes to 2.5 and so to 2.
    /// </summary>
    public TaskCost(TaskCost cost, float modifier) : this(cost._resource, cost.CountTimes(modifier)) { }

    private TaskCost() : this(null!, 0) { }

    public Resource Resource { get => _resource; set => _resource = value; }

    public int ResourceCount { get => _resourceCount; set => _resourceCount = value; }

    public bool IsAvailable() => IsCovered(_resourceCount);

    /// <summary>
    /// Without a level the left side is null and the answer false, even for a count of 0.
    /// </summary>
    internal bool IsCovered(int count) => Level.Instance?.GetResourceCount(_resource) >= count;

    /// <summary>Halves go to the even neighbour.</summary>
    internal int CountTimes(float modifier) => (int)MathF.Round(_resourceCount * modifier);
}
