namespace Tidewatch.Tools.Players.Planning;

using Level;
using Quorvel.Common.Triggers;
using Quorvel.Game.Level;
using Quorvel.Game.LevelObject;
using Quorvel.Game.NavGraph;
using Quorvel.Game.Resources;
using Quorvel.Game.TaskManagement;

/// <summary>
/// The moves that lead to some aims, each after those it depends on: the obstacles before it, the workers it needs and the
/// sources of what it costs. It keeps the books of that future as it grows.
/// </summary>
internal sealed class Plan(Survey survey)
{
    private const int MostEntries = 250;

    private readonly Dictionary<Resource, float> _stock = new(survey.Expected);
    private readonly Dictionary<LevelObject, List<Standing>> _standings =
        survey.OpenSites.ToDictionary(site => site, site => survey.Pending[site].Ends);
    private readonly Dictionary<Move, float> _uses = [];
    private readonly Dictionary<Resource, float> _reserve = [];

    /// <summary>The sites, obstacles, resources and triggers being provided for, so that nothing depends on itself.</summary>
    private readonly HashSet<object> _open = [];
    private readonly HashSet<NavGraphPoint> _cleared = [];

    public List<Entry> Entries { get; } = [];

    /// <summary>All that the entries cost, and all that an aim asks to have in store.</summary>
    public Dictionary<Resource, float> Demand { get; } = [];

    /// <summary>Some aim needs more than can be foreseen.</summary>
    public bool HasGaps { get; private set; }

    /// <summary>The entries from this one on must leave the reserve alone.</summary>
    public int ReservedFrom { get; private set; }

    public bool MayWorkOn(LevelObject site) => _standings.ContainsKey(site);

    public bool LeavesReserve(Order order) => order.Costs.All(cost =>
        TidewatchLevel.Current.GetResourceCount(cost.Resource) - cost.ResourceCount >= _reserve.GetValueOrDefault(cost.Resource));

    /// <summary>Provides for costs that are paid outside the plan, and keeps later entries from spending them.</summary>
    public void Reserve(TaskCost cost)
    {
        Spend(cost.Resource, cost.ResourceCount);
        if (cost.Resource is not WorkerResource) _reserve.Increase(cost.Resource, cost.ResourceCount);
        ReservedFrom = Entries.Count;
    }

    public float Surplus(Resource resource) => _stock.GetValueOrDefault(resource);

    public float UsesOf(Move move) => _uses.GetValueOrDefault(move);

    /// <summary>Adds the next step towards a trigger's count, and says whether there was one to add.</summary>
    public bool Advance(BaseTrigger trigger, int remaining)
    {
        var foreseen = survey.Pending.Values.Concat(Entries.Select(entry => entry.Move.Outcome));
        if (remaining <= foreseen.Sum(outcome => outcome.CountFor(trigger))) return false;
        if (AddBest((_, move) => Math.Min(1, move.Outcome.CountFor(trigger)), mayDemolish: true)) return true;

        // How many objects must come or go for a count is not known, so running out of them is no gap.
        HasGaps |= trigger is not LevelObjectsCountTrigger;
        return false;
    }

    public void Achieve(BaseTrigger trigger, int remaining = 1)
    {
        if (!_open.Add(trigger)) return;

        if (trigger is ResourceValueTrigger stock) Spend(stock.Resource, stock.ResourceCount);
        else if (trigger is MultiTrigger all) foreach (var part in all.Triggers) Achieve(part, NeededBy(part));
        else while (Advance(trigger, trigger is LevelObjectsCountTrigger ? MostEntries : remaining)) { }
        _open.Remove(trigger);
    }

    /// <summary>Adds the course that gives the most value for its effort. A move of no value is not considered.</summary>
    public bool AddBest(Func<LevelObject, Move, float> valueOf, bool mayDemolish = false)
    {
        if (Entries.Count >= MostEntries) return false;

        (LevelObject Site, Move[] Course, float Rate)? best = null;
        foreach (var (site, standings) in _standings)
        {
            var isTaken = _open.Contains(site);
            foreach (var standing in standings)
            {
                foreach (var course in survey.Foresight.CoursesFrom(standing))
                {
                    // A building that is about to be changed can still work until then.
                    if (isTaken && course is not [{ Repeats: true }]) continue;
                    if ((course[^1].Demolishes && !mayDemolish) || valueOf(site, course[^1]) is not (> 0 and var value)) continue;

                    var rate = value / EffortOf(site, course);
                    if (best is null || rate > best.Value.Rate) best = (site, course, rate);
                }
            }
        }

        if (best is not var (chosen, moves, _)) return false;

        var isFirst = _open.Add(chosen);
        foreach (var move in moves) Add(chosen, move);
        if (isFirst) _open.Remove(chosen);
        return true;
    }

