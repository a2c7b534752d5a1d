/*
 * Ties the active flag of scene objects to the component's inner state. Activation switches the
 * state's listed objects on and deactivation switches them off, both through SetActive. Objects
 * that no state lists are left alone. The event type is set up in two steps, construction and then
 * Init.
 */
namespace Quorvel.Game.LevelObject.Components.StatedGameObjects;

using Quorvel.Common.Events;

public enum StatedGameObjectsComponentStateType { Idle }

public sealed class StatedGameObjectsComponentState : BaseComponentState<StatedGameObjectsComponentStateType>
{
    [Designer(Shorthand = true)] private SceneObject[] _gameObjects = [];

    public IReadOnlyList<SceneObject> GameObjects => _gameObjects;
}

/// <summary>Switches objects on for some states. Content leaves them inactive, unless they belong to the first state.</summary>
public sealed class StatedGameObjectsComponent
    : BaseComponent<StatedGameObjectsComponentState, StatedGameObjectsComponentStateType>
{
    protected override void ActivateCurrentState(StatedGameObjectsComponentState state) => SetActive(state, true);

    protected override void DeactivateCurrentState(StatedGameObjectsComponentState state) => SetActive(state, false);

    private static void SetActive(StatedGameObjectsComponentState state, bool active)
    {
        // Where OrNull yields null the entry is skipped, and the rest of the list is still
        // switched.
        foreach (var sceneObject in state.GameObjects) sceneObject.OrNull()?.SetActive(active);
    }
}

public enum StatedGameObjectsComponentEventType { None = 1 }

/// <summary>
/// Construction passes only the type None, so Init has to supply the target before a listener can
/// read it.
/// </summary>
public sealed class StatedGameObjectsComponentEvent()
    : BaseEvent<StatedGameObjectsComponentEventType, StatedGameObjectsComponent>(StatedGameObjectsComponentEventType.None)
{
    public void Init(StatedGameObjectsComponentEventType eventSubtype, StatedGameObjectsComponent target) =>
        (EventSubtype, Target) = (eventSubtype, target);
}
