namespace Level.Thieves;

using Quorvel.Game.Resources;

/// <summary>Draws animals in any state, and goes back to that state when the thief is caught.</summary>
public sealed class BuildingUnderAnimal() : RobbableBuilding<BuildingUnderAnimal>(ThiefKind.Animal)
{
    // A theft takes nothing from the store, whatever these say.
    [Designer] public bool _needConsumeResources;
    [Designer] public List<Resource> _resourcesList = [];

    private string? currentStateName;

    protected override void OnTheft()
    {
        // A second theft must not take the first for the state to return to.
        if (!IsBeingRobbed) currentStateName = levelObject.CurrentStateName;
    }

    protected override void Resume()
    {
        if (IsBeingRobbed && currentStateName is not null) levelObject.CurrentStateName = currentStateName;
    }
}
