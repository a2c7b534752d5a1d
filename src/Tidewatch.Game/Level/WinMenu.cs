/*
 * Presents a won level: Show plays the sound and animation, lights the stars and marks the current
 * level result complete. While the window is shown, releasing the back key clicks the map button.
 * GiveMoney raises the stored balance, and OnUpdate also calls it for the cheat key.
 */
namespace Level;

using Profile;
using Quorvel.Common;
using Quorvel.Common.Audio;
using Quorvel.Common.SceneManagement;
using Quorvel.Game.Resources;
using Quorvel.Platform.Animation;
using Quorvel.Platform.Input;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Windows;

public sealed class WinMenu : Window
{
    private const int CheatMoney = 20;

    [Designer(Required = true)] private Image _star1 = null!;
    [Designer(Required = true)] private Image _star2 = null!;
    [Designer(Required = true)] private Image _star3 = null!;
    [Designer] private AudioData? _winSound;
    [Designer(Required = true)] private Resource _moneyResource = null!;
    [Designer(Required = true)] private Button _mapButton = null!;

    public override void Show()
    {
        base.Show();
        _winSound?.Play();
        _window.LocalScale = Vector2.One;
        Get<Animator>()?.Play("Show");

        // Each star has its own threshold, so a result of 2 lights the first two and switches the
        // third off.
        var stars = LevelResultCalculator.CurrentStars;
        _star1.SceneObject.SetActive(stars >= 1);
        _star2.SceneObject.SetActive(stars >= 2);
        _star3.SceneObject.SetActive(stars >= 3);

        // The level saves the win once this window and the achievements are done with it.
        TidewatchPlayerProfile.GetCurrentLevelResult().Complete = true;
    }

    [Callable]
    public void GoToTheMap() => SceneSwitcher.Instance?.SwitchScene("");

    /// <summary>
    /// Reads the stored amount and saves the sum, so 100 with a count of 20 becomes 120. The
    /// message is logged only with cheats on.
    /// </summary>
    public void GiveMoney(int count)
    {
        ResourceMarket.SavePersistentResource(_moneyResource.Name, ResourceMarket.GetPersistentResource(_moneyResource) + count);
        if (Cheats.Enabled) Log.Error($"U get {count} money!");
    }

    protected override void OnUpdate()
    {
        if (Cheats.Enabled && Keyboard.WasPressed(Key.M)) GiveMoney(CheatMoney);

        // Behind this window there is nothing left to play, so the way back leads to the map.
        if (IsShown && BackKey.TakeRelease()) _mapButton.Click();
    }
}
