/*
 * Spawn creates a crate and subscribes to its destruction. When the crate goes, SendForCrate waits
 * for the level object to be Idle and then sets it to Working.
 */
namespace Level.Behaviours;

using Shop;

/// <summary>
/// Puts down a crate as large as the helicopter upgrade allows, and sends for the next when it has been fetched.
/// </summary>
public sealed class Airdrop : TriggeredLevelObject, ISpawner
{
    private const float IdleCheckInterval = 0.2f;

    [Designer(Required = true)] private SceneObject spawnPoint = null!;
    [Designer(Required = true)] private Template foodPrefab = null!;
    [Designer(Required = true)] private Template foodPrefab15 = null!;
    [Designer(Required = true)] private Template foodPrefab20 = null!;
    [Designer(Required = true)] private Template foodPrefab25 = null!;
    private SpawnableObject? spawnableObject;
    private SceneObject? _parent;

    /// <summary>
    /// Read at each Spawn, so a bought upgrade counts from the next crate on. Level 0, and any
    /// level outside 1 to 3, gives the basic crate.
    /// </summary>
    public Template Crate => ResourceMarket.GetPersistentResource(MetaShop.Heli) switch
    {
        1 => foodPrefab15,
        2 => foodPrefab20,
        3 => foodPrefab25,
        _ => foodPrefab,
    };

    /// <summary>
    /// Lists all four crates whatever the upgrade level, unlike Crate.
    /// </summary>
    public IEnumerable<Template> Spawned => [foodPrefab, foodPrefab15, foodPrefab20, foodPrefab25];

    [Callable]
    public void Spawn()
    {
        spawnableObject = Crate.Instantiate(_parent, spawnPoint.Position).Require<SpawnableObject>();
        spawnableObject.DestroyHandler += OnCrateDestroyed;
    }

    protected override void OnCreate() => _parent = Scene.FindByName("LevelObjects");

    private void OnCrateDestroyed()
    {
        spawnableObject!.DestroyHandler -= OnCrateDestroyed;

        // The crate also goes when the level is unloaded.
        if (IsLive) StartRoutine(SendForCrate());
    }

    /// <summary>
    /// Checks five times a second for Idle, so that setting Working does not cut another state
    /// short. If the object is Idle already, the change comes without a wait.
    /// </summary>
    private IEnumerator<Wait> SendForCrate()
    {
        while (levelObject.CurrentStateName != StateNames.Idle) yield return Wait.RealSeconds(IdleCheckInterval);
        levelObject.CurrentStateName = StateNames.Working;
    }
}
