/*
 * Tells visibility components when this area starts or stops covering them. It keeps the list that
 * it last told and compares it with the affected components of the moment to find those that have
 * left. During activation such updates are held back, and a single one follows when the base has
 * finished.
 */
namespace Quorvel.Game.LevelObject.Components.VisibilityArea;

using Quorvel.Common.Events;
using Quorvel.Game.LevelObject.Components.Common.Areas;
using Quorvel.Game.LevelObject.Components.Visibility;

public enum VisibilityAreaEffect { Show, Hide }

public sealed class VisibilityAreaComponentState : AbstractAreaComponentState
{
    [Designer] private VisibilityAreaEffect _visibilityAreaEffect;

    public VisibilityAreaEffect VisibilityAreaEffect => _visibilityAreaEffect;
}

/// <summary>Fog, or a light in it.</summary>
public sealed class VisibilityAreaComponent : AbstractAreaComponent<VisibilityAreaComponentState, VisibilityComponent>
{
    private IReadOnlyList<VisibilityComponent> _lastAffectedComponents = [];
    private bool _isRebuilding;

    /// <summary>
    /// Null without a current state, which visibility components do not count as showing.
    /// </summary>
    public VisibilityAreaEffect? VisibilityAreaEffect => CurrentState?.VisibilityAreaEffect;

    public IReadOnlyList<Area> areas => CurrentState?.Areas ?? [];

    protected override void OnActivationComplete(VisibilityAreaComponentState state)
    {
        // Half-rebuilt sets would let what is already hidden be seen for a moment.
        _isRebuilding = true;
        base.OnActivationComplete(state);
        // Must be reset before the next call, which would otherwise return at once.
        _isRebuilding = false;
        OnAreasChanged();
        Bus.Raise(new VisibilityAreComponentEvent(VisibilityAreComponentEventType.Activate, this));
    }

    protected override void OnAreasChanged()
    {
        if (_isRebuilding) return;

        var (before, now) = (_lastAffectedComponents, AffectedComponents);
        // Stored before anyone is told, so a change set off by a listener is compared with the
        // newer list.
        _lastAffectedComponents = now;
        // With A and B before and B and C now, A is released, while B and C are told. The repeat
        // for B makes it look at this area's effect again.
        foreach (var component in before.Except(now)) component.RemoveArea(this);
        foreach (var component in now) component.AddArea(this);
    }

    protected override void DeactivateCurrentState(VisibilityAreaComponentState state)
    {
        // Goes by the list last told, so that the components released are those that had this area
        // added.
        foreach (var component in _lastAffectedComponents) component.RemoveArea(this);
        Bus.Raise(new VisibilityAreComponentEvent(VisibilityAreComponentEventType.Diactivate, this));
    }
}

public enum VisibilityAreComponentEventType { Activate, Diactivate }

public sealed class VisibilityAreComponentEvent(VisibilityAreComponentEventType eventSubtype, VisibilityAreaComponent target)
    : BaseEvent<VisibilityAreComponentEventType, VisibilityAreaComponent>(eventSubtype, target);
