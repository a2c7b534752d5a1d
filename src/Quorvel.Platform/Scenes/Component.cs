namespace Quorvel.Platform.Scenes;

using Quorvel.Platform.Content;
using Quorvel.Platform.Hosting;
using Quorvel.Platform.Routines;

/// <summary>One behaviour of a <see cref="Scenes.SceneObject"/>.</summary>
public abstract class Component : IDestroyable
{
    private static readonly PerRun<int> LastId = new();

    [Designer] private bool _enabled = true;
    private Life _life;
    private bool _running;
    private bool _started;
    private Action? _whenDisabled;
    private Action? _whenDestroyed;

    private enum Life { Built, Creating, Created, Ending, Destroyed }

    public SceneObject SceneObject { get; internal set; } = null!;

    /// <summary>Unique in the run, and never 0.</summary>
    public int Id { get; } = ++LastId.Value;

    public string Name => SceneObject.Name;

    public Vector2 Position
    {
        get => SceneObject.Position;
        set => SceneObject.Position = value;
    }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    public bool IsLive => _enabled && SceneObject.IsActive && _life < Life.Ending;

    public bool IsDestroyed => _life == Life.Destroyed;

    /// <summary>Routines started in an earlier epoch have ended.</summary>
    internal int RoutineEpoch { get; private set; }

    internal bool WantsUpdates => _running && _started;

    internal bool IsListedForUpdates { get; set; }

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    public T Require<T>() where T : class => SceneObject.Require<T>();

    /// <summary>Runs the steps at once up to their first wait. On an inactive object nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, SceneObject.IsActive && _life < Life.Ending ? steps : null);
        if (routine.IsRunning) GameRun.Current.Scheduler.Start(routine);
        return routine;
    }

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Calls once after some seconds of game time.</summary>
    public Routine CallAfter(float seconds, Action call) => StartRoutine(Calls(seconds, null, call));

    public Routine CallRepeating(float firstAfter, float interval, Action call) =>
        StartRoutine(Calls(firstAfter, interval, call));

    /// <summary>Has something undone after the next <see cref="OnDisable"/>, or else at destruction.</summary>
    public void UntilDisabled(Action cleanUp) => _whenDisabled += cleanUp;

    /// <summary>Has something undone after <see cref="OnDestroy"/>.</summary>
    public void UntilDestroyed(Action cleanUp) => _whenDestroyed += cleanUp;

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Destroy() => GameRun.Current.Stage.Doom(this);

    public override string ToString() => $"{GetType().Name} on {SceneObject}";

    /// <summary>Runs whichever steps bring the component in line with its object and its switch.</summary>
    internal void Refresh()
    {
        if (_life == Life.Built && SceneObject is { IsActive: true })
        {
            _life = Life.Creating;
            Log.Guard(this, static component => component.OnCreate());
            _life = Life.Created;
        }

        var wanted = _life == Life.Created && IsLive;
        if (wanted == _running) return;

        _running = wanted;
        if (wanted)
        {
            if (_started) GameRun.Current.Stage.AddToUpdates(this);
            else GameRun.Current.Stage.AddToStarts(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisable());
            CleanUp(ref _whenDisabled);
        }
    }

    internal void Start()
    {
        if (!_running || _started) return;

        _started = true;
        GameRun.Current.Stage.AddToUpdates(this);
        Log.Guard(this, static component => component.OnStart());
    }

    internal void Update() => OnUpdate();

    internal void End()
    {
        if (_life >= Life.Ending) return;

        var wasCreated = _life != Life.Built;
        _life = Life.Ending;
        StopAllRoutines();
        Refresh();
        if (wasCreated) Log.Guard(this, static component => component.OnDestroy());
        CleanUp(ref _whenDisabled);
        CleanUp(ref _whenDestroyed);
        _life = Life.Destroyed;
    }

    /// <summary>Once, when the object is first active. Every designer field of the scene or template is bound by then.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only if the component was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    private static void CleanUp(ref Action? pending)
    {
        (var cleanUps, pending) = (pending, null);
        foreach (var cleanUp in Delegate.EnumerateInvocationList(cleanUps)) Log.Guard(cleanUp, static action => action());
    }

    private static IEnumerator<Wait> Calls(float firstAfter, float? interval, Action call)
    {
        yield return Wait.Seconds(firstAfter);
        call();
        while (interval is { } seconds)
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }
}
