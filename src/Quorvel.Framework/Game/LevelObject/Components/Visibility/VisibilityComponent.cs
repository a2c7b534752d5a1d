/*
 * Works out whether an object is visible from the areas that have registered with it. Areas call
 * AddArea and RemoveArea, each call recomputes the result, and an event goes out only when it
 * flips.
 */
namespace Quorvel.Game.LevelObject.Components.Visibility;

using Quorvel.Common.Events;
using Quorvel.Game.LevelObject.Components.Common.Areas;
using Quorvel.Game.LevelObject.Components.VisibilityArea;

public enum VisibilityComponentStateType { HiddenIfFullyInInvisibleAreas }

public sealed class VisibilityComponentState : BaseComponentState<VisibilityComponentStateType>;

/// <summary>
/// Reports its object hidden while areas cover it and all of them hide. What that looks like is up to its states.
/// </summary>
public sealed class VisibilityComponent
    : BaseComponent<VisibilityComponentState, VisibilityComponentStateType>, IComponentAffectedByArea
{
    private readonly HashSet<VisibilityAreaComponent> _visibilityAreas = [];

    public bool Visible { get; private set; } = true;

    public Vector2 AffectedPoint => Position;

    public void AddArea(VisibilityAreaComponent visibilityAreaComponent)
    {
        // An area adds itself again on each change. The set ignores the repeat, but the refresh
        // still runs and picks up an effect that has changed with the area's state.
        _visibilityAreas.Add(visibilityAreaComponent);
        Refresh();
    }

    public void RemoveArea(VisibilityAreaComponent visibilityAreaComponent)
    {
        _visibilityAreas.Remove(visibilityAreaComponent);
        Refresh();
    }

    protected override void ActivateCurrentState(VisibilityComponentState state) => _visibilityAreas.Clear();

    private void Refresh()
    {
        // One Show outweighs any number of Hide: two hiding areas hide the object, and a showing
        // one added to them reveals it. An area without a current state has a null effect and does
        // not count as showing.
        var visible = _visibilityAreas.Count == 0
            || _visibilityAreas.Any(area => area.VisibilityAreaEffect == VisibilityAreaEffect.Show);
        // While inactive, the set of areas is still kept up to date, but Visible does not change
        // and listeners hear nothing.
        if (!Active || visible == Visible) return;

        // Set before the event, so that listeners read the new value.
        Visible = visible;
        var change = visible ? VisibilityComponentEventType.Visible : VisibilityComponentEventType.Hidden;
        Bus.Raise(new VisibilityComponentEvent(change, this));
    }
}

public enum VisibilityComponentEventType { Visible, Hidden }

public sealed class VisibilityComponentEvent(VisibilityComponentEventType eventSubtype, VisibilityComponent target)
    : BaseEvent<VisibilityComponentEventType, VisibilityComponent>(eventSubtype, target);

public sealed class VisibilityComponentTrigger
    : ComponentTrigger<VisibilityComponentEvent, VisibilityComponentEventType, VisibilityComponent>;
