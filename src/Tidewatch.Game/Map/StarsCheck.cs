namespace Map;

using Profile;
using Quorvel.Common.Events;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;

/// <summary>Opens the button on its object once the player has earned enough stars in all.</summary>
[Requires<Button>]
public sealed class StarsCheck : Component
{
    [Designer(Shorthand = true)] private int _starsToActivate;
    private Button? _button;

    public bool IsActive() => _button is { Interactable: true };

    protected override void OnEnable()
    {
        _button = Require<Button>();
        this.ListenUntilDisabled<LevelUnlockEvent>(OnLevelUnlock);
        OnLevelUnlock(new LevelUnlockEvent());
    }

    private void OnLevelUnlock(LevelUnlockEvent e) =>
        _button?.Interactable = TidewatchPlayerProfile.Active.TotalStarsCount >= _starsToActivate;
}
