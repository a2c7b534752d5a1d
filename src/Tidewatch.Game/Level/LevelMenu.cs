namespace Level;

using Quorvel.Common.SceneManagement;
using Quorvel.Platform.Audio;
using Quorvel.Platform.Tweens;
using Windows;

/// <summary>The pause menu. It opens by itself when the game loses focus.</summary>
public sealed class LevelMenu : Window
{
    [Designer(Required = true)] private Window _optionsWindow = null!;

    public override void Show()
    {
        base.Show();
        TidewatchLevel.Current.LazyPause();
    }

    public override void Close()
    {
        base.Close();
        TidewatchLevel.Current.LazyUnPause();
    }

    [Callable]
    public void Options() => _optionsWindow.Show();

    [Callable]
    public void Restart()
    {
        TidewatchLevel.Current.Paused = true;
        SceneSwitcher.Instance?.SwitchScene(Scene.ActiveName);
    }

    protected override void OnCreate() => Application.FocusChanged.AddUntilDestroyed(this, OnFocusChanged);

    protected override void OnDestroy()
    {
        base.OnDestroy();

        // Outside a level nothing would bring the sound back when the focus returns.
        MasterSound.Volume = 1;
    }

    private void OnFocusChanged(bool hasFocus)
    {
        // An open menu may still be waiting for its pause, and must not be stacked on itself.
        if (!hasFocus && !TidewatchLevel.Current.Paused && !IsShown) Show();
        MasterSound.Volume = hasFocus ? 1 : 0;
        Tween.CompleteAll();
    }
}
