/*
 * Plays whole orders through a level: a task is queued, gains workers who can reach its site, is
 * worked on, and has its yield carried home. The tests cover staffing, timing, follow-up tasks,
 * cancelling, blocked roads and unloading. Most start a TestLevel from one of the scenes below,
 * give orders by object name and step frames until a state or count is reached. Costs are taken
 * when the order is given, while the yield counts only once a worker is home, so the moment of a
 * check matters.
 */
namespace Tidewatch.Tests.Framework.Game;

using Quorvel.Common.Events;
using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.Work;
using Quorvel.Game.TaskManagement;

public class WorkTests
{
    /// <summary>
    /// Rubble at 3.5 cuts the workers off from Logs at 6.5. Haul takes two workers who bring 3 and
    /// 2 Wood, so the goal of 5 is met only when both loads are home.
    /// </summary>
    private const string BlockedRoad = """
        config:
          winConditions:
            - { type: ResourceValueTrigger, resource: Wood, resourceCount: ">= 5" }
        objects:
          - { from: test/worker, name: Ann }
          - { from: test/worker, name: Bob }
          - { from: obstacles/rubble, at: [3.5, 0], reach: 0.45 }
          - { from: pickups/crate, name: Logs, at: [6.5, 0], task: Haul, workTime: 2, yield: [{ Wood: 3 }, { Wood: 2 }] }
        """;

    /// <summary>
    /// Gate starts inactive and lies at 1.5, between home and both crates, so a test can close the
    /// road behind Ann by activating it. Near yields nothing, which leaves the MRE count to Far
    /// alone.
    /// </summary>
    private const string TwoCrates = """
        objects:
          - { from: test/worker, name: Ann }
          - { from: pickups/crate, name: Near, at: [2.5, 0], yield: [] }
          - { from: pickups/crate, name: Far, at: [6.5, 0] }
          - { name: Gate, at: [1.5, 0], active: false, NavGraphPoint: { obstacle: true, radius: 0.1 } }
        """;

    private static readonly (string, string) Files = ("assets/test.yaml", """
        Haul: { type: Task, costs: { Rescuer: 2 } }
        Dig: { type: Task, costs: { Rescuer: 1 }, nextTask: Shore Up }
        Shore Up: { type: Task, costs: { Rescuer: 1 } }
        """);

    // A site that stays in one state whatever is done on it.
    private static readonly (string, string) Pit = ("templates/test/pit.yaml", """
        params: { rule: WorkStartsWithAllWorkers }
        name: Pit
        LevelObject: { states: { Idle: { tasks: [Dig, Haul] } } }
        WorkComponent: { componentStates: { Idle: { stateType: $rule, workTime: 2, resourceValuesForWorkers: [{ Wood: 1 }] } } }
        NavGraphPoint: 0.4
        """);

    [Fact]
    public void Orders_alone_open_the_road_staff_a_task_for_two_and_win_once_the_yield_is_home()
    {
        using var game = TestLevel.Started(BlockedRoad, Files);

        var haul = game.Order("Logs")!;
        game.Advance(2);
        // Both workers are free, but the rubble blocks the way, so the task waits in the queue
        // without a crew.
        Assert.Empty(haul.Workers);

        game.Order("Rubble");
        Assert.Equal(8, game.Count("MRE"));
        game.AdvanceUntil(() => game.Tasks.TasksQueue.Count == 0);
        // An empty queue means the work on both sites is finished, not that the loads have
        // arrived: the two haulers still carry the Wood, so the level is not yet won.
        Assert.Equal((2, 5f, 0f), (haul.Workers.Count, game.Count("Debris"), game.Count("Wood")));
        Assert.False(game.Level.Complete);

        game.AdvanceUntil(() => game.Level.Complete);
        Assert.Equal(5, game.Count("Wood"));
        Assert.All(haul.Workers, worker => Assert.Equal(0.15f, worker.Position.X, 0.01f));
        Assert.Null(Scene.FindByName("Rubble"));
    }

