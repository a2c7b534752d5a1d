namespace Level.Markers;

/// <summary>Names the states in which work on its object shows no bar.</summary>
public sealed class IgnoringStates : Component
{
    [Designer(Shorthand = true)] private List<string> states = [];

    public IReadOnlyList<string> States => states;
}
