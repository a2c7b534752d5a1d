namespace Level.Counters;

using Quorvel.Game.LevelObject.Components.Work;

/// <summary>Hands its timers to the buildings of one kind, as long as there are any left.</summary>
public sealed class ResourceTimerGroup : Component
{
    [Designer(Required = true)] private string buildingName = "";
    [Designer] private List<ResourceTimer> resourceTimers = [];

    public IReadOnlyList<ResourceTimer> ResourceTimers => resourceTimers;

    public void ActivateTimers() => resourceTimers.ForEach(timer => timer.EnableWork());

    public void DeactivateTimers() => resourceTimers.ForEach(timer => timer.DisableWork());

    protected override void OnStart()
    {
        WorkComponent.AddWorkComponentHandler.AddUntilDestroyed(this, Follow);

        // The interface is made after the buildings that a level begins with have announced themselves.
        Scene.FindAll<WorkComponent>().ForEach(Follow);
    }

    private void Follow(WorkComponent site)
    {
        if (site.Name.Contains(buildingName) && !resourceTimers.Exists(timer => timer.LevelObject == site.LevelObject))
            resourceTimers.Find(timer => timer.IsFree)?.SetWorkComponent(site);
    }
}
