/*
 * Recomputes an arrow's visibility from scratch at each change of stock, object state or
 * navigation graph. UpdateState asks first whether the level allows upgradeTask, then takes the
 * first task of the object's current state and lets CanStart judge it. While upgradeTask is
 * restricted, Initialize subscribes to nothing.
 */
namespace Level.Markers;

using Quorvel.Common.Events;
using Quorvel.Game.Level;
using Quorvel.Game.LevelObject.Components.Work;
using Quorvel.Game.NavGraph;
using Quorvel.Game.TaskManagement;
using Quorvel.Platform.Drawing;

/// <summary>Shows an arrow while the first task of its object can be reached and paid for.</summary>
public sealed class UpgradeAvailableComponent : TaskSign
{
    [Designer(Required = true)] private Sprite yellowIcon = null!;
    [Designer(Required = true)] private SpriteRenderer arrowSpriteRenderer = null!;
    [Designer] private Task? upgradeTask;

    private SceneObject? _base;

    /// <summary>
    /// Without a set task, or without a level, this is false: a null answer does not equal false.
    /// </summary>
    private bool IsRestricted => upgradeTask is not null && TidewatchLevel.Instance?.IsTaskAllowed(upgradeTask) == false;

    public override void UpdateState() =>
        arrowSpriteRenderer.Enabled = !IsRestricted && levelObject?.CurrentState?.Tasks is [var task, ..] && CanStart(task);

    protected override void OnStart()
    {
        base.OnStart();
        UpdateState();
    }

    protected override void SwitchOff() => arrowSpriteRenderer.Enabled = false;

    protected override void Initialize()
    {
        // Leaves isInited false, so a later LevelStarted asks again.
        if (IsRestricted) return;

        base.Initialize();
        this.ListenUntilDestroyed<NavGraphEvent>(_ => UpdateState());
    }

    private bool CanStart(Task task)
    {
        _base = _base.OrNull() ?? Scene.FindByTag(SceneTags.Base);
        // With no base to measure a route from, the task counts as startable, whatever it costs.
        if (_base is null) return true;

        if (_base.GetInChildren<NavGraphPoint>() is not { } home || Get<WorkComponent>() is not { } site)
        {
            Log.Error($"Error in CheckTaskAvailable {Name}");
            return true;
        }

        arrowSpriteRenderer.Sprite = yellowIcon;
        return task.IsTaskAvailable(levelObject) && site.IsReachableFrom(home);
    }
}
