/*
 * Reports a stage of a scene change with its progress, which runs from 0 at the start to 1 on
 * completion.
 */
namespace Quorvel.Common.SceneManagement;

using Quorvel.Common.Events;

public enum SceneSwitcherEventType { SceneSwitchingStarted = 0, SceneSwitchingProgress = 1, SceneSwitchingComplete = 2 }

public sealed class SceneSwitcherEvent(SceneSwitcherEventType eventSubtype, float progress)
    : BaseEvent<SceneSwitcherEventType, SceneSwitcher?>(eventSubtype)
{
    public float Progress { get; } = progress;
}
