/*
 * Lets a tester change the level's speed and resources by key or in a small window, when cheats
 * are enabled and the level is not paused. OnDebugUi is the entry: it handles at most one released
 * key, then draws the window if that is switched on. Resource cheats go through
 * ModifyResourceCount, so limits and freezes hold for them as well.
 */
namespace Quorvel.Game.Level;

using Quorvel.Common;
using Quorvel.Game.Resources;
using Quorvel.Platform.Input;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Quorvel.Platform.Ui.Debugging;

public abstract partial class Level : IDebugView
{
    private const int CheatWindowId = 1002;
    private const int CheatWindowWidth = 200;
    private const int CheatAmount = 1000;
    private static readonly string[] CheatSpeedNames = Enum.GetNames<CheatSpeed>();
    private static readonly int[] CheatButtonAmounts = [10, 100, CheatAmount];

    private float _lastKeyUpTime;
    private bool _timingDebugShow;
    private bool _debugMenuShow;
    private CheatSpeed _debugCheatSpeed = CheatSpeed.Normal;

    /// <summary>
    /// The choice grid works with indexes into the names, so the values must run from 0 without
    /// gaps.
    /// </summary>
    public enum CheatSpeed { Slow, Normal, Fast }

    /// <summary>
    /// Each read builds a new list. Adding to a worker resource can add entries to the store, which
    /// would break a loop over the store itself.
    /// </summary>
    private List<Resource> CheatResources =>
        [.. _onLevelResources.Select(entry => entry.Resource).Where(it => _levelConfig.CheatResourcesNames.Contains(it.Name))];

    public void OnDebugUi()
    {
        if (!Cheats.Enabled || _paused) return;

        // Once a key has acted, a second call at the same clock time ignores the keys, so one
        // release does not toggle the menu twice.
        if (_lastKeyUpTime < Clock.Time && ActOnCheatKey()) _lastKeyUpTime = Clock.Time;

        var topLeft = new Vector2(Screen.Width - CheatWindowWidth, 0);
        if (_debugMenuShow) DebugUi.Window(CheatWindowId, "Cheats", topLeft, CheatWindowWidth, DrawCheats);
    }

    private bool ActOnCheatKey()
    {
        if (Keyboard.WasReleased(Key.W)) _debugMenuShow = !_debugMenuShow;
        else if (Keyboard.WasReleased(Key.C)) AddToAllCheatResources();
        else if (Keyboard.WasReleased(Key.T)) ToggleTimings();
        else if (Keyboard.WasReleased(Key.S)) ToggleFastSpeed();
        else return false;
        return true;
    }

    private void DrawCheats()
    {
        DebugUi.Label("Game speed:");
        // While the window is open, this sets the time scale on every draw, even when the choice
        // is unchanged.
        SetCheatSpeed((CheatSpeed)DebugUi.ChoiceGrid((int)_debugCheatSpeed, CheatSpeedNames, CheatSpeedNames.Length));

        DebugUi.Label("Add resource:");
        foreach (var resource in CheatResources) DebugUi.Row(() => DrawCheatButtons(resource));

        if (DebugUi.Button("Add 1000 for all")) AddToAllCheatResources();
        if (DebugUi.Button("Close")) _debugMenuShow = false;
    }

    private void DrawCheatButtons(Resource resource)
    {
        DebugUi.Label($"Add {resource.Name}:");
        foreach (var amount in CheatButtonAmounts)
            if (DebugUi.Button($"{amount}")) ModifyResourceCount(resource, amount);
    }

    private void AddToAllCheatResources()
    {
        foreach (var resource in CheatResources) ModifyResourceCount(resource, CheatAmount);
    }

    private void ToggleTimings()
    {
        if (TimingDebugger.Instance is { } timings) _timingDebugShow = timings.ShowInfo = !timings.ShowInfo;
    }

    /// <summary>
    /// From Slow the key leads to Fast first, then back and forth between Normal and Fast.
    /// </summary>
    private void ToggleFastSpeed() => SetCheatSpeed(_debugCheatSpeed == CheatSpeed.Fast ? CheatSpeed.Normal : CheatSpeed.Fast);

    private void SetCheatSpeed(CheatSpeed speed)
    {
        _debugCheatSpeed = speed;
        Clock.TimeScale = _paused ? 0 : speed switch { CheatSpeed.Slow => 0.2f, CheatSpeed.Fast => 3, _ => 1 };
    }
}
