/*
 * Maps widget templates to a position and scale for the current state. Activation copies the
 * state's list into a dictionary keyed by template, lookups read that dictionary, and deactivation
 * empties it.
 */
namespace Quorvel.Game.LevelObject.Components.UIElementsPositions;

public enum UIElementsPositionsComponentStateType { Basic }

public sealed class UIElementPosition
{
    [Designer(Key = true, Required = true)] private Template _elementPrefab = null!;
    [Designer(Shorthand = true)] private Vector2 _elementPosition;
    /// <summary>
    /// Content needs to name a scale only where it differs from 1.
    /// </summary>
    [Designer] private Vector2 _elementScale = Vector2.One;

    public Template ElementPrefab => _elementPrefab;

    public Vector2 ElementPosition => _elementPosition;

    public Vector2 ElementScale => _elementScale;
}

public sealed class UIElementsPositionsComponentState : BaseComponentState<UIElementsPositionsComponentStateType>
{
    [Designer(Shorthand = true)] private List<UIElementPosition> _elementsPositions = [];

    public IReadOnlyList<UIElementPosition> ElementsPositions => _elementsPositions;
}

/// <summary>Says where, in each state, the interface puts its widgets over the object.</summary>
public sealed class UIElementsPositionsComponent
    : BaseComponent<UIElementsPositionsComponentState, UIElementsPositionsComponentStateType>
{
    private readonly Dictionary<Template, UIElementPosition> _activeElementPositions = [];

    /// <summary>
    /// Null if the current state does not list the template, and after the state has ended.
    /// </summary>
    public UIElementPosition? GetUIElementPositionFor(Template elementPrefab) =>
        _activeElementPositions.GetValueOrDefault(elementPrefab);

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        // Counts within each state, so one widget may appear in several states. Three entries for
        // it in one state give a count of 3 and a single fault.
        var uses = ComponentStates.SelectMany(state => state.ElementsPositions.CountBy(it => it.ElementPrefab));
        foreach (var (widget, count) in uses)
            if (count > 1) Fault(check, $"places '{widget.Name}' twice in one state");
    }

    protected override void ActivateCurrentState(UIElementsPositionsComponentState state)
    {
        // Add throws on a key that is already present, so a template listed twice, or a dictionary
        // not emptied after the last state, would fail here.
        foreach (var position in state.ElementsPositions) _activeElementPositions.Add(position.ElementPrefab, position);
    }

    protected override void DeactivateCurrentState(UIElementsPositionsComponentState state) => _activeElementPositions.Clear();
}
