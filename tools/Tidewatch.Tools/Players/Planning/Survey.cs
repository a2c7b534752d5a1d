namespace Tidewatch.Tools.Players.Planning;

using Level;
using Level.ContextMenu;
using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.Runner;
using Quorvel.Game.LevelObject.Components.StatedGameObjects;
using Quorvel.Game.LevelObject.Components.Work;
using Quorvel.Game.LevelObject.Components.Worker;
using Quorvel.Game.NavGraph;
using Quorvel.Game.Resources;
using Quorvel.Game.TaskManagement;

/// <summary>The level at one moment: its sites, what is on its way, and what things are worth. Efforts are in seconds.</summary>
internal sealed class Survey
{
    /// <summary>The effort of what cannot be done, as far as anyone can tell.</summary>
    public const float Hopeless = 2000;

    private const float WalkingSpeed = 2;
    private const float UnknownPrice = 25;
    private const float MissingWorkerEffort = 45;
    private const float AwaitingEffort = 20;
    private const int PricingRounds = 4;

    private readonly Dictionary<Resource, float> _prices = [];
    private readonly Dictionary<NavGraphPoint, float> _tolls = [];
    private readonly Dictionary<IRoadPlace, RoadMap> _maps = [];
    private readonly Dictionary<(LevelObject, IRoadPlace), RoadMap.Way?> _ways = [];

    public Survey(Foresight foresight, Func<LevelObject, bool> isOpenToWork)
    {
        Foresight = foresight;
        var level = TidewatchLevel.Current;
        Sites = [.. level.LevelObjects.Where(thing => thing.Get<WorkerComponent>() is null).OrderBy(thing => thing.Id)];
        OpenSites = [.. Sites.Where(isOpenToWork)];
        foreach (var stock in level.OnLevelResources) Expected.Increase(stock.Resource, stock.Count);
        foreach (var worker in TaskManager.Instance!.TaskWorkers)
            foreach (var load in worker.Get<RunnerComponent>()?.Backpack ?? []) Expected.Increase(load.Resource, load.Count);
        foreach (var site in Sites)
        {
            var pending = Pending[site] = foresight.Pending(site);
            foreach (var (resource, count) in pending.Gains) Expected.Increase(resource, count);
        }

        FindPrices();
        var points = Sites.SelectMany(site => site.SceneObject.GetAllInChildren<NavGraphPoint>());
        foreach (var obstacle in points.Where(point => point.Obstacle)) _tolls[obstacle] = WalkingSpeed * EffortToClear(obstacle);
    }

    public Foresight Foresight { get; }

    /// <summary>Every object but the workers.</summary>
    public List<LevelObject> Sites { get; }

    /// <summary>Those that a plan may use.</summary>
    public List<LevelObject> OpenSites { get; }

    public Dictionary<LevelObject, Outcome> Pending { get; } = [];

    /// <summary>The stock once all that is ordered, carried or being made has come in.</summary>
    public Dictionary<Resource, float> Expected { get; } = [];

    /// <summary>The resources that some source gives without end.</summary>
    public HashSet<Resource> Renewable { get; } = [];

    public static LevelObject OwnerOf(NavGraphPoint obstacle) => obstacle.SceneObject.GetInParents<LevelObject>()!;

    /// <summary>Whether the obstacle's object goes, or enters a state in which the obstacle is switched off.</summary>
    public static bool Clears(Outcome outcome, NavGraphPoint obstacle)
    {
        var owner = OwnerOf(obstacle);
        var parts = owner.Get<StatedGameObjectsComponent>();
        if (outcome.Happenings.Exists(it => it.Subject.Thing == owner && it.Is(LevelObjectEventType.Disabled))) return true;

        return parts is not null && parts.ComponentStates.Any(Holds)
            && outcome.Ends.Exists(end => end.Thing == owner && !Holds(parts.GetInnerStateForLevelObjectState(end.StateName)));

        bool Holds(StatedGameObjectsComponentState? state) => state?.GameObjects.Any(obstacle.SceneObject.IsWithin) == true;
    }

