/*
 * Runs a cycle of waiting and spawning for one point tag. The first wait starts with the component
 * or, with waitForBuild, when a building announces itself. An arrest leads to WaitingPause and
 * another spawn; an escape leads to the idle state, from which a new announcement can begin the
 * cycle again. Subclasses supply the tag, the list and the clock, and must route their thieves'
 * notifications to OnArrested and OnEscaped.
 */
namespace Level.Thieves;

using Quorvel.Game.LevelObject;

/// <summary>
/// Sends thieves to the markers of one tag. Its own level object is in "Pause" while one is out or on the way, and in "Idle"
/// while it waits for news of the building.
/// </summary>
public abstract class ThiefSpawner<TThief, TBuilding> : Component, ISpawner
    where TThief : Thief<TBuilding>
    where TBuilding : RobbableBuilding<TBuilding>
{
    protected const string PauseState = StateNames.Pause;
    private const string IdleState = StateNames.Idle;

    protected LevelObject? levelObject;

    [Designer] private bool waitForBuild;
    [Designer] private float pauseBeforeSpawn = 30;
    [Designer] private float pauseBetweenSpawn = 30;
    /// <summary>
    /// The number of markers found with PointTag at the start; with none, Spawn sends nobody.
    /// </summary>
    private int maxCount;
    private bool _spawnWaiting;

    protected abstract string PointTag { get; }

    public abstract Template Prefab { get; }

    public IEnumerable<Template> Spawned => [Prefab];

    /// <summary>Those who are out, in the order in which they set out.</summary>
    protected abstract List<TThief> Thieves { get; }

    protected abstract (string Start, string End) SpawningLog { get; }

    protected abstract string PauseEndLog { get; }

    [Callable]
    public virtual void Spawn()
    {
        // Allows one thief per marker: with two markers and two thieves out, the call only sets
        // the state.
        if (Thieves.Count < maxCount)
        {
            var thief = Prefab.Instantiate(SceneObject.Parent, Position).Require<TThief>();
            thief.SetOut(PointTag);
            Thieves.Add(thief);
        }

        SetState(PauseState);
    }

    protected abstract Wait WaitFor(float seconds);

    protected override void OnStart()
    {
        if (waitForBuild) RobbableBuilding<TBuilding>.BuildedHandler.AddUntilDestroyed(this, OnBuilded);
        else StartRoutine(Spawning());
        RobbableBuilding<TBuilding>.DestroyHandler.AddUntilDestroyed(this, OnTargetDestroyed);
        maxCount = Scene.FindAllByTag(PointTag).Count;
    }

    /// <summary>Answers a building's announcement, when nothing is under way.</summary>
    protected virtual void BeginCycle()
    {
        SetState(PauseState);
        StartRoutine(Spawning());
    }

    protected void OnArrested(TThief thief, string tag)
    {
        // Removal doubles as the test of ownership, since a thief of another spawner with the same
        // tag is not in this list.
        if (tag != PointTag || !Thieves.Remove(thief)) return;

        SetState(PauseState);
        if (SceneObject.IsActive) StartRoutine(WaitingPause());
    }

    protected void OnEscaped(TThief thief, string tag)
    {
        if (tag == PointTag && Thieves.Remove(thief)) SetState(IdleState);
    }

    protected void SetState(string state)
    {
        // A missing or dead level object is passed over, so the cycle also runs for a spawner
        // without one.
        if (levelObject is { IsLive: true }) levelObject.CurrentStateName = state;
    }

    private void OnBuilded(string pointTag)
    {
        // After an arrest the building may announce itself while WaitingPause still runs. A
        // spawner without a level object has no state to show this, so _spawnWaiting keeps it from
        // starting a second cycle.
        if (pointTag == PointTag && !_spawnWaiting && levelObject?.CurrentStateName is not (PauseState or "Robbery"))
            BeginCycle();
    }

    private void OnTargetDestroyed(string tag)
    {
        if (tag != PointTag) return;

        StopAllRoutines();
        SetState(IdleState);
    }

    private IEnumerator<Wait> Spawning()
    {
        Log.Error(SpawningLog.Start);
        yield return WaitFor(pauseBeforeSpawn);
        Log.Error(SpawningLog.End);
        Spawn();
    }

    private IEnumerator<Wait> WaitingPause()
    {
        _spawnWaiting = true;
        Log.Error("WaitingPause Start");
        yield return WaitFor(pauseBetweenSpawn);
        _spawnWaiting = false;
        Log.Error(PauseEndLog);
        Spawn();
    }
}
