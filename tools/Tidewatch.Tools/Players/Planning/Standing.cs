namespace Tidewatch.Tools.Players.Planning;

using Level;
using Level.Bonuses;
using Level.Thieves;
using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.Health;
using Quorvel.Game.LevelObject.Components.Work;

/// <summary>An object in one of its states. One that does not exist yet is its template's prototype.</summary>
internal readonly record struct Standing(LevelObject Thing, string StateName)
{
    public LevelObjectState? State => Thing.FindState(StateName);

    public WorkComponentState? Work => Thing.Get<WorkComponent>()?.GetInnerStateForLevelObjectState(StateName);

    public bool BreaksWhenTapped => Thing.Get<HealthComponent>()?.GetInnerStateForLevelObjectState(StateName)
        is { StateType: HealthComponentStateType.DamagedByClick };

    public bool IsThief => Thing.FindState(ThiefKind.EscapeState) is not null;

    /// <summary>It does harm for as long as its task is not done.</summary>
    public bool IsNuisance => State?.Tasks.Count > 0 && (IsThief || Thing.Get<BlockedCave>() is not null);

    public static Standing Of(LevelObject thing) => new(thing, thing.CurrentStateName);
}
