/*
 * Reports resources that a runner has already added to the level, passing the runner's live list,
 * so a listener that needs them later must copy them.
 */
namespace Quorvel.Game.LevelObject.Components.Runner;

using Quorvel.Common.Events;
using Quorvel.Game.Resources;

public enum RunnerBackpackEventType { ResourcesMovedToTheLevel }

public sealed class RunnerBackpackEvent(
    RunnerBackpackEventType eventSubtype, RunnerComponent target, IReadOnlyList<ResourceValue> resources)
    : BaseEvent<RunnerBackpackEventType, RunnerComponent>(eventSubtype, target)
{
    /// <summary>The backpack itself, which is emptied right after the event.</summary>
    public IReadOnlyList<ResourceValue> Resources { get; } = resources;
}
