/*
 * Fills in the abstract parts of ThiefSpawner for animals: tag, prefab, list and game-time waits.
 * The base runs the spawn cycle, while this class listens to the static arrest and escape
 * notifications and passes them to OnArrested and OnEscaped, which ignore thieves that are not in
 * its list.
 */
namespace Level.Thieves;

using Quorvel.Game.LevelObject;
using Quorvel.Platform.Input;

/// <summary>Waits in game time, and begins in "Pause".</summary>
[Requires<LevelObject>]
public sealed class AnimalSpawner : ThiefSpawner<AnimalComponent, BuildingUnderAnimal>
{
    [Designer(Required = true)] private string animalPointTag = "";
    [Designer(Required = true)] private Template animalPrefab = null!;

    private readonly List<AnimalComponent> animals = [];

    protected override string PointTag => animalPointTag;

    public override Template Prefab => animalPrefab;

    protected override List<AnimalComponent> Thieves => animals;

    protected override (string Start, string End) SpawningLog => ("FirstWaiting START", "FirstWaiting END");

    protected override string PauseEndLog => "WaitingPause END";

    protected override Wait WaitFor(float seconds) => Wait.Seconds(seconds);

    protected override void OnStart()
    {
        // Must be set before the state, since SetState does nothing while levelObject is null.
        levelObject = Require<LevelObject>();
        SetState(PauseState);
        base.OnStart();
        AnimalComponent.AnimalArrestedHandler.AddUntilDestroyed(this, OnAnimalArrested);
        AnimalComponent.AnimalEscapedHandler.AddUntilDestroyed(this, OnAnimalEscaped);
    }

    protected override void OnUpdate()
    {
        // The key skips the wait, but the limit in Spawn still holds.
        if (Keyboard.WasPressed(Key.J)) Spawn();
    }

    private void OnAnimalArrested(AnimalComponent animal, string tag) => OnArrested(animal, tag);

    private void OnAnimalEscaped(AnimalComponent animal, string tag) => OnEscaped(animal, tag);
}