    [Fact]
    public void The_same_seed_gives_the_same_run()
    {
        static string Play(int seed)
        {
            using var host = new HeadlessHost();
            // The seed has to be in place before the level starts on this host.
            host.Machine = host.Machine with { Seed = seed };
            // The blank first line ends the last line of BlockedRoad, and the two spaces left
            // before the dash make Die another item under objects. Die picks at random between
            // Idle and Odd whenever its trigger fires in Idle, which lets different seeds show in
            // the story.
            using var game = TestLevel.Started(BlockedRoad + """

                  - name: Die
                    LevelObject:
                      states:
                        Idle: { stateTransitions: [{ trigger: { type: WorkComponentTrigger }, states: [Idle, Odd] }] }
                        Odd: { stateTransitions: [{ trigger: { type: WorkComponentTrigger }, states: Idle }] }
                """, host, Files);
            var story = new List<string>();
            // The frame number and position are part of each entry, so two runs match only if they
            // agree in timing and movement as well as in the order of states.
            Bus.Listen<LevelObjectEvent>(e =>
                story.Add($"{Clock.Frame} {e.Target.Name} {e.Target.CurrentStateName} {e.Target.Position}"));
            game.Order("Rubble");
            game.Order("Logs");
            game.AdvanceUntil(() => game.Level.Complete);
            return string.Join('\n', story);
        }

        Assert.Equal(Play(1), Play(1));
        Assert.NotEqual(Play(1), Play(2));
    }

    [Fact]
    public void Unloading_in_the_middle_of_work_finishes_nothing_and_leaves_no_listener()
    {
        // The new goal is met when no Rubble is left, which unloading the scene would bring about
        // by itself. Replace returns its input unchanged if the text is not found, so the first
        // string must match the line in BlockedRoad exactly.
        using var game = TestLevel.Started(BlockedRoad.Replace(
            """{ type: ResourceValueTrigger, resource: Wood, resourceCount: ">= 5" }""",
            """{ type: LevelObjectsCountTrigger, eventType: Disabled, tagCollection: Rubble, levelObjectCount: "= 0" }"""),
            Files, ("scenes/Empty.yaml", "name: Empty"));
        game.Order("Rubble");
        game.Order("Logs");
        game.AdvanceUntil(() => game.Find("Rubble").CurrentStateName == "Work");
        // Recording starts once Rubble is being worked on and Logs is still waiting, so both lists
        // hold only what unloading sends.
        var (tasks, endings) = (game.Record<TaskInQueueEvent>(), game.Record<Quorvel.Game.Level.LevelEvent>());

        game.Open("Empty");

        Assert.Empty(tasks);
        Assert.Empty(endings);
        // The recorders are listeners too and would show up in the check below. A fresh tasks.Add
        // delegate works here because delegates with the same target and method are equal.
        Bus.Unlisten<TaskInQueueEvent>(tasks.Add);
        Bus.Unlisten<Quorvel.Game.Level.LevelEvent>(endings.Add);
        Assert.DoesNotContain(
            EventManager.Instance!.EventsListenedTo, type => type.Namespace != "Quorvel.Common.SceneManagement");
    }

    [Fact]
    public void A_task_gains_the_nearest_free_worker_each_frame_and_the_earlier_of_two_as_near()
    {
        using var game = TestLevel.Started("""
            objects:
              - { from: test/worker, name: Ann }
              - { from: test/worker, name: Bob }
              - { from: test/worker, name: Cid, at: [7, 0] }
              - { from: test/pit, at: [4.5, 0] }
            """, Files, Pit);

        var haul = game.Order("Pit", "Haul")!;
        // The same task cannot be queued twice for one site; the second order is refused with
        // null.
        Assert.Null(game.Order("Pit", "Haul"));
        game.Step();
        // Cid is 2.5 from the pit at 4.5 and nearer than the other two. Ann and Bob start at the
        // same place, so the next frame has to settle the tie by taking the earlier one.
        Assert.Equal(["Cid"], haul.Workers.Select(worker => worker.Name));
        game.Step();
        Assert.Equal(["Cid", "Ann"], haul.Workers.Select(worker => worker.Name));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void Points_that_take_one_worker_spread_a_crew_and_are_free_again_when_the_task_ends(bool isCancelled)
    {
        // The pit's own NavGraphPoint is removed, so the crew can only go to the children at 3.5
        // and 5.5.
        using var game = TestLevel.Started("""
            objects:
              - { from: test/worker }
              - { from: test/worker }
              - from: test/pit
                at: [4.5, 0]
                NavGraphPoint: remove
                children:
                  East: { at: [1, 0], NavGraphPoint: 0.1, OccupableWorkpoint: {} }
                  West: { at: [-1, 0], NavGraphPoint: 0.1, OccupableWorkpoint: {} }
            """, Files, Pit);
        var haul = game.Order("Pit", "Haul")!;

        game.AdvanceUntil(() => haul.Target.Require<WorkComponent>().WorkStarted);
        // Both come from the left and stop at the near rim of their point, a radius of 0.1 short
        // of 3.5 and 5.5.
        Assert.Equal([3.4, 5.4], haul.Workers.Select(worker => Math.Round(worker.Position.X, 1)));

        if (isCancelled) game.Tasks.CancelTask(haul);
        game.AdvanceUntil(() => game.Tasks.TasksQueue.Count == 0);
        Assert.Equal([false, false], Scene.FindAll<OccupableWorkpoint>().Select(point => point.IsOcupied));
    }

    /// <summary>
    /// The frame counts reach from an order that has not seen a single frame to one that has run
    /// for 200, and the outcome has to be the same for each.
    /// </summary>
    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(3), InlineData(60), InlineData(200)]
    public void Cancelling_at_any_moment_refunds_and_the_order_can_be_given_again(int frames)
    {
        using var game = TestLevel.Started(BlockedRoad, Files);
        var order = game.Order("Rubble")!;
        game.Step(frames);

        game.Tasks.CancelTask(order);
        // The 2 MRE paid for the order are back, whatever stage it had reached.
        Assert.Equal(10, game.Count("MRE"));

        order = game.Order("Rubble")!;
        game.AdvanceUntil(() => game.Find("Rubble").CurrentStateName == "Work");
        // The stopping place is the rubble's position less its reach, 3.5 - 0.45. A single worker
        // shows that the cancelled order left nobody assigned.
        Assert.Equal(3.05f, Assert.Single(order.Workers).Position.X, 0.01f);
        game.AdvanceUntil(() => game.Count("Debris") == 5);
    }

