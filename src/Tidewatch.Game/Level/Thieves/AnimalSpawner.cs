using Quorvel.Game.LevelObject;
using Quorvel.Platform.Input;

namespace Level;

/// <summary>Waits in game time, and begins in "Pause".</summary>
public sealed class AnimalSpawner : ThiefSpawner<AnimalComponent, BuildingUnderAnimal>
{
    [Designer(Required = true)] private string animalPointTag = "";
    [Designer(Required = true)] private Template animalPrefab = null!;

    protected override string PointTag => animalPointTag;

    public override Template Prefab => animalPrefab;

    protected override (string Start, string End) SpawningLog => ("FirstWaiting START", "FirstWaiting END");

    protected override string PauseEndLog => "WaitingPause END";

    protected override Wait WaitFor(float seconds) => Wait.Seconds(seconds);

    protected override void OnStart()
    {
        levelObject = Require<LevelObject>();
        SetState(PauseState);
        base.OnStart();
        AnimalComponent.AnimalArrestedHandler.AddUntilDestroyed(this, OnArrested);
        AnimalComponent.AnimalEscapedHandler.AddUntilDestroyed(this, OnEscaped);
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.J)) Spawn();
    }
}
