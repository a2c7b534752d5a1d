/*
 * Sets whether a button can be pressed by asking the profile if a level is won, once on enabling
 * and again at each LevelUnlockEvent on the bus.
 */
namespace Map;

using Profile;
using Quorvel.Common.Events;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;

/// <summary>Opens the button on its object once a level is won.</summary>
[Requires<Button>]
public class LevelCheck : Component
{
    [Designer] private bool _hide;
    [Designer] private bool _invert;

    [Designer(Required = true, Shorthand = true)] public string ActiveAfterLevel { get; private set; } = "";

    /// <summary>None until the gate has been enabled.</summary>
    public Button? Button { get; private set; }

    public bool Active
    {
        get => Button is { Interactable: true };
        set => Button?.Interactable = value;
    }

    public bool IsActive() => Active;

    protected virtual void OnLevelUnlock(LevelUnlockEvent e)
    {
        // With _invert the gate is open until the level is won: won and inverted gives true !=
        // true, so closed.
        Active = TidewatchPlayerProfile.Active.HasWon(ActiveAfterLevel) != _invert;
        if (_hide) SceneObject.SetActive(Active);
    }

    protected override void OnCreate() => this.ListenUntilDestroyed<LevelUnlockEvent>(OnLevelUnlock);

    protected override void OnEnable()
    {
        // Fetched first, since setting Active does nothing while Button is null.
        Button = Require<Button>();
        OnLevelUnlock(new LevelUnlockEvent());
    }
}
