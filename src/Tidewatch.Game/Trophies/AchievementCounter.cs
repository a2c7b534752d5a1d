/*
 * Turns finished tasks and won levels into progress on the active profile. OnStart subscribes to
 * both events: a completed task raises the counters of the lists that contain it, while a won
 * level checks the chapter and money goals. Newly earned names are recorded in the profile and
 * queued here, and at the end of the level the queue goes to AchievementWindowsController, which
 * empties it and opens the win window. With achievements switched off, the win window opens
 * directly.
 */
namespace Trophies;

using Level;
using Profile;
using Quorvel.Common.Events;
using Quorvel.Common.Localization;
using Quorvel.Game.TaskManagement;
using Shell;
using Shell.Analytics;
using static Trophies.Achievements;

/// <summary>Counts a level's deeds towards the achievements, and takes a won level on to its win window.</summary>
public sealed class AchievementCounter : Component
{
    private const int AllTrophiesCount = 13;

    /// <summary>
    /// Static, so that the popup can listen without a reference to this component.
    /// </summary>
    public static readonly Notification<Achievements> AchievementCompleteHandler = new();
    private static readonly PerRun<Dictionary<Achievements, string>> _dictionary = new(() => []);

    /// <summary>
    /// Designers sort a level's tasks into these lists; a task found in none of them counts towards
    /// nothing.
    /// </summary>
    [Designer] private List<Task> putOutFiresTasks = [];
    [Designer] private List<Task> arrestMarauderTasks = [];
    [Designer] private List<Task> getOutRubbleVictimsTasks = [];
    [Designer] private List<Task> rescueVictimsFromWaterTasks = [];
    [Designer] private List<Task> buildManufactureBuildingsTasks = [];
    [Designer] private List<Task> level10epicTasks = [];
    [Designer] private List<Task> animalsTasks = [];
    /// <summary>
    /// Names earned during this level, in the order they were earned. The windows controller takes
    /// over this same queue and dequeues from it.
    /// </summary>
    private readonly Queue<string> completedAchievements = [];

    /// <summary>The descriptions, in the language of the last <see cref="InitDictionary"/>.</summary>
    public static IReadOnlyDictionary<Achievements, string> Dictionary => _dictionary.Value;

    public TidewatchLevelConfig? LevelConfig { get; private set; }

    private static TidewatchPlayerProfile Profile => TidewatchPlayerProfile.Active;

    /// <summary>
    /// Builds the whole dictionary anew, with keys such as "achievement_20fire_descr", so a call
    /// after a change of language replaces the old texts.
    /// </summary>
    public static void InitDictionary() =>
        _dictionary.Value = Enum.GetValues<Achievements>().ToDictionary(it => it, it => Texts.Get($"{it}_descr"));

    public void CompleteAchievement(Achievements achievement)
    {
        // This test must precede the notification: CompleteIfReached comes here again for each
        // deed past the goal, and without it the popup would return each time.
        if (Profile.IsAchievementComplete(achievement.ToString())) return;

        AchievementCompleteHandler.Raise(achievement);
        CompleteAchievement(achievement.ToString());
    }

    /// <summary>
    /// Records and queues a name without raising the notification, so a direct call brings no
    /// popup. A name the profile already has is ignored, which keeps it from being queued twice.
    /// </summary>
    public void CompleteAchievement(string name)
    {
        if (Profile.IsAchievementComplete(name)) return;

        completedAchievements.Enqueue(name);
        Profile.CompleteAchievement(name);
        Log.Info($"Achievement {name} completed!");
    }

    public void OnTaskEvent(TaskInQueueEvent e)
    {
        if (e.EventSubtype != TaskManagerEventType.TaskComplete) return;

        var task = e.Target.Task;
        // The tests are independent, so a task that sits in two lists counts towards both goals.
        if (putOutFiresTasks.Contains(task)) Count(achievement_20fire, () => Profile.PutOutFiresCount++);
        if (arrestMarauderTasks.Contains(task)) Count(achievement_20marauders, () => Profile.ArrestMarauderCount++);
        if (getOutRubbleVictimsTasks.Contains(task)) Count(achievement_20dog, () => Profile.GetOutRubbleVictimsCount++);
        if (buildManufactureBuildingsTasks.Contains(task))
            Count(achievement_100buildings, () => Profile.BuildManufactureBuildingsCount++);
        if (level10epicTasks.Contains(task)) Count(achievement_level10_epic, () => Profile.FedPeopleInCampCount++);
        if (animalsTasks.Contains(task)) Count(achievement_20animals, () => Profile.AnimalsSaved++);
        if (rescueVictimsFromWaterTasks.Contains(task)) Count(achievement_20boat, () => Profile.RescueVictimsFromWaterCount++);
    }

    public void OnLevelCompleted(int stars)
    {
        if (!Settings.AchievementIsOn)
        {
            Scene.Find<WinMenu>()?.Show();
            return;
        }

        for (var chapter = achievement_chapter1; chapter <= achievement_chapter6; chapter++)
        {
            var (count, needed) = chapter.ProgressIn(Profile);
            if (count == needed) CompleteAchievement(chapter);
        }

        // The level's money has to be added before the savings goals are tested: 80 in the profile
        // and 30 from the level make 110, which completes achievement_money100 but not
        // achievement_money200. A level without a money resource adds nothing.
        if (ResourceMarket.GetResourceInGame(ResourceNames.Money) is { } money) Profile.Money += ResourceMarket.GetResourceInGame(money);
        for (var savings = achievement_money100; savings <= achievement_money300; savings++) CompleteIfReached(savings);

        // An untimed profile gets a fixed star count here, whatever the level's result was.
        var shownStars = Profile.IsUntimed ? LevelResultCalculator.UntimedStars : stars;
        Scene.Find<AchievementWindowsController>()?.ShowAchievements(completedAchievements, shownStars);
        if (Profile.Achievements.Count >= AllTrophiesCount) AnalyticsManager.I?.AllTrophiesWon();
    }

    protected override void OnStart()
    {
        InitDictionary();
        // Null when there is no current level or its config is of another type.
        LevelConfig = TidewatchLevel.Instance?.LevelConfig as TidewatchLevelConfig;
        this.ListenUntilDestroyed<TaskInQueueEvent>(OnTaskEvent);
        TidewatchLevel.LevelCompletedHandler.AddUntilDestroyed(this, OnLevelCompleted);
    }

    /// <summary>
    /// The increment must run before the test, or the deed just done would be left out: at 19 fires
    /// of 20, the next one makes 20 and completes the goal.
    /// </summary>
    private void Count(Achievements achievement, Action increment)
    {
        increment();
        CompleteIfReached(achievement);
    }

    private void CompleteIfReached(Achievements achievement)
    {
        var (count, needed) = achievement.ProgressIn(Profile);
        if (count >= needed) CompleteAchievement(achievement);
    }
}
