/*
 * Sets up a sign in two steps: OnStart switches it off and finds its object, and Initialize
 * subscribes to changes of stock and state once the level runs. A level that has already started
 * initializes it at once, otherwise LevelStarted does. Subclasses decide in UpdateState whether
 * the sign shows.
 */
namespace Level.Markers;

using Quorvel.Common.Events;
using Quorvel.Game.Level;
using Quorvel.Game.LevelObject;
using Quorvel.Game.Resources;

/// <summary>A sign over a level object that follows, from the start of the level, the stock and the object's state.</summary>
public abstract class TaskSign : Component
{
    protected LevelObject? levelObject;

    private bool isInited;

    public abstract void UpdateState();

    protected override void OnStart()
    {
        SwitchOff();
        levelObject = Get<LevelObject>();
        if (TidewatchLevel.Instance is { Started: true }) Initialize();
        this.ListenUntilDestroyed<LevelEvent>(e =>
        {
            if (e.EventSubtype == LevelEventType.LevelStarted && !isInited) Initialize();
        });
    }

    protected abstract void SwitchOff();

    protected virtual void Initialize()
    {
        // Stays false when an override returns before calling this, so that LevelStarted can try
        // again.
        isInited = true;
        this.ListenUntilDestroyed<ResourceValueEvent>(_ => UpdateState());
        this.ListenUntilDestroyed<LevelObjectEvent>(e =>
        {
            if (e.IsStateChangeOf(levelObject)) UpdateState();
        });
        UpdateState();
    }
}
