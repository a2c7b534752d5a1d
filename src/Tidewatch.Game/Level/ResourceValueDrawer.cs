/*
 * Turns game events into floating numbers: a queued task shows its costs in red, a cancelled one
 * shows them in green, and runner backpacks and producers show gains in green. These paths all end
 * in Float, which filters the values and fixes the place at once, then hands them to the Launch
 * routine. Launch takes one pooled item per value and leaves the animation and the return to the
 * pool to ResourceValueDrawerItem.
 */
namespace Level;

using Level.Markers;
using Quorvel.Common.Events;
using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.Producer;
using Quorvel.Game.LevelObject.Components.Runner;
using Quorvel.Game.Resources;
using Quorvel.Game.TaskManagement;
using Quorvel.Utils.Cache;

/// <summary>Floats numbers up from wherever resources are spent, refunded, delivered or made.</summary>
public sealed class ResourceValueDrawer : Component
{
    [Designer] private float _flightDuration = 1;
    [Designer] private float _secondsBetweenResources;
    /// <summary>
    /// Only resources listed here are shown, so the default empty list shows nothing.
    /// </summary>
    [Designer] private Resource[] _whiteList = [];
    [Designer(Required = true)] private Template _resourceValueDrawerItemPrefab = null!;

    private CachablePrefab _resourceValueDrawerItemCachable = null!;

    protected override void OnCreate()
    {
        _resourceValueDrawerItemCachable = CachablePrefab.Of(_resourceValueDrawerItemPrefab);
        this.ListenUntilDestroyed<TaskInQueueEvent>(OnTaskEvent);
        this.ListenUntilDestroyed<RunnerBackpackEvent>(e => Float(e.Target.LevelObject, e.Resources, Tooltip.GREEN_COLOR));
        this.ListenUntilDestroyed<ResourceValueProducerComponentEvent>(
            e => Float(e.Target.LevelObject, e.Target.ResourceValues ?? [], Tooltip.GREEN_COLOR));
    }

    private void OnTaskEvent(TaskInQueueEvent e)
    {
        if (e.EventSubtype is not (TaskManagerEventType.TaskQueued or TaskManagerEventType.TaskCancelled)) return;

        var costs = e.Target.ResourceCosts.Select(cost => new ResourceValue(cost.Resource, cost.ResourceCount));
        var isSpent = e.EventSubtype == TaskManagerEventType.TaskQueued;
        Float(e.Target.Target, costs, isSpent ? Tooltip.RED_COLOR : Tooltip.GREEN_COLOR);
    }

    private void Float(LevelObject source, IEnumerable<ResourceValue> values, string color)
    {
        // A backpack is emptied, and a source may be gone, long before the last number rises.
        var batch = values.Where(value => _whiteList.Contains(value.Resource)).ToList();
        // Without a placement for the prefab the numbers start one unit above the source.
        var (place, scale) = source.PlacementOf(_resourceValueDrawerItemPrefab) ?? (source.Position + Vector2.UnitY, Vector2.One);
        if (batch.Count > 0) StartRoutine(Launch(batch, place, scale, color));
    }

    private IEnumerator<Wait> Launch(List<ResourceValue> batch, Vector2 place, Vector2 scale, string color)
    {
        foreach (var value in batch)
        {
            var pin = LevelPin.Take(_resourceValueDrawerItemCachable, SceneObject, place);
            pin.SceneObject.LocalScale = scale;
            pin.Require<ResourceValueDrawerItem>().Show(value.Resource.Name, value.Count, color, _flightDuration);
            // The wait follows each item, so with 0.5 seconds three values appear at 0, 0.5 and 1
            // second; with 0 they come almost together.
            yield return Wait.Seconds(_secondsBetweenResources);
        }
    }
}
