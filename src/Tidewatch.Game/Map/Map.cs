/*
 * Runs the level map: it reacts to clicks on the level buttons, remembers the selected one in the
 * field button and switches to its scene on PlayLevel. OnCreate initialises the profile; OnStart
 * then connects the clicks, selects the furthest open level and scrolls to a fitting place. A
 * selection goes through LevelButton.Select, whose event also reaches the other buttons and the
 * briefing panel. The code relies on _levelButtons being in trail order and not empty.
 */
namespace Map;

using Level;
using Profile;
using Quorvel.Common;
using Quorvel.Common.Events;
using Quorvel.Common.SceneManagement;
using Quorvel.Common.UI;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Quorvel.Platform.Ui.Debugging;
using Shell.Analytics;

/// <summary>The scene between levels: it keeps one level selected and starts it when asked.</summary>
public sealed class Map : Component, IDebugView
{
    private const float RepeatSeconds = 0.2f;

    [Designer(Required = true)] private LevelButton[] _levelButtons = [];
    [Designer(Required = true)] private Image _selectedLevelImage = null!;
    [Designer(Required = true)] private ScrollView _scrollRect = null!;
    [Designer] private ScrollState[] _scrollStates = [];
    private float _lastClickTime;
    private LevelButton? button;

    /// <summary>The selected level's scene, or empty while no level is open.</summary>
    public string SelectedLevel => button?.LevelScene ?? "";

    /// <summary>A makers' action, "Save 9 drowning".</summary>
    public static void ContextAction() => TidewatchPlayerProfile.Active.RescueVictimsFromWaterCount = 9;

    public void OnLevelSelected(LevelButton selected)
    {
        if (!selected.IsActive()) return;

        // Comes before the repeat check, so the event is raised at a quick second click too.
        selected.Select();
        // A dropped repeat leaves _lastClickTime alone: of clicks at 0, 0.1 and 0.25 seconds on
        // one level, the second is dropped and the third counts.
        if (selected == button && Clock.Time - _lastClickTime < RepeatSeconds) return;

        (button, _lastClickTime) = (selected, Clock.Time);
        _selectedLevelImage.Position = selected.Position;
    }

    public void PlayLevel()
    {
        SceneSwitcher.Instance?.SwitchScene(SelectedLevel);
        var number = TidewatchLevel.NumberOf(SelectedLevel);
        Log.Info($"{number} CONVERT");
        AnalyticsManager.I?.LevelStarted(number);
    }

    public void OnDebugUi()
    {
        if (Cheats.Enabled && DebugUi.Button("Unlock next level")) OnLevelSelected(UnlockNextLevel() ?? _levelButtons[0]);
    }

    protected override void OnCreate()
    {
        TidewatchPlayerProfile.Initialize();
        AnalyticsManager.I?.MapOpened();
    }

    protected override void OnStart()
    {
        TidewatchPlayerProfile.Save();
        // Button is null for a level that was never enabled, which then gets no click handler.
        foreach (var level in _levelButtons) level.Button?.OnClick.AddUntilDestroyed(this, () => OnLevelSelected(level));

        var furthest = _levelButtons.LastOrDefault(IsOpenOnMainTrail) ?? _levelButtons[0];
        OnLevelSelected(furthest);
        // ScrollTo takes the level's number, not its place in the array.
        ScrollTo(WhereToOpen(furthest).GetIndex());
    }

    /// <summary>
    /// At the level just played, unless winning it has just opened the next one; by the way in from another map, such as the
    /// ferry; otherwise at the furthest level.
    /// </summary>
    private LevelButton WhereToOpen(LevelButton furthest)
    {
        var previous = SceneSwitcher.Instance?.PreviousScene ?? "";
        if (previous == "") return furthest;

        var played = Array.FindIndex(_levelButtons, level => level.LevelScene == previous);
        if (played < 0) return NearestTo(WayTo(previous)) ?? furthest;

        // Played at index 4 with the furthest at 5 opens at 5; played at 2 with the furthest at 5
        // opens at 2. The bound keeps the last level from reading past the array.
        var openedNext = played + 1 < _levelButtons.Length && _levelButtons[played + 1] == furthest;
        return openedNext ? furthest : _levelButtons[played];
    }

    /// <summary>A button on the land that leads to the scene.</summary>
    private SceneObject? WayTo(string scene) => _scrollRect.Content.SceneObject
        .GetAllInChildren<SceneSwitchingButton>(includeInactive: true)
        .FirstOrDefault(way => way.NextScene == scene)?.SceneObject;

    private LevelButton? NearestTo(SceneObject? place) => place is null
        ? null
        : _levelButtons.MinBy(level => Vector2.DistanceSquared(level.SceneObject.Position, place.Position));

    private static bool IsOpenOnMainTrail(LevelButton level) =>
        level.IsActive() && !level.Name.Contains("Bonus", StringComparison.Ordinal);

    private void ScrollTo(int level)
    {
        if (_scrollStates.Length == 0) return;

        // The last matching state wins where ranges overlap, and the first state serves a level
        // that none covers.
        var state = _scrollStates.LastOrDefault(state => state.Covers(level)) ?? _scrollStates[0];
        _scrollRect.Content.SceneObject.AnchorOffset = state.NewPosition;
    }

    /// <returns>The button that this opened, if any.</returns>
    private LevelButton? UnlockNextLevel()
    {
        var index = Array.FindIndex(_levelButtons, level => !level.Result.Complete);
        if (index < 0 || index == _levelButtons.Length - 1) return null;

        var (won, next) = (_levelButtons[index], _levelButtons[index + 1]);
        (won.Result.Complete, won.Result.StarsCount) = (true, 3);
        var unlocked = new LevelUnlockEvent();
        // The result is written first, because gates read the profile when they hear this. Level
        // buttons are not on the bus, so the two concerned are unlocked by hand below.
        Bus.Raise(unlocked);
        if (!IsOpenOnMainTrail(won)) return null;

        won.Unlock(unlocked);
        next.Unlock(unlocked);
        return next;
    }
}
