/*
 * Opens a window once the gate level is won, checking on enabling and at each LevelUnlockEvent
 * until disabled, and uses a stored counter to show it only once.
 */
namespace Map;

using Level;
using Profile;
using Quorvel.Common.Events;

/// <summary>Tells the player once, near the end of the first map, how to reach the second.</summary>
public sealed class MapTutorial : Component
{
    private const string GateLevel = "Level 45";
    private const string ShownCounter = "map_tutorial_shown";

    [Designer(Required = true, Shorthand = true)] private SceneObject _tutorialWindow = null!;

    public void ShowTutorial()
    {
        // Checked before the counter is touched, so an early visit does not use up the one
        // showing.
        if (!TidewatchPlayerProfile.Active.HasWon(GateLevel)) return;
        if (ResourceMarket.HavePersistentResource(ShownCounter, 1)) return;

        ResourceMarket.SavePersistentResource(ShownCounter, 1);
        _tutorialWindow.SetActive(true);
    }

    [Callable]
    public void Close() => _tutorialWindow.SetActive(false);

    protected override void OnEnable()
    {
        ShowTutorial();
        this.ListenUntilDisabled<LevelUnlockEvent>(OnLevelUnlock);
    }

    private void OnLevelUnlock(LevelUnlockEvent e) => ShowTutorial();
}
