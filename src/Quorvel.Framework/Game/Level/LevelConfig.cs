/*
 * Holds a level's starting resources and barred tasks, while derived classes supply the four
 * groups of conditions. Level calls Start after it has begun to listen for condition events, since
 * a condition may complete while starting, and calls Stop when it is destroyed.
 */
namespace Quorvel.Game.Level;

using Quorvel.Game.Resources;
using Quorvel.Game.TaskManagement;

/// <summary>What a level starts with, and the conditions that end it and drive its dialogs and tutorial.</summary>
public abstract class LevelConfig : Asset, IChecked
{
    [Designer] private List<LimitedResourceValue> _onLevelResources = [];
    [Designer] private List<Task> _restrictedTasks = [];

    public IReadOnlyList<LimitedResourceValue> OnLevelResources => _onLevelResources;

    public IReadOnlyList<Task> RestrictedTasks => _restrictedTasks;

    public abstract bool ResourcesAreLimited { get; }

    public abstract IEnumerable<string> CheatResourcesNames { get; }

    public abstract IEnumerable<LevelCondition> WinConditions { get; }

    public abstract IEnumerable<LevelCondition> LooseConditions { get; }

    public abstract IEnumerable<LevelCondition> Dialogs { get; }

    public abstract IEnumerable<LevelCondition> Tutorials { get; }

    public virtual void Check(ContentCheck check) => UnmetGoals.Check(this, check);

    /// <summary>
    /// Joined afresh on each walk, so Stop reaches the handlers that Start made only if the derived
    /// properties yield the same condition instances each time.
    /// </summary>
    private IEnumerable<LevelCondition> Conditions => WinConditions.Concat(LooseConditions).Concat(Dialogs).Concat(Tutorials);

    public void Start()
    {
        foreach (var condition in Conditions) condition.StartListen();
    }

    public void Stop()
    {
        foreach (var condition in Conditions) condition.StopListen();
    }
}
