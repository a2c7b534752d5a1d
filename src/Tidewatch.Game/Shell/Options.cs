/*
 * Edits the active player profile directly and remembers the values it had when the window was
 * shown. The change methods write to the profile and save it, with volumes waiting until the mouse
 * is released. Discard puts the remembered values back, and Close compares against them to decide
 * whether to announce a tutorial switch. Show must therefore run before either of them.
 */
namespace Shell;

using GameCursor;
using Profile;
using Quorvel.Common.Audio;
using Quorvel.Platform.Input;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Shell.Analytics;
using Shell.Startup;
using Windows;

/// <summary>The options window. Every change takes effect and is saved as it is made, and all can be discarded.</summary>
public sealed class Options : Window
{
    /// <summary>Raised on closing, with the new state, if the tutorial has been switched.</summary>
    public static readonly Notification<bool> TutorialChangeHandler = new();

    [Designer] private Window? _tutorConfirmationsWindow;
    [Designer(Required = true)] private Slider _soundSlider = null!;
    [Designer(Required = true)] private Slider _musicSlider = null!;
    [Designer(Required = true)] private Toggle _fullscreenToggle = null!;
    [Designer(Required = true)] private Toggle _tutorialToggle = null!;
    [Designer(Required = true)] private Toggle _cursorToggle = null!;
    private bool _initialFullscreen;
    private bool _initialTutorial;
    private bool _initialCursor;
    private float _initialSound;
    private float _initialMusic;
    private bool _hasUnsavedVolume;

    private static TidewatchPlayerProfile Player => TidewatchPlayerProfile.Active;

    public override void Show()
    {
        base.Show();
        AnalyticsManager.I?.SettingsPanelOpened();

        (_initialSound, _initialMusic) = (Player.SoundVolume, Player.MusicVolume);
        (_initialFullscreen, _initialCursor, _initialTutorial) = (Player.Fullscreen, Player.SystemCursor, Player.IsTutorialOn);
        // Set silently, so that filling the controls does not run the change methods, which would
        // save the profile on opening.
        _soundSlider.SetValueSilently(_initialSound);
        _musicSlider.SetValueSilently(_initialMusic);
        _fullscreenToggle.SetIsOnSilently(_initialFullscreen);
        _tutorialToggle.SetIsOnSilently(_initialTutorial);
        // The toggle is the opposite of the profile's value: on means that the system cursor is
        // not used.
        _cursorToggle.SetIsOnSilently(!_initialCursor);
    }

    public override void Close()
    {
        // Compares with the value at opening, so switching on and off again raises nothing.
        if (_initialTutorial != Player.IsTutorialOn) TutorialChangeHandler.Raise(_tutorialToggle.IsOn);
        base.Close();
    }

    [Callable]
    public void OnSoundChange(float value)
    {
        Player.SoundVolume = value;
        _hasUnsavedVolume = true;
        AudioManager.Instance?.SetSoundVolume(value);
    }

    [Callable]
    public void OnMusicChange(float value)
    {
        Player.MusicVolume = value;
        _hasUnsavedVolume = true;
        AudioManager.Instance?.SetMusicVolume(value);
    }

    [Callable]
    public void OnFullscreenChange()
    {
        Player.Fullscreen = _fullscreenToggle.IsOn;
        Save();
        ScreensizeManager.Instance?.CheckScreenSize();
    }

    [Callable]
    public void OnTutorialChange()
    {
        Player.IsTutorialOn = _tutorialToggle.IsOn;
        Save();
    }

    [Callable]
    public void OnCursorChange()
    {
        Player.SystemCursor = !_cursorToggle.IsOn;
        Save();
        CursorManager.Instance?.UpdateSystemCursor();
    }

    [Callable]
    public void Discard()
    {
        // Must be worked out before the old values go back, or the two would always be equal and
        // the screen would never be resized.
        var screenChanges = Player.Fullscreen != _initialFullscreen;
        (Player.SoundVolume, Player.MusicVolume) = (_initialSound, _initialMusic);
        (Player.Fullscreen, Player.SystemCursor, Player.IsTutorialOn) = (_initialFullscreen, _initialCursor, _initialTutorial);
        PlayerSettings.Apply(resize: screenChanges);
        Save();
        // The tutorial flag is already restored here, so Close raises no tutorial change.
        Close();
    }

    [Callable]
    public void CloseWithEnabledTutor()
    {
        // Asks for confirmation only when the tutorial was off at opening and is on now. If it was
        // on all along, or no confirmation window is set, this closes at once.
        if (!_initialTutorial && _tutorialToggle.IsOn && _tutorConfirmationsWindow is { } confirmation) confirmation.Show();
        else Close();
    }

    protected override void OnUpdate()
    {
        // A save waits for the disk, so the many small changes of one drag are saved together as the slider is let go.
        if (_hasUnsavedVolume && !Mouse.IsHeld) Save();
        base.OnUpdate();
    }

    private void Save()
    {
        // Any save carries a pending volume with it, so OnUpdate need not save again.
        _hasUnsavedVolume = false;
        TidewatchPlayerProfile.Save();
    }
}
