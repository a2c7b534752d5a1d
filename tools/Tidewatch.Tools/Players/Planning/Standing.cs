using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.Health;
using Quorvel.Game.LevelObject.Components.Work;

namespace Tidewatch.Tools.Players.Planning;

/// <summary>An object in one of its states. One that does not exist yet is its template's prototype.</summary>
internal readonly record struct Standing(LevelObject Thing, string StateName)
{
    public LevelObjectState? State => Thing.FindState(StateName);

    public WorkComponentState? Work => Thing.Get<WorkComponent>()?.GetInnerStateForLevelObjectState(StateName);

    public bool BreaksWhenTapped => Thing.Get<HealthComponent>()?.GetInnerStateForLevelObjectState(StateName)
        is { StateType: HealthComponentStateType.DamagedByClick };

    public static Standing Of(LevelObject thing) => new(thing, thing.CurrentStateName);
}
