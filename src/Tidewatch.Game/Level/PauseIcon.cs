namespace Level;

using Quorvel.Common.Events;
using Quorvel.Game.Level;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Ui;

/// <summary>Shows on the pause button what a click on it does: pause a running level, or let a paused one go on.</summary>
public sealed class PauseIcon : Component
{
    [Designer(Required = true)] private Image _icon = null!;
    [Designer(Required = true)] private Sprite _resume = null!;
    private Sprite? _pause;

    protected override void OnStart()
    {
        _pause = _icon.Sprite;
        this.ListenUntilDestroyed<LevelEvent>(e =>
        {
            if (e.EventSubtype is LevelEventType.LevelPaused or LevelEventType.LevelUnpaused)
                _icon.Sprite = e.EventSubtype == LevelEventType.LevelPaused ? _resume : _pause;
        });
    }
}