    [Fact]
    public void A_worker_on_the_way_home_turns_round_for_a_task_and_back_again_when_it_is_cancelled()
    {
        using var game = TestLevel.Started(TwoCrates);
        var ann = game.Find("Ann");
        game.Order("Near");
        game.AdvanceUntil(() => ann.CurrentStateName == "RunToBase");
        game.Advance(0.3f);

        var order = game.Order("Far")!;
        // One frame is enough for Ann to be taken up by the new task; she does not have to reach
        // home first.
        game.Step();
        Assert.Equal("RunToTask", ann.CurrentStateName);

        game.Tasks.CancelTask(order);
        game.AdvanceUntil(() => ann.CurrentStateName == "AtBase");
        Assert.Equal(0.15f, ann.Position.X, 0.01f);
    }

    [Fact]
    public void A_worker_cut_off_from_home_keeps_the_load_until_the_road_reopens()
    {
        using var game = TestLevel.Started(TwoCrates);
        var (ann, gate) = (game.Find("Ann"), Scene.FindByName("Test")!.FindChild("Gate")!);
        game.Order("Far");
        game.AdvanceUntil(() => ann.CurrentStateName == "Work");

        gate.SetActive(true);
        game.Advance(10);
        // The crate's yield is still on Ann, so the stock stays at 10 until she can deliver.
        Assert.Equal(("Stranded", 10f), (ann.CurrentStateName, game.Count("MRE")));

        gate.SetActive(false);
        // Opening the road is enough to send her home with the 5 MRE; no new order is given.
        game.AdvanceUntil(() => game.Count("MRE") == 15);
    }

    [Fact]
    public void Tasks_that_end_in_one_frame_each_get_their_follow_up_and_keep_their_crew_from_a_waiting_task()
    {
        using var game = TestLevel.Started("""
            objects:
              - { from: test/worker }
              - { from: test/worker }
              - { from: test/pit, name: West, at: [2.5, 0] }
              - { from: test/pit, name: East, at: [5.5, 0] }
              - { from: pickups/crate, at: [7.5, 0] }
            """, Files, Pit);
        TaskInQueue[] digs = [game.Order("West")!, game.Order("East")!];
        var waiting = game.Order("Crate")!;
        game.Step(5);

        // Both tasks are completed between two frames, so their follow-ups have to be handled
        // together. A crew released in between could be taken by the crate order, which has waited
        // longest.
        foreach (var dig in digs) game.Tasks.CompleteTask(dig);
        game.Step();

        Assert.Empty(waiting.Workers);
        // The crate order now heads the queue, so the first entry is skipped. The follow-ups come
        // in the order of the digs, with the same workers.
        Assert.Equal(digs.Select(dig => dig.Workers), game.Tasks.TasksQueue.Skip(1).Select(next => next.Workers));
        game.AdvanceUntil(() => game.Tasks.TasksQueue.Count == 0);
    }

    [Fact]
    public void A_site_that_keeps_its_state_starts_each_task_from_nothing()
    {
        using var game = TestLevel.Started("objects: [{ from: test/worker }, { from: test/pit, at: [1.5, 0] }]", Files, Pit);

        game.Order("Pit");
        game.AdvanceUntil(() => game.Count("Wood") > 0);

        // Dig leads on to Shore Up, and each gives 1 Wood. Both loads come home together, so the
        // first count above zero is already 2.
        Assert.Equal(2, game.Count("Wood"));
        // Two tasks of 2 seconds make 4, and the rest is the walk there and back. Had Shore Up
        // inherited Dig's finished progress, the time would be about 2 seconds shorter.
        Assert.InRange(game.Level.CurrentLevelTime, 5.4f, 5.9f);
    }

