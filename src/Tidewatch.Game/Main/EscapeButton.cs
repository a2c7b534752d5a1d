namespace Main;

using Quorvel.Platform.Input;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Windows;

/// <summary>Lets the back key click the button on its object, while no window is open and nothing covers the button.</summary>
[Requires<Button>]
public sealed class EscapeButton : Component
{
    [Designer] private IBackKeyBlocker? tutor;
    [Designer] private IBackKeyBlocker? mapTutor;
    private Button _button = null!;

    protected override void OnCreate() => _button = Require<Button>();

    protected override void OnUpdate()
    {
        _button.Enabled = tutor.OrNull() is not { IsRunning: true } && mapTutor.OrNull() is not { IsRunning: true };
        if (!_button.Enabled || !Keyboard.WasReleased(Key.Escape) || Window.CurrentWindow is not null) return;

        if (UiProbe.ClickPoint(SceneObject) is not null && BackKey.TakeRelease()) _button.Click();
    }
}
