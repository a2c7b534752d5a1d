namespace Tidewatch.Tools.Players.Planning;

using Ferrow.SideQuests;
using Quorvel.Common.Triggers;
using Quorvel.Game.Level;
using Quorvel.Game.LevelObject;
using Quorvel.Game.Resources;
using Quorvel.Game.TaskManagement;

/// <summary>Decides what comes first. A draft shows what the goals take; the plan then starts with what speeds that up.</summary>
internal static class Strategy
{
    /// <param name="goals">What to reach.</param>
    /// <param name="quest">A side quest to take before they are all reached.</param>
    /// <param name="survey">The level as it stands.</param>
    /// <param name="explores">Planning alone has led nowhere for a while.</param>
    public static Plan PlanFor(IReadOnlyList<LevelCondition> goals, SideQuestGiverPanel? quest, Survey survey, bool explores)
    {
        var draft = new Plan(survey);
        AddGoals(draft, goals, stopsShort: false);

        var plan = new Plan(survey);
        foreach (var nuisance in survey.Sites.Where(site => Standing.Of(site).IsNuisance)) plan.SeeTo(nuisance);
        foreach (var (site, move) in Investments(draft, survey).Concat(Foundations(draft)).Distinct())
            if (plan.UsesOf(move) == 0) plan.Pursue(site, move);
        if (quest is not null) AddQuest(plan, quest, survey, isImpatient: explores);
        AddGoals(plan, goals, stopsShort: quest is not null && !explores);

        // What nobody can foresee is found by doing whatever can be done only once.
        if (plan.HasGaps || explores)
            while (plan.AddBest((site, move) => site != quest?.Giver && IsUntried(move) ? 1 : 0)) { }
        return plan;

        bool IsUntried(Move move) => move is { Repeats: false, Awaited: null, Lever: null } && plan.UsesOf(move) == 0;
    }

    /// <summary>A quest freezes the level, so its roads are opened and its costs gathered before the giver is asked.</summary>
    private static void AddQuest(Plan plan, SideQuestGiverPanel quest, Survey survey, bool isImpatient)
    {
        foreach (var site in quest.AwaitedObjects) plan.SeeTo(site);

        var obstacles = quest.QuestObjects.SelectMany(thing => survey.ObstaclesBefore(thing.Position)).ToList();
        var costs = quest.QuestObjects
            .SelectMany(thing => survey.Foresight.MovesFrom(Standing.Of(thing)).Take(1)).SelectMany(move => move.Costs)
            .GroupBy(cost => cost.Resource, cost => cost.ResourceCount)
            .Select(counts => new TaskCost(counts.Key, counts.Key is WorkerResource ? counts.Max() : counts.Sum())).ToList();
        obstacles.ForEach(plan.Clear);
        costs.ForEach(plan.Reserve);
        var isReady = obstacles.Count == 0 && costs.TrueForAll(cost => cost.IsAvailable());
        if (quest.IsCanAppear && (isReady || isImpatient)) plan.SeeTo(quest.Giver);
    }

    /// <summary>Counted goals take turns, so that every kind of worker has something to do early. Stock comes last.</summary>
    private static void AddGoals(Plan plan, IReadOnlyList<LevelCondition> goals, bool stopsShort)
    {
        var open = goals.Where(goal => goal is { IsComplete: false, Trigger: not null })
            .OrderBy(goal => (goal.Trigger is ResourceValueTrigger, !IsCounted(goal))).ToList();
        var unfinished = stopsShort ? open.LastOrDefault() : null;
        var counted = open.FindAll(IsCounted);
        while (counted.Count > 0)
            counted.RemoveAll(goal => !plan.Advance(goal.Trigger!, WantedOf(goal)));
        foreach (var goal in open.Where(goal => !IsCounted(goal) && goal != unfinished)) plan.Achieve(goal.Trigger!);

        int WantedOf(LevelCondition goal) => Math.Max(1, goal.RemainingCount) - (goal == unfinished ? 1 : 0);

        static bool IsCounted(LevelCondition goal) =>
            goal.Trigger is not (ResourceValueTrigger or MultiTrigger or LevelObjectsCountTrigger);
    }

    /// <summary>Sources that are needed again and again set the pace, and so do workers who have yet to come.</summary>
    private static IEnumerable<Plan.Entry> Foundations(Plan draft) => draft.Entries
        .Where(entry => (entry.Move.Repeats && draft.UsesOf(entry.Move) > 1)
            || entry.Move.Outcome.Gains.Keys.OfType<WorkerResource>().Any())
        .OrderBy(entry => entry.Order is null || !entry.Move.Repeats);

    /// <summary>Workers and upgrades that save more time than they take, and use nothing that the goals need.</summary>
    private static IEnumerable<Plan.Entry> Investments(Plan draft, Survey survey) =>
        from site in survey.OpenSites
        from move in survey.Foresight.MovesFrom(Standing.Of(site))
        where move is { Task: not null, Demolishes: false } && move.Costs.All(cost => CanSpare(cost, draft, survey))
        let rivals = draft.Entries.Select(entry => entry.Move).Where(other => other != move && other.From == move.From)
        where rivals.All(other => other.Repeats)
        let saving = SavedByWorkers(move, draft, survey) + SavedByUpgrade(site, move, draft, survey)
        where saving > (move.NeedsWorkers ? draft.EffortOf(site, move) / CrewOf(move, survey) : move.Outcome.WorkSeconds)
        select new Plan.Entry(site, move);

    private static bool CanSpare(TaskCost cost, Plan draft, Survey survey) => survey.Renewable.Contains(cost.Resource)
        || (cost.IsAvailable() && draft.Surplus(cost.Resource) >= cost.ResourceCount);

    private static float CrewOf(Move move, Survey survey) =>
        Math.Max(1, move.Costs.Select(cost => cost.Resource).OfType<WorkerResource>().Min(survey.Expected.GetValueOrDefault));

    private static float SavedByWorkers(Move move, Plan draft, Survey survey) => move.Outcome.Gains.Sum(gain =>
    {
        if (gain.Key is not WorkerResource kind || survey.Expected.GetValueOrDefault(kind) is not (> 0 and var crew)) return 0;

        var labour = draft.Entries.Where(entry => entry.Move.Costs.Any(cost => cost.Resource == kind))
            .Sum(entry => entry.Move.Outcome.WorkSeconds + 2 * survey.WalkingTime(entry.Site));
        return labour / crew - labour / (crew + gain.Value);
    });

    private static float SavedByUpgrade(LevelObject site, Move upgrade, Plan draft, Survey survey)
    {
        if (upgrade.Repeats) return 0;

        var savings =
            from batch in survey.Foresight.MovesFrom(upgrade.From)
            where batch.Repeats
            from gain in batch.Outcome.Gains
            from better in upgrade.Outcome.Ends.SelectMany(survey.Foresight.MovesFrom)
            where better.Repeats && better.Outcome.Gains.GetValueOrDefault(gain.Key) > gain.Value
            let batches = draft.Entries.Count(entry => entry == new Plan.Entry(site, batch))
            select batches * batch.Outcome.WaitSeconds * (1 - gain.Value / better.Outcome.Gains[gain.Key])
                - upgrade.Outcome.WorkSeconds;
        return savings.DefaultIfEmpty().Max();
    }
}