    /// <summary>Adds a move, and whatever must be done to its site first.</summary>
    public void Pursue(LevelObject site, Move move) => AddBest((candidate, other) => candidate == site && other == move ? 1 : 0);

    /// <summary>Adds the easiest task there is on a site.</summary>
    public void SeeTo(LevelObject site) => AddBest((candidate, move) => candidate == site && move.Task is not null ? 1 : 0);

    public float EffortOf(LevelObject site, params ReadOnlySpan<Move> course)
    {
        var effort = 0f;
        foreach (var move in course)
        {
            effort += survey.EffortOf(move) + UsesOf(move) * (1 + move.Outcome.WaitSeconds / 4);
            if (move.NeedsWorkers) effort += survey.WalkingTime(site) * (move.Outcome.Gains.Count > 0 ? 2 : 1);
            foreach (var cost in move.Costs)
                if (_open.Contains(cost.Resource) && Surplus(cost.Resource) < cost.ResourceCount) effort += Survey.Hopeless;
        }

        foreach (var obstacle in survey.ObstaclesBefore(site))
        {
            if (_open.Contains(obstacle)) effort += Survey.Hopeless;
            else if (!_cleared.Contains(obstacle)) effort += survey.TollOf(obstacle);
        }

        // Of two like sources, the one that is there comes before the one that is expected.
        return course[0].From.Thing == site ? effort : effort + 1;
    }

    private static int NeededBy(BaseTrigger trigger) => trigger.NeedsOwner ? 1 : trigger.GetHandler().NeededCount;

    private void Add(LevelObject site, Move move)
    {
        if (move.Awaited is { } trigger) Achieve(trigger, RemainingFor(move.From, trigger));
        if (move.Lever is var (lever, task)) AddBest((candidate, other) => candidate == lever && other.Task == task ? 1 : 0);
        foreach (var obstacle in survey.ObstaclesBefore(site, move)) Clear(obstacle);
        foreach (var cost in move.From.Thing == site ? new Order(site, move.Task).Costs : move.Costs)
            Spend(cost.Resource, cost.ResourceCount);

        Entries.Add(new Entry(site, move));
        _uses.Increase(move, 1);
        foreach (var (resource, count) in move.Outcome.Gains) _stock.Increase(resource, count);
        if (!move.Repeats)
            _standings[site] = [.. _standings[site].Where(standing => standing != move.From), .. move.Outcome.Ends];
    }

    private static int RemainingFor(Standing standing, BaseTrigger trigger)
    {
        var transition = standing.Thing.CurrentState?.StateTransitions.FirstOrDefault(way => way.Trigger == trigger);
        return NeededBy(trigger) - (transition?.TriggerHandler?.CurrentCount ?? 0);
    }

    public void Clear(NavGraphPoint obstacle)
    {
        var owner = Survey.OwnerOf(obstacle);
        if (_cleared.Contains(obstacle) || !_open.Add(obstacle)) return;

        var isSeenTo = Survey.Clears(survey.Pending[owner], obstacle) || _open.Contains(owner)
            || Entries.Exists(entry => entry.Site == owner && Survey.Clears(entry.Move.Outcome, obstacle));
        HasGaps |= !isSeenTo && !AddBest((site, move) => site == owner && Survey.Clears(move.Outcome, obstacle) ? 1 : 0);
        _open.Remove(obstacle);
        _cleared.Add(obstacle);
    }

    private void Spend(Resource resource, float count)
    {
        if (Surplus(resource) < count && _open.Add(resource))
        {
            while (Surplus(resource) < count && AddBest((_, move) => GainOf(move))) { }
            HasGaps |= Surplus(resource) < count;
            _open.Remove(resource);
        }

        if (resource is WorkerResource) return;

        _stock[resource] = Math.Max(0, Surplus(resource) - count);
        Demand.Increase(resource, count);

        float GainOf(Move move) => resource is WorkerResource
            ? move.Outcome.Gains.Sum(gain => gain.Key is WorkerResource kind && kind.CanActAS(resource) ? gain.Value : 0)
            : move.Outcome.Gains.GetValueOrDefault(resource);
    }

    /// <summary>A move on the site, or on what the site will have become.</summary>
    internal readonly record struct Entry(LevelObject Site, Move Move)
    {
        /// <summary>None while the site is not ready for it.</summary>
        public Order? Order =>
            Move.From == Standing.Of(Site) && (Move.Task is not null || Move.IsTapping) ? new Order(Site, Move.Task) : null;
    }
}