    /// <summary>Of the move itself and of what it uses up, without the walk.</summary>
    public float EffortOf(Move move)
    {
        var effort = move.Outcome.WorkSeconds + (move.Task is null ? AwaitingEffort : 1);
        foreach (var cost in move.Costs)
        {
            if (cost.Resource is not WorkerResource)
                effort += cost.ResourceCount * _prices.GetValueOrDefault(cost.Resource, UnknownPrice);
            else if (Expected.GetValueOrDefault(cost.Resource) < cost.ResourceCount) effort += MissingWorkerEffort;
        }

        return effort;
    }

    private float EffortToClear(NavGraphPoint obstacle)
    {
        var pending = Pending[OwnerOf(obstacle)];
        if (Clears(pending, obstacle)) return 0;
        if (!OpenSites.Contains(OwnerOf(obstacle))) return Hopeless;

        return pending.Ends.SelectMany(Foresight.CoursesFrom).Where(course => Clears(course[^1].Outcome, obstacle))
            .Min(course => (float?)course.Sum(EffortOf)) ?? Hopeless;
    }

    public float WalkingTime(LevelObject site) => (WayTo(site, Order.Base?.AffectedEdges)?.Length ?? 0) / WalkingSpeed;

    /// <summary>What stands between the site and the base, and between it and each kind of worker that the move needs.</summary>
    public IEnumerable<NavGraphPoint> ObstaclesBefore(LevelObject site, Move move)
    {
        if (move.Task is null || site.Get<WorkComponent>() is not { } work) yield break;

        if (ContextMenu.Registered!.IsCutOff(site))
            foreach (var obstacle in WayTo(site, Order.Base?.AffectedEdges)?.Obstacles ?? []) yield return obstacle;
        foreach (var cost in move.Costs)
        {
            var worker = cost.Resource is WorkerResource ? Order.WorkersOf(cost.Resource).FirstOrDefault() : null;
            if (worker is null || work.GetNearestFreeWaypointWithDistance(worker.Agent, allowBlocked: false).IsFound) continue;

            foreach (var obstacle in WayTo(site, worker.Agent)?.Obstacles ?? []) yield return obstacle;
        }
    }

    /// <summary>Those on the way from the base, or none for a site that no road leads to.</summary>
    public NavGraphPoint[] ObstaclesBefore(LevelObject site) => WayTo(site, Order.Base?.AffectedEdges)?.Obstacles ?? [];

    /// <summary>Those on the way from the base to the road nearest a place, for what is not in the level yet.</summary>
    public NavGraphPoint[] ObstaclesBefore(Vector2 place)
    {
        NavGraph.Instance!.AddAgent(ref place, out var edge, out var position);
        return Order.Base is { } home ? MapFrom(home.AffectedEdges).WayTo(edge, position)?.Obstacles ?? [] : [];
    }

    public float TollOf(NavGraphPoint obstacle) => _tolls[obstacle] / WalkingSpeed;

    private RoadMap.Way? WayTo(LevelObject site, IRoadPlace? start)
    {
        if (start is null) return null;
        if (_ways.TryGetValue((site, start), out var way)) return way;

        return _ways[(site, start)] = MapFrom(start)
            .WayTo(site.Get<WorkComponent>() is { } work ? [.. work.WorkPoints] : site.SceneObject.GetAll<NavGraphPoint>());
    }

    private RoadMap MapFrom(IRoadPlace start) => _maps.GetValueOrDefault(start) ?? (_maps[start] = new RoadMap(start, _tolls));

    /// <summary>A resource costs what its best source takes. Each round prices one more step in the chain of goods.</summary>
    private void FindPrices()
    {
        const float typicalWalk = 5;
        var sources = OpenSites.SelectMany(site => Pending[site].Ends).SelectMany(Foresight.CoursesFrom)
            .Select(course => course[^1])
            .Where(move => move.Outcome.Gains.Count > 0 && !move.Demolishes).Distinct().ToList();
        Renewable.UnionWith(sources.Where(move => move is { Repeats: true, From.IsThief: false })
            .SelectMany(move => move.Outcome.Gains.Keys));
        for (var round = 0; round < PricingRounds; round++)
        {
            foreach (var move in sources)
            {
                var effort = EffortOf(move) + typicalWalk;
                foreach (var (resource, count) in move.Outcome.Gains)
                    _prices[resource] = Math.Min(_prices.GetValueOrDefault(resource, UnknownPrice), effort / count);
            }
        }
    }
}
