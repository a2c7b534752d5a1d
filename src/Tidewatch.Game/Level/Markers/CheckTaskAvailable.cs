namespace Level.Markers;

using Quorvel.Game.TaskManagement;

/// <summary>Shows an icon while a certain task is the first that its object offers.</summary>
public sealed class CheckTaskAvailable : TaskSign
{
    [Designer(Required = true)] private SceneObject icon = null!;
    [Designer(Required = true)] private Task task = null!;

    public override void UpdateState()
    {
        if (levelObject?.CurrentState?.Tasks is [var first, ..]) icon.SetActive(first == task);
    }

    protected override void SwitchOff() => icon.SetActive(false);
}
