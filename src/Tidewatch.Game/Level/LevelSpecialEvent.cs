/*
 * Runs a hazard's cycle: wait, try to strike, wait again. The cycle starts when the component is
 * enabled or, if a start trigger is given, when that trigger's handler reports. Each try goes
 * through Activate, which either calls the strike off or spawns hazards, cancels tasks that lead
 * into the regions and raises OnEventActivate. It leaves its verdict in _isCancelled, from which
 * the cycle picks the next wait.
 */
namespace Level;

using Level.Behaviours;
using Level.Hazards;
using Quorvel.Common.Events;
using Quorvel.Common.Triggers;
using Quorvel.Game.LevelObject.Components.Worker;
using Quorvel.Game.TaskManagement;
using Quorvel.Platform.Input;
using Quorvel.Platform.Physics;

/// <summary>A hazard that strikes again and again at random intervals, though never while a rescuer is in harm's way.</summary>
public sealed class LevelSpecialEvent : Component, IChecked
{
    private const int ShortestPeriod = 10;
    private const int LongestPeriod = 89;
    private const float RetryDelay = 1;

    [Designer, Ownerless] private BaseTrigger? _startTrigger;

    /// <summary>The wait before the first strike, and afterwards the wait drawn for the next.</summary>
    [Designer] private float _period;

    /// <summary>Left out, those below this object are meant. The same goes for the regions.</summary>
    [Designer] private SpecialSpawner[] _spawners = [];
    [Designer] private PolygonCollider[] _regions = [];
    private ITriggerHandler? _triggerHandler;
    private bool _keyPressed;
    private bool _isActive;
    private bool _isCancelled;

    /// <summary>Follows each strike that went ahead.</summary>
    public event Action? OnEventActivate;

    [Callable]
    public void StartCycle()
    {
        _isActive = true;
        StartRoutine(Cycle(_period));
    }

    /// <summary>
    /// Called by the cycle and by the E key. Before the cycle has started it does nothing.
    /// </summary>
    public void Activate()
    {
        if (!_isActive) return;

        Log.Info("Special Event is trying to happen!");
        var rescuers = Scene.FindAllByTag(SceneTags.EmergencyWorker);
        _isCancelled = rescuers.Any(IsInDanger);
        Log.Info(_isCancelled ? "Special Event is canceled!" : "Special Event is happening!");
        if (_isCancelled) return;

        // Sorting by random keys shuffles the spawners, and a random number of them, at least one,
        // is then used: with three, one to three. A spawner whose hazard still exists adds none,
        // so fewer may appear.
        var shuffled = _spawners.OrderBy(_ => Dice.Range(0f, 1f)).ToList();
        foreach (var spawner in shuffled.Take(Dice.Range(1, shuffled.Count + 1))) spawner.Spawn();
        // No rescuer is in a region by now, but one may be on the way to a target inside it, so
        // that task is cancelled.
        foreach (var rescuer in rescuers)
        {
            if (rescuer.Get<WorkerComponent>()?.CurrentTask is { } task && IsInDanger(task.Target.Position))
                TaskManager.Instance?.CancelTask(task);
        }

        OnEventActivate?.Invoke();
    }

    public void Check(ContentCheck check)
    {
        // Asks through OwnOr, so that spawners found below the object count as well as named ones.
        if (OwnOr(_spawners).Length == 0) check.Fault(this, nameof(_spawners), "a special event needs a spawner");
    }

    protected override void OnCreate() => (_spawners, _regions) = (OwnOr(_spawners), OwnOr(_regions));

    protected override void OnEnable()
    {
        if (_startTrigger is null)
        {
            StartCycle();
            return;
        }

        // Listening comes before Start, so that a trigger which fires at once is still heard.
        _triggerHandler = _startTrigger.GetHandler();
        this.ListenUntilDisabled<TriggerHandlerEvent>(OnTriggerHandlerEvent);
        UntilDisabled(_triggerHandler.Stop);
        _triggerHandler.Start();
    }

    protected override void OnUpdate()
    {
        // Comparing with the last frame makes a held key strike once, not every frame.
        var wasPressed = _keyPressed;
        _keyPressed = Keyboard.IsHeld(Key.E);
        if (_keyPressed && !wasPressed) Activate();
    }

    private T[] OwnOr<T>(T[] named) where T : Component =>
        named.Length > 0 ? named : [.. SceneObject.GetAllInChildren<T>(includeInactive: true)];

    private void OnTriggerHandlerEvent(TriggerHandlerEvent e)
    {
        if (e.Target == _triggerHandler) StartCycle();
    }

    private IEnumerator<Wait> Cycle(float wait)
    {
        while (true)
        {
            // The next period is drawn before the current wait, which runs on its own variable.
            // With _period at 30 the first wait is 30 seconds; if 42 is drawn meanwhile, a strike
            // is followed by 42 seconds, a cancelled one by a retry after 1.
            _period = Dice.Range(ShortestPeriod, LongestPeriod + 1);
            yield return Wait.Seconds(wait);
            Activate();
            wait = _isCancelled ? RetryDelay : _period;
        }
    }

    /// <summary>
    /// A rescuer without a circle collider never counts as in danger, and without regions nobody
    /// does, so no strike is called off.
    /// </summary>
    private bool IsInDanger(SceneObject rescuer) => rescuer.Get<CircleCollider>() is { } body && _regions.Any(body.IsTouching);

    private bool IsInDanger(Vector2 point) => _regions.Any(region => region.OverlapsPoint(point));
}