    [Fact]
    public void Those_who_arrived_for_a_cancelled_task_do_not_count_for_the_next()
    {
        using var game = TestLevel.Started("""
            objects:
              - { from: test/worker, name: Ann }
              - { from: test/worker, name: Bob, at: [6, 0] }
              - { from: test/pit, at: [6.5, 0] }
            """, Files, Pit);
        var (site, bob) = (game.Find("Pit").Require<WorkComponent>(), game.Find("Bob"));
        var first = game.Order("Pit", "Haul")!;
        game.AdvanceUntil(() => bob.CurrentStateName == "Work");
        game.Tasks.CancelTask(first);
        // With Bob switched off, Ann is the only worker left for Dig. His earlier arrival must not
        // stand in for hers when the site decides whether its crew is complete.
        bob.SceneObject.SetActive(false);

        game.Order("Pit", "Dig");
        game.AdvanceUntil(() => site.WorkStarted, limit: 10);
        game.AdvanceUntil(() => game.Count("Wood") == 2, limit: 20);
    }

    /// <summary>
    /// One worker starts at 4.1, on the rim of the pit's circle, and the other has 3.2 units to
    /// walk. The work itself takes 2 seconds, and the expected times are read from the level clock,
    /// on which a time scale of 2 halves it to 1. The extra tenth allows for frames at the start
    /// and end.
    /// </summary>
    [Theory]
    [InlineData("WorkStartsWithAllWorkers", 1, 2.1f)]
    [InlineData("WorkStartsWithOneWorker", 1, 3.1f)] // Half speed for the two seconds until the second worker comes.
    [InlineData("WorkStartsWithAllWorkers", 2, 1.1f)]
    public void Work_takes_its_time_by_crew_and_time_scale(string rule, float timeScale, float seconds)
    {
        using var game = TestLevel.Started($$"""
            objects:
              - { from: test/worker, at: [4.1, 0] }
              - { from: test/worker, at: [0.9, 0] }
              - { from: test/pit, at: [4.5, 0], rule: {{rule}} }
            """, Files, Pit);
        Clock.TimeScale = timeScale;
        game.Order("Pit", "Haul");

        game.AdvanceUntil(() => game.Find("Pit").Require<WorkComponent>().WorkStarted);
        // The clock is read only once work has started, so the walk of the first arrivals is not
        // counted.
        var start = game.Level.CurrentLevelTime;
        game.AdvanceUntil(() => game.Tasks.TasksQueue.Count == 0);

        Assert.InRange(game.Level.CurrentLevelTime - start, seconds - 0.02f, seconds + 0.12f);
    }

    [Fact]
    public void A_task_becomes_available_when_the_road_to_it_opens()
    {
        using var game = TestLevel.Started(BlockedRoad, Files, ("assets/watch.yaml",
            "Logs In Reach: { type: TaskAvailableTrigger, task: Haul, targetLevelObjectTags: Crate, baseTag: SAR Base }"));
        var handler = Assets.Load<TaskAvailableTrigger>("Logs In Reach").GetHandler();
        // The handler starts while the rubble still blocks the road, so it must not find the task
        // available yet.
        handler.Start();

        game.Order("Rubble");
        game.AdvanceUntil(() => handler.IsComplete);

        // The task became available only after the rubble had reached its last state, not while it
        // was still being cleared.
        Assert.Equal("Gone", game.Find("Rubble").CurrentStateName);
    }

    [Fact]
    public void A_task_whose_site_vanishes_is_cancelled_and_its_worker_goes_home()
    {
        using var game = TestLevel.Started(BlockedRoad, Files);
        var order = game.Order("Rubble")!;
        game.Advance(1);

        // The site disappears while its worker is on the way. Nothing cancels the order
        // explicitly, yet the 2 MRE are refunded and the worker turns back.
        order.Target.SceneObject.Destroy();

        game.AdvanceUntil(() => order.Workers[0].LevelObject.CurrentStateName == "AtBase");
        Assert.Equal(10, game.Count("MRE"));
    }

    [Fact]
    public void A_frame_in_which_a_task_waits_and_a_worker_walks_allocates_nothing()
    {
        using var game = TestLevel.Started(BlockedRoad, Files);
        game.Order("Logs");
        game.Order("Rubble");
        // The first half second lets one-time allocations happen before the measurement. The 60
        // measured frames have to fall within the walk, with Logs still out of reach and waiting.
        game.Advance(0.5f);

        // The counter covers this thread only, so work on other threads does not disturb the
        // result, but allocations made there would go unnoticed as well.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
