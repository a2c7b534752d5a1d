/*
 * Listens for the activation of its bonus and puts the object back into initialState, but only
 * from a state listed in replenishStates; from any other, neither state nor particles change.
 */
namespace Level.Bonuses;

using Quorvel.Common.Events;
using Quorvel.Game.Bonuses;
using Quorvel.Game.LevelObject;
using Quorvel.Platform.Drawing;

/// <summary>Returns a spent object to its first state when a bonus is fired.</summary>
[Requires<LevelObject>]
public sealed class RefullableContainer : Component
{
    [Designer(Required = true)] private Bonus bonus = null!;
    [Designer] private string initialState = "Initial";
    [Designer] private List<string> replenishStates = [];
    [Designer] private SceneObject? particleSystem;

    public void RefreshContainer()
    {
        var levelObject = Require<LevelObject>();
        if (!replenishStates.Contains(levelObject.CurrentStateName)) return;

        levelObject.CurrentStateName = initialState;
        particleSystem?.SetActive(true);
        particleSystem?.Get<ParticleEmitter>()?.Play();
    }

    /// <summary>
    /// Lasts until destruction, not until disabling, so a disabled container still answers the
    /// bonus.
    /// </summary>
    protected override void OnStart() => this.ListenUntilDestroyed<BonusEvent>(OnBonusEvent);

    private void OnBonusEvent(BonusEvent e)
    {
        if (e.EventSubtype == BonusEventType.Activated && e.Target == bonus) RefreshContainer();
    }
}
