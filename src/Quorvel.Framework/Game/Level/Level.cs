namespace Quorvel.Game.Level;

using Quorvel.Common.Events;
using Quorvel.Game.Bonuses;
using Quorvel.Game.LevelObject;
using Quorvel.Game.TaskManagement;
using Quorvel.Platform.Audio;
using Quorvel.Utils.Singleton;
using Quorvel.Utils.Tags;

/// <summary>Runs one level: its clock, its pause, the objects and bonuses in play, and the decision to win or lose.</summary>
public abstract partial class Level : SceneSingleton<Level>
{
    [Designer(Required = true)] private LevelConfig _levelConfig = null!;
    [Designer] private bool _ignoreMouse;
    private readonly HashSet<LevelObject> _levelObjects = [];
    private readonly HashSet<Bonus> _bonuses = [];
    private bool _started;
    private bool _complete;
    private bool _paused;

    public LevelConfig LevelConfig => _levelConfig;

    public HashSet<LevelObject> LevelObjects => _levelObjects;

    public float CurrentLevelTime { get; set; }

    /// <summary>Won or lost.</summary>
    public bool Complete => _complete;

    public bool IgnoreMouse { get => _ignoreMouse; set => _ignoreMouse = value; }

    /// <summary>How fast the level's clocks run under the active bonuses.</summary>
    public float TimeSpeed => GetBonusFactor<LevelTimeSpeedBonus>();

    public bool Started
    {
        get => _started;
        set
        {
            _started = value;
            if (!value) return;

            Bus.Raise(new LevelEvent(LevelEventType.LevelStarted));
            if (!_complete && _levelConfig.WinConditions.Any()) CheckWin();
        }
    }

    public bool Paused
    {
        get => _paused;
        set
        {
            MasterSound.Paused = value;
            _paused = value;
            Clock.TimeScale = value ? 0 : 1;
            Bus.Raise(new LevelEvent(value ? LevelEventType.LevelPaused : LevelEventType.LevelUnpaused));
        }
    }

    public int GetLevelObjectsCountByTags(TagCollection tags)
    {
        var count = 0;
        foreach (var levelObject in _levelObjects)
            if (levelObject.TagCollection.Contains(tags)) count++;
        return count;
    }

    public LevelObject? GetLevelObjectByTags(TagCollection tags)
    {
        foreach (var levelObject in _levelObjects)
            if (levelObject.TagCollection.Contains(tags)) return levelObject;
        return null;
    }

    public void GetLevelObjectsByTags(TagCollection tags, List<LevelObject> found)
    {
        found.Clear();
        foreach (var levelObject in _levelObjects)
            if (levelObject.TagCollection.Contains(tags)) found.Add(levelObject);
    }

    public void AddBonus(Bonus bonus)
    {
        if (bonus is LevelTimeBonus timeBonus) CurrentLevelTime = Math.Max(0, CurrentLevelTime - timeBonus.BonusTime);
        else _bonuses.Add(bonus);
    }

    public void RemoveBonus(Bonus bonus) => _bonuses.Remove(bonus);

    public ActiveBonuses<T> GetBonuses<T>() where T : Bonus => new(_bonuses);

    /// <summary>The product of the active bonuses of a kind that apply to a level object or a task; 1 without any.</summary>
    public float GetBonusFactor<T>(object? subject = null) where T : Bonus, IMultiplyingBonus
    {
        var factor = 1f;
        foreach (var bonus in GetBonuses<T>())
            if (bonus.AppliesTo(subject)) factor *= bonus.Modifier;
        return factor;
    }

    public bool IsTaskAllowed(Task task) => !_levelConfig.RestrictedTasks.Contains(task);

    protected override void Init()
    {
        // The level listens before any condition does, so a trigger that counts objects finds the registry up to date.
        this.ListenUntilDestroyed<LevelObjectEvent>(OnLevelObjectEvent);
        this.ListenUntilDestroyed<LevelConditionEvent>(OnLevelConditionEvent);
        FillStore();
        _levelConfig.Start();
        if (Application.IsDevelopmentBuild) _ = TimingDebugger.Instance;
    }

    protected override void OnUpdate()
    {
        if (_paused || _complete) return;

        if (_started) CurrentLevelTime += Clock.DeltaTime * TimeSpeed;
        if (!_ignoreMouse) DispatchMouse();
    }

    protected override void OnDestroy()
    {
        Clock.TimeScale = 1;
        _levelConfig.Stop();
        base.OnDestroy();
    }

    private void OnLevelObjectEvent(LevelObjectEvent e)
    {
        if (e.EventSubtype == LevelObjectEventType.Enabled) _levelObjects.Add(e.Target);
        else if (e.EventSubtype == LevelObjectEventType.Disabled) _levelObjects.Remove(e.Target);
    }

    private void OnLevelConditionEvent(LevelConditionEvent e)
    {
        // The objects of a level that is being unloaded raise their last events, which must not win it.
        if (e.EventSubtype != LevelConditionEventType.Complete || !IsLive) return;

        if (_levelConfig.WinConditions.Contains(e.Target))
        {
            CheckWin();
        }
        else if (_levelConfig.LooseConditions.Contains(e.Target))
        {
            Bus.Raise(new LevelEvent(LevelEventType.LevelFailed));
            _complete = true;
        }
    }

    /// <summary>Goals met before play begins win the level as it begins, when the game is there to see it.</summary>
    private void CheckWin()
    {
        if (!_started || !_levelConfig.WinConditions.All(condition => condition.IsComplete)) return;

        _complete = true;
        Bus.Raise(new LevelEvent(LevelEventType.LevelComplete));
    }
}
