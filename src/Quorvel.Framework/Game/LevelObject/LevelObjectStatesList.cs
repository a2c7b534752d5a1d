/*
 * Holds the state names that content lists and matches them exactly, case included.
 */
namespace Quorvel.Game.LevelObject;

public sealed class LevelObjectStatesList
{
    [Designer] private List<string> _levelObjectStateNames = [];

    public IReadOnlyList<string> Names => _levelObjectStateNames;

    public bool Contains(string name) => _levelObjectStateNames.Contains(name);
}
