namespace Level.Thieves;

using Level.Behaviours;
using Level.Tutorial;
using Quorvel.Common.Events;
using Quorvel.Game.LevelObject;

/// <summary>A building that thieves raid if one of their markers stands at it. Each kind has notifications of its own.</summary>
public abstract class RobbableBuilding<TSelf>(ThiefKind kind) : TriggeredLevelObject where TSelf : RobbableBuilding<TSelf>
{
    private const float MarkerReach = 0.6f;

    /// <summary>The building of a point tag stands and is worth robbing.</summary>
    public static readonly Notification<string> BuildedHandler = new();

    /// <summary>The building of a point tag is gone.</summary>
    public static readonly Notification<string> DestroyHandler = new();

    [Designer(Shorthand = true)] protected SceneObject? icon;
    private string? pointTag;

    protected virtual bool IsWorthRobbing => true;

    protected bool IsBeingRobbed => levelObject.CurrentStateName == kind.TheftState;

    public void StopProduction(string tag)
    {
        if (tag != pointTag) return;

        CancelTask.Of(levelObject);
        OnTheft();
        icon?.SetActive(true);
        levelObject.CurrentStateName = kind.TheftState;
        Bus.Raise(new TutorialStealEvent(kind.Theft));
    }

    public void StartProduction(string tag)
    {
        if (tag != pointTag) return;

        Resume();
        icon?.SetActive(false);
    }

    /// <summary>Runs before the theft mark is shown and the state changes.</summary>
    protected abstract void OnTheft();

    protected abstract void Resume();

    protected override void OnStart()
    {
        pointTag = kind.PointTags.SelectMany(Scene.FindAllByTag).FirstOrDefault(IsWithinReach)?.Tag;
        if (pointTag is null)
        {
            Enabled = false;
            return;
        }

        base.OnStart();
        Announce();
    }

    protected override void TriggeredEvent(LevelObjectEvent e) => Announce();

    protected override void OnDestroy()
    {
        if (pointTag is not null) DestroyHandler.Raise(pointTag);
    }

    private bool IsWithinReach(SceneObject marker)
    {
        var distance = Vector2.Distance(Position, marker.Position);
        Log.Info(FormattableString.Invariant($"Distance from {kind.PointTags[0]} {distance}"));
        return distance < MarkerReach;
    }

    private void Announce()
    {
        if (IsWorthRobbing) BuildedHandler.Raise(pointTag!);
    }
}
