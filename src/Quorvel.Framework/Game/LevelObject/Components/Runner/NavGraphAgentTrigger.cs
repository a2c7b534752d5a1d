/*
 * Tests reachability instead of matching events. The trigger supplies the target tag and creates a
 * handler for its owner; the handler runs Test when it starts and again on each NavGraphEvent it
 * receives. The trigger's own event methods return false and null, because the handler's OnEvent
 * goes straight to Test without consulting them.
 */
namespace Quorvel.Game.LevelObject.Components.Runner;

using Quorvel.Common.Triggers;
using Quorvel.Game.NavGraph;

/// <summary>Counts when its owner can reach a point with a scene tag: at its start, and whenever the obstacles change.</summary>
public sealed class NavGraphAgentTrigger : TriggerWithLevelObject<NavGraphEvent, NavGraphEventType, NavGraph>
{
    [Designer(Required = true)] private string _targetPointTag = "";

    public string TargetPointTag => _targetPointTag;

    /// <summary>Without an owner there is no agent to ask.</summary>
    public override TriggerWithLevelObjectType TargetType => TriggerWithLevelObjectType.TriggerOwner;

    public override ITriggerHandler GetHandler(LevelObject levelObject) => new NavGraphAgentTriggerHandler(this, levelObject);

    public override bool EventFitsConditions(NavGraphEvent e, ITriggerHandler handler) => false;

    protected override LevelObject? GetEventLevelObject(NavGraphEvent e) => null;
}

public sealed class NavGraphAgentTriggerHandler(NavGraphAgentTrigger trigger, LevelObject owner)
    : TriggerWithLevelObjectHandler<NavGraphEvent, NavGraphEventType, NavGraph>(trigger, owner)
{
    private readonly NavGraphAgent? _navGraphAgent = owner.Get<NavGraphAgent>();
    /// <summary>
    /// Looked up once, when the handler is created; later tests use this same array.
    /// </summary>
    private readonly NavGraphPoint[] _navGraphPoints = NavGraphPoint.FindAllByTag(trigger.TargetPointTag);

    public override void Start()
    {
        base.Start();
        Test();
    }

    protected override void OnEvent(NavGraphEvent e) => Test();

    private void Test()
    {
        // Counts each successful test, not just the change from blocked to open: two events with a
        // point in reach add 2. An owner without an agent adds nothing.
        if (_navGraphAgent?.FirstReachable(_navGraphPoints) is not null) IncreaseCount();
    }
}
