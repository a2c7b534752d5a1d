/*
 * Supplies ThiefSpawner with the marauders' tag, prefab, list and real-time waits, and passes
 * arrests and escapes on to the base. With _needLvlObject off, levelObject stays null: the base
 * then skips its state changes, and its answer to a building's announcement depends on the tag and
 * _spawnWaiting alone.
 */
namespace Level.Thieves;

using Quorvel.Game.LevelObject;

/// <summary>Waits in real time, so also through a pause, and can do without a level object.</summary>
public sealed class MarauderSpawner : ThiefSpawner<MarauderComponent, BuildingUnderMarauder>
{
    [Designer] private bool _needLvlObject = true;
    [Designer(Required = true)] private string marauderPointTag = "";
    [Designer(Required = true)] private Template marauderPrefab = null!;

    private readonly List<MarauderComponent> marauders = [];

    protected override string PointTag => marauderPointTag;

    public override Template Prefab => marauderPrefab;

    protected override List<MarauderComponent> Thieves => marauders;

    protected override (string Start, string End) SpawningLog => ("Spawning Start", "Spawning Start22222");

    protected override string PauseEndLog => "Pause End";

    public override void Spawn()
    {
        Log.Error("Spawn");
        base.Spawn();
    }

    protected override Wait WaitFor(float seconds) => Wait.RealSeconds(seconds);

    protected override void OnStart()
    {
        if (_needLvlObject) levelObject = Require<LevelObject>();
        base.OnStart();
        // The notifications are static, so this spawner also hears of marauders sent by others;
        // OnArrested and OnEscaped pick out its own by tag and list.
        MarauderComponent.MarauderArrestedHandler.AddUntilDestroyed(this, OnMarauderArrested);
        MarauderComponent.MarauderEscapedHandler.AddUntilDestroyed(this, OnMarauderEscaped);
    }

    protected override void BeginCycle()
    {
        if (_needLvlObject) Log.Error($"pointTag{marauderPointTag}");
        base.BeginCycle();
    }

    private void OnMarauderArrested(MarauderComponent marauder, string tag) => OnArrested(marauder, tag);

    private void OnMarauderEscaped(MarauderComponent marauder, string tag) => OnEscaped(marauder, tag);
}
