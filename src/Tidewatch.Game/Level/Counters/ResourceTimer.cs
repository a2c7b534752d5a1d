namespace Level.Counters;

using Level.Markers;

using Quorvel.Common.Events;
using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.Work;
using Quorvel.Platform.Ui;

/// <summary>A dial in the resource panel that follows one building's batch, and can hold that batch back.</summary>
public sealed class ResourceTimer : Component
{
    [Designer(Required = true)] private Image fillImage = null!;
    [Designer(Required = true)] private string workingState = "";

    private WorkComponent? workComponent;
    private bool _needWork = true;

    public LevelObject? LevelObject { get; private set; }

    public bool IsWorking { get; private set; }

    /// <summary>A building that is replaced by its next level frees its timer before that level asks for one.</summary>
    internal bool IsFree => !SceneObject.IsSwitchedOn || !workComponent.Exists();

    public void SetWorkComponent(WorkComponent obj)
    {
        (workComponent, LevelObject) = (obj, obj.LevelObject);
        SceneObject.SetActive(true);
        FollowState();
    }

    public void EnableWork()
    {
        _needWork = true;
        FollowState();
    }

    public void DisableWork() => IsWorking = _needWork = false;

    protected override void OnCreate() => this.ListenUntilDestroyed<LevelObjectEvent>(e =>
    {
        if (e.IsStateChangeOf(LevelObject)) FollowState();
    });

    protected override void OnUpdate()
    {
        if (!workComponent.Exists()) SceneObject.SetActive(false);
        else if (_needWork) fillImage.Filled = IsWorking ? workComponent.WorkProgress : 0;
        else workComponent.WorkProgress = 0;
    }

    private void FollowState()
    {
        if (_needWork) IsWorking = LevelObject?.CurrentStateName == workingState;
    }
}
