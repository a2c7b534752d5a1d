/*
 * Tracks two facts in one state: whether the unit is in a portal, and whether the speed bonus is
 * on. Enter and Exit switch the first and, through Pass, set speed and animation with it.
 * OnBonusEvent switches the second and leaves the agent's speed alone. Exit picks the speed to
 * restore from the state, so a bonus that starts or ends inside a portal decides the speed outside
 * it.
 */
namespace Level.Behaviours;

using Quorvel.Common.Events;
using Quorvel.Game.Bonuses;
using Quorvel.Game.NavGraph;
using Quorvel.Platform.Animation;

/// <summary>A unit that dashes through portals unseen.</summary>
[Requires<NavGraphAgent>]
public sealed class PortalableUnit : Component
{
    public const float MAX_SPEED = 8;

    private NavGraphAgent agent = null!;
    private Animator? animator;
    private float normalSpeed;
    private float boostedSpeed;

    public enum UnitState { Normal, Boosted, InPortal, BoostedInPortal }

    public UnitState State { get; private set; }

    public void Enter()
    {
        // Entering again while in a portal matches neither branch, so the portal's pace is not
        // saved as the walking speed.
        if (State == UnitState.Normal)
        {
            Pass(UnitState.InPortal, MAX_SPEED, StateNames.AtBase);
        }
        else if (State == UnitState.Boosted)
        {
            boostedSpeed = agent.Speed;
            // Speed 3 with bonus 1.5 passes at 4.5; speed 6 with bonus 2 would make 12 and is held
            // to 8. Without the bonus the pace is simply 8.
            Pass(UnitState.BoostedInPortal, MathF.Min(MAX_SPEED, agent.Speed * agent.SpeedBonus), StateNames.AtBase);
        }
    }

    public void Exit()
    {
        if (State == UnitState.InPortal) Pass(UnitState.Normal, normalSpeed, "Run");
        else if (State == UnitState.BoostedInPortal) Pass(UnitState.Boosted, boostedSpeed, "Run");
    }

    protected override void OnCreate() => (agent, animator) = (Require<NavGraphAgent>(), Get<Animator>());

    protected override void OnStart()
    {
        normalSpeed = agent.Speed;
        this.ListenUntilDestroyed<BonusEvent>(OnBonusEvent);
    }

    private void Pass(UnitState state, float speed, string animation)
    {
        (State, agent.Speed) = (state, speed);
        animator?.Play(animation);
    }

    private void OnBonusEvent(BonusEvent e)
    {
        if (e.Target is not RunnerSpeedBonus) return;

        // The walking speed, which inside a portal is not the agent's: else the unit would keep the portal's pace outside.
        if (boostedSpeed == 0) boostedSpeed = normalSpeed;
        // A repeated event keeps the state, as does one that does not fit it.
        State = (e.EventSubtype, State) switch
        {
            (BonusEventType.Activated, UnitState.Normal) => UnitState.Boosted,
            (BonusEventType.Activated, UnitState.InPortal) => UnitState.BoostedInPortal,
            (BonusEventType.Deactivated, UnitState.Boosted) => UnitState.Normal,
            (BonusEventType.Deactivated, UnitState.BoostedInPortal) => UnitState.InPortal,
            _ => State,
        };
    }
}
