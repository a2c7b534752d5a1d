/*
 * Puts a sprite on a worker when the site of its current task completes its work, and takes it off
 * at the next backpack event of the same object. OnEnable looks up the worker and its level object
 * first, since the handlers compare events with them. Events of other sites and runners arrive
 * here too, so both handlers filter for their own.
 */
namespace Level.Markers;

using Quorvel.Common.Events;
using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.Runner;
using Quorvel.Game.LevelObject.Components.Work;
using Quorvel.Game.LevelObject.Components.Worker;
using Quorvel.Platform.Drawing;

/// <summary>Shows what a rescuer carries, from the end of its work until it delivers.</summary>
public sealed class ResourceIcon : Component
{
    [Designer(Required = true, Shorthand = true)] private SpriteRenderer spriteRenderer = null!;

    private WorkerComponent? worker;
    private LevelObject? levelObject;

    protected override void OnEnable()
    {
        (worker, levelObject) = (Get<WorkerComponent>(), Get<LevelObject>());
        this.ListenUntilDisabled<WorkComponentEvent>(OnWorkEvent);
        this.ListenUntilDisabled<RunnerBackpackEvent>(e =>
        {
            if (e.Target.LevelObject == levelObject) spriteRenderer.Enabled = false;
        });
    }

    private void OnWorkEvent(WorkComponentEvent e)
    {
        var site = e.Target;
        // The match needs the task to be still the worker's current one when completion is
        // announced.
        if (e.EventSubtype != WorkComponentEventType.WorkComplete || site.LevelObject != worker?.CurrentTask?.Initiator) return;
        // Of several resources, the icon stands for the first.
        if (site.GetResourcesForWorker(site.LevelObject.CurrentStateName)?.FirstOrDefault() is not { } load) return;

        if (load.Resource.Sprite is [var sprite, ..]) (spriteRenderer.Sprite, spriteRenderer.Enabled) = (sprite, true);
        else Log.Error("Resource sprite is null");
    }
}
