namespace Tidewatch.Tools.Players;

using Level;
using Level.Bonuses;
using Level.Tutorial;
using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.Worker;
using Quorvel.Game.Resources;
using Quorvel.Game.TaskManagement;
using Quorvel.Platform.Physics;
using Quorvel.Platform.Scenes;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Tidewatch.Tools.Players.Planning;

/// <summary>Plays to win, by a plan that it derives from the level's content, anew whenever something has changed.</summary>
public sealed class CarefulPlayer(Hand hand, int seed) : AutoPlayer(hand, seed)
{
    /// <summary>After this long with nobody at work, the plan has missed something.</summary>
    private const float Patience = 15;

    /// <summary>After this long without a goal coming closer, so has a plan that keeps everyone busy.</summary>
    private const float LongPatience = 120;

    private readonly Dictionary<(Vector2, Task?), float> _triedAt = [];
    private BonusButton[]? _bonusButtons;
    private Plan? _plan;
    private int _plannedFor;
    private int _progress;
    private float _progressAt;
    private float _busyAt;
    private float _choiceAt;

    public bool TakesQuests { get; init; }

    /// <summary>The longest time with work still to order and no order worth giving, whether or not anyone was free.</summary>
    public (float Seconds, float Until) LongestLull { get; private set; }

    private protected override float Pause => Hand.ShortestPause + 0.3f * Random.NextSingle();

    private static float Now => TidewatchLevel.Current.CurrentLevelTime;

    private protected override bool Act()
    {
        var plan = CurrentPlan();
        var worthwhile = Worthwhile(plan).ToList();
        if (Now - _choiceAt > LongestLull.Seconds) LongestLull = (Now - _choiceAt, Now);
        if (worthwhile.Count > 0 || plan.Entries.Count == 0) _choiceAt = Now;
        if (TaskManager.Instance!.TasksQueue.Any(order => order.WorkerCosts.Count == 0)) _busyAt = Now;

        return FollowArrows(worthwhile) || worthwhile.Any(order => order.HasHands && Try(order)) || FireBonus()
            || (Now - _busyAt > Patience && TryAnything());
    }

    private bool FollowArrows(List<Order> worthwhile)
    {
        if (TutorialUI.Registered is not { IsOpen: true } tutorial) return false;

        var targets = tutorial.Arrows.Select(arrow => arrow.Target).OfType<SceneObject>().ToList();
        return worthwhile.Concat(PossibleOrders().Select(entry => entry.Order!.Value))
            .Any(order => targets.Contains(order.Thing.SceneObject) && order.HasHands && Try(order));
    }

    private bool FireBonus()
    {
        _bonusButtons ??= [.. Scene.Roots.SelectMany(root => root.GetAllInChildren<BonusButton>(includeInactive: true))];
        return TaskManager.Instance!.TasksQueue.Count > 0
            && _bonusButtons.Any(bonus => bonus.IsReady && Hand.Press(bonus.SceneObject.GetInChildren<Button>()));
    }

    private Plan CurrentPlan()
    {
        var goals = Goals.Shown;
        if (Goals.Progress is var progress && progress != _progress) (_progress, _progressAt) = (progress, Now);
        var explores = Now - _progressAt > LongPatience || Now - _busyAt > Patience;
        var quest = TakesQuests ? Quests.Next : null;

        var situation = new HashCode();
        situation.Add((progress, explores, quest, goals[0], TaskManager.Instance!.TasksQueue.Count));
        foreach (var stock in TidewatchLevel.Current.OnLevelResources) situation.Add(stock.Count);
        foreach (var thing in TidewatchLevel.Current.LevelObjects)
            if (thing.Get<WorkerComponent>() is null) situation.Add((thing.Id, thing.CurrentStateName));
        if (_plan is not null && situation.ToHashCode() == _plannedFor) return _plan;

        _plannedFor = situation.ToHashCode();
        return _plan = Strategy.PlanFor(goals, quest, new Survey(Foresight, IsOpenToWork), explores);

        // A quest freezes objects by switching their colliders off, and some work drives its giver away.
        bool IsOpenToWork(LevelObject site) => site.Get<Collider>()?.Enabled != false
            && (Quests.IsGiver(site) ? site == quest?.Giver : explores || quest?.ObjectsToDisable.Contains(site) != true);
    }

    /// <summary>The plan's orders that can be given, then errands. The last thing that an order lacks is saved up.</summary>
    private IEnumerable<Order> Worthwhile(Plan plan)
    {
        var savedUp = new HashSet<Resource>();
        foreach (var (index, entry) in plan.Entries.Index().DistinctBy(numbered => numbered.Item))
        {
            if (entry.Order is not { IsOffered: true, IsWithinReach: true } order) continue;
            if (index >= plan.ReservedFrom && !plan.LeavesReserve(order)) continue;

            var lacking = order.Costs.Where(cost => !cost.IsAvailable()).Select(cost => cost.Resource).ToList();
            if (lacking is [var last]) savedUp.Add(last);
            else if (lacking.Count == 0 && LeavesSavings(order)) yield return order;
        }

        foreach (var entry in PossibleOrders())
        {
            var order = entry.Order!.Value;
            if (IsErrand(entry.Move, plan) && plan.MayWorkOn(entry.Site) && LeavesSavings(order) && plan.LeavesReserve(order))
                yield return order;
        }

        bool LeavesSavings(Order order) => !order.Costs.Any(cost => savedUp.Contains(cost.Resource));
    }

    /// <summary>It fetches something that the plan will use, and costs nothing that is scarcer; or it is a gift.</summary>
    private static bool IsErrand(Move move, Plan plan)
    {
        if (move is not { NeedsWorkers: true, Outcome.Gains.Count: > 0 }) return false;

        var costs = move.Costs.Where(cost => cost.Resource is not WorkerResource).ToList();
        if (costs.Count == 0 && !move.Repeats) return true;

        var level = TidewatchLevel.Current;
        return move.Outcome.Gains.Keys.Any(resource => level.GetResourceCount(resource) < plan.Demand.GetValueOrDefault(resource))
            && costs.TrueForAll(cost => plan.Surplus(cost.Resource) >= cost.ResourceCount);
    }

    /// <summary>Any harmless order; the one that has gone untried the longest comes first.</summary>
    private bool TryAnything()
    {
        _busyAt += Hand.ShortestPause;
        return PossibleOrders().Select(entry => entry.Order!.Value).Where(order => order.HasHands)
            .OrderBy(order => _triedAt.GetValueOrDefault((order.Thing.Position, order.Task))).Any(Try);
    }

    private bool Try(Order order)
    {
        if (!Give(order)) return false;

        _triedAt[(order.Thing.Position, order.Task)] = Now;
        return true;
    }
}
