namespace Quorvel.Game.LevelObject.Components;

/// <summary>One inner state of a component: the states of the level object that it serves, and a family's settings.</summary>
public abstract class BaseComponentState<TStateType> where TStateType : struct, Enum
{
    [Designer(Key = true)] private LevelObjectStatesList _levelObjectStatesList = new();
    [Designer] private TStateType _stateType;

    public TStateType StateType => _stateType;

    public IReadOnlyList<string> LevelObjectStateNames => _levelObjectStatesList.Names;

    public bool IsLevelObjectStateAffected(string stateName) => _levelObjectStatesList.Contains(stateName);
}
