namespace Level.Thieves;

using Level.Behaviours;
using Quorvel.Game.LevelObject;

/// <summary>Tells a thief's building and spawner what he is doing. Walking, stealing and being caught are his states.</summary>
public abstract class Thief<TBuilding>(ThiefKind kind) : TriggeredLevelObject where TBuilding : RobbableBuilding<TBuilding>
{
    public string myPointTag = "";

    public void SetOut(string pointTag)
    {
        if (kind.ApproachStateFor(pointTag) is { } state) Require<LevelObject>().StartIn(state);
        myPointTag = pointTag;
    }

    protected abstract void ReportArrest();

    protected abstract void ReportEscape();

    protected override void OnStart()
    {
        base.OnStart();
        RobbableBuilding<TBuilding>.DestroyHandler.AddUntilDestroyed(this, OnTargetDestroyed);
    }

    protected override void TriggeredEvent(LevelObjectEvent e)
    {
        var state = levelObject.CurrentStateName;
        if (state == kind.TheftState)
        {
            foreach (var building in Scene.FindAll<TBuilding>()) building.StopProduction(myPointTag);
        }
        else if (state == kind.CaughtState)
        {
            // The spawner hears first, so that it is already waiting when the building announces itself again.
            ReportArrest();
            foreach (var building in Scene.FindAll<TBuilding>()) building.StartProduction(myPointTag);
        }
        else if (state == ThiefKind.EscapeState)
        {
            ReportEscape();
        }
    }

    private void OnTargetDestroyed(string tag)
    {
        if (tag == myPointTag && IsLive) levelObject.CurrentStateName = ThiefKind.EscapeState;
    }
}
