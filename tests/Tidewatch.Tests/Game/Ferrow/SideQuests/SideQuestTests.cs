/*
 * Plays side quests from start to end in a running level and checks that the level around them is
 * left whole. Most tests start from the Village content, adapt it by text replacement, and then
 * act through clicks and keys as a player would. Accept opens a quest, Answer waits for the next
 * quest window and presses one of its buttons, and WinTheLevel proves that the level can still be
 * finished. The scene and the player profile are shared static state, so things are looked up by
 * name when needed, and again after a restart.
 */
namespace Tidewatch.Tests.Game.Ferrow.SideQuests;

using System.Text.RegularExpressions;
using global::Ferrow.SideQuests;
using global::Ferrow.SideQuests.Utility;
using global::Level;
using global::Level.ContextMenu;
using global::Profile;
using global::Windows;
using Quorvel.Common.Events;
using Quorvel.Common.Localization;
using Quorvel.Common.Profiles.Streams;
using Quorvel.Game.Level;
using Quorvel.Game.LevelObject;
using Quorvel.Game.Resources;
using Quorvel.Game.TaskManagement;
using Quorvel.Platform.Animation;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Input;
using Quorvel.Platform.Physics;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;

public sealed class SideQuestTests
{
    /// <summary>
    /// Tests swap fragments such as "reward: 2", "time: 20" or "  quests:" by exact text. Replace
    /// leaves the string unchanged when a fragment is not found, so rewording one here can turn a
    /// test into a plain run of the village without any error.
    /// </summary>
    private const string Village = """
        params:
          config:
            onLevelResources: { MRE: 50, Debris: 20, Money: 0 }
            winConditions: [{ from: Goal Clear Roads }, { from: Goal Rescue }]
          roads: [[[0, 0], [4, 0]], [[0, 0], [-2, -1], [-4, -1], [-7, -1]], [[0, 0], [0.4, -1.5], [1, -3], [3, -3.5]]]
          objects:
            - { from: units/rescuer, at: [0, 0] }
            - { from: buildings/workshop, at: [-3.5, -0.3] }
            - { from: buildings/airdrop, at: [3.2, -3.5] }
            - { from: pickups/fuel, at: [-1, -0.8] }
            - { from: victims/resident, at: [4, 0.2] }
          quests:
            - from: quests/quest
              giver: granny
              at: [-2, -1.3]
              time: 20
              reward: 2
              goals: [{ from: Quest Clear }]
              things:
                - { from: obstacles/rubble, name: Slide, tags: Quest, at: [-5.3, -1] }
                - { from: quests/parcel, tags: Quest Extra, at: [2, -3.1] }
            - from: quests/quest
              giver: farmer
              at: [0.7, -1.6]
              after: [Fuel]
              goals: [{ from: Quest Animals }]
              things: [{ from: quests/animal, at: [-6, -0.8] }]
        """;

    /// <summary>
    /// Looked up on each use, because a restart replaces the scene and a stored controller would
    /// belong to the old one.
    /// </summary>
    private static SideQuestController Quests => Scene.Find<SideQuestController>()!;

    /// <summary>
    /// The index follows the order of the quests in Village: granny first, farmer second.
    /// </summary>
    private static LevelObject Granny => Quests.GiverPanels[0].Giver;

    private static LevelObject Farmer => Quests.GiverPanels[1].Giver;

    private static int Coins => TidewatchPlayerProfile.Active.MetaMoney;

    [Theory]
    [InlineData("won", 1), InlineData("won", 0), InlineData("given up", 1), InlineData("given up", 0), InlineData("lost", 1)]
    public void Whatever_the_outcome_the_level_is_whole_afterwards(string outcome, int gameMode)
    {
        using var game = FramedLevel.InPlay(Village, profile => profile.GameMode = gameMode);
        // Taken before the quest so that the same snapshot can show both that the quest changes
        // the level's looks and that they come back afterwards.
        var looks = Looks();
        Accept(game, Granny);
        var clock = LevelTimer.Registered?.CurrentLevelTime;

        Tap(game, "Rubble");
        // Level objects outside the quest do not react to taps while it runs.
        Assert.Equal("Idle", Find("Rubble").CurrentStateName);
        Assert.NotEqual(looks, Looks());
        game.Advance(gameMode == 0 ? 30 : 1);
        // The level clock stands still during a quest. In a mode without a registered timer both
        // sides are null and the check passes.
        Assert.Equal(clock, LevelTimer.Registered?.CurrentLevelTime);

        if (outcome == "won") Tap(game, "Slide");
        // Tapping the giver of the running quest brings up the window that offers to give up.
        if (outcome == "given up") Tap(game, Granny);
        // For "lost" nothing is tapped beforehand, so Answer itself waits for the 20 seconds to
        // run out.
        Answer(game, outcome == "given up" ? "Give Up" : "Continue");
        game.Advance(3);

        Assert.Equal(outcome == "won" ? 2 : 0, Coins);
        Assert.Equal(looks, Looks());
        Assert.False(Granny.IsLive);
        Assert.Empty(TaskManager.Instance!.TasksQueue);
        // Three seconds have passed since the window closed, so the clock must have gained more
        // than two.
        Assert.True(gameMode == 0 || LevelTimer.Instance!.CurrentLevelTime > clock + 2);
        // Slide is rubble too, but clearing it for the quest must not count towards the level's
        // own goals.
        Assert.DoesNotContain(game.Level.Config.WinConditions, goal => goal.IsComplete);
        AssertTheNextPauseHolds(game);
        AssertTheWorkshopMakesOneBatch(game);
        WinTheLevel(game);
    }

    [Fact]
    public void A_declined_quest_frees_the_rescuer_and_is_offered_again()
    {
        using var game = FramedLevel.InPlay(Village);

        Tap(game, Granny);
        Answer(game, "Decline");
        // The rescuer has to be released and the giver back in Idle before a second tap can bring
        // him over again.
        game.AdvanceUntil(() => Granny.CurrentStateName == "Idle", limit: 2);
        Tap(game, Granny);
        game.AdvanceUntil(() => Window.CurrentWindow is SideQuestWindow);
        // The back key on the offer counts as declining, so no quest may be running afterwards.
        game.Press(Key.Escape);
        game.Advance(1);

        Assert.Null(Quests.RunningQuest);
        WinTheLevel(game);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void The_first_outcome_stands_and_the_back_key_goes_on(bool inTime)
    {
        // A stock goal can be met at a chosen instant with Give, which makes it possible to aim at
        // the very end of the time.
        using var game = FramedLevel.InPlay(Village.Replace("{ from: Quest Clear }", "{ from: Goal Stock Wood }"));
        Accept(game, Granny);
        var bar = SideQuestTimer.Instance!.SceneObject.FindChild("Fill")!.Require<Image>();

        // A bar at 0.003 of 20 seconds leaves about 0.06 seconds, so the wood arrives just in
        // time; at 0 it arrives too late.
        game.AdvanceUntil(() => bar.Filled <= (inTime ? 0.003f : 0));
        game.Give("Wood", 5);
        // Two seconds carry the quest well past its limit, so a late timeout could still overturn
        // the win here, and late wood could overturn the loss.
        game.Advance(2);
        Assert.IsType(inTime ? typeof(SideQuestWinWindow) : typeof(SideQuestLoseWindow), Window.CurrentWindow);
        // Escape on the outcome window has the effect of Continue: the window closes, the quest
        // ends and a win is paid.
        game.Press(Key.Escape);
        game.Advance(2);

        Assert.Null(Window.CurrentWindow);
        Assert.Null(Quests.RunningQuest);
        Assert.Equal(inTime ? 2 : 0, Coins);
    }

    [Fact]
    public void A_reward_survives_saves_and_is_paid_once()
    {
        using var game = FramedLevel.InPlay(Village);
        for (var visit = 0; visit < 2; visit++)
        {
            TidewatchPlayerProfile.Save();
            Accept(game, Granny);
            Tap(game, "Slide");
            game.AdvanceUntil(() => Window.CurrentWindow is SideQuestWinWindow);
            // The first visit earns the reward, and the second one is told that it was already
            // earned.
            Assert.Equal(visit == 1, FramedLevel.Shows("You have already earned this reward."));
            Answer(game, "Continue");
            TidewatchPlayerProfile.Save();
            Restart(game);
            // Read after the restart, so the coins have to come from the profile and not from the
            // level that was left.
            Assert.Equal(2, Coins);
        }
    }

    [Theory]
    [InlineData("type: Meta, count: 2, unlimitedClaim: true", 4), InlineData("type: None, count: 2", 0)]
    public void An_unlimited_reward_is_paid_every_time_and_a_quest_without_one_leaves_no_record(string reward, int coins)
    {
        // Overrides the giver's reward data directly, since the short "reward: 2" form has no room
        // for a type or an unlimited claim.
        var change = $"children: {{ Giver: {{ SideQuestGiverPanel: {{ data: {{ rewardData: {{ {reward} }} }} }} }} }}";
        using var game = FramedLevel.InPlay(Village.Replace("reward: 2", change));
        for (var visit = 0; visit < 2; visit++)
        {
            Accept(game, Granny);
            Tap(game, "Slide");
            game.AdvanceUntil(() => Window.CurrentWindow is SideQuestWinWindow);
            Assert.Equal(coins == 0, FramedLevel.Shows(Texts.Get(Constants.Locales.REWARD_NOT_KEY)));
            Answer(game, "Continue");
            Restart(game);
        }

        Assert.Equal(coins, Coins);
        // Only a quest with a reward is recorded as completed for this giver and scene.
        Assert.Equal(coins > 0, TidewatchPlayerProfile.Active.IsSideQuestCompleted("granny", FramedLevel.SceneName));
    }

    [Fact]
    public void Thieves_and_hazards_that_come_during_a_quest_run_their_course_and_the_level_can_be_won()
    {
        // The new entries end the objects list, which stands right before the quests, so the
        // replacement has to put "quests:" back with its indent of two. The limit rises to 30
        // seconds so that the thieves, due after 10, and the volcano, due at 12, strike while the
        // quest is open.
        using var game = FramedLevel.InPlay(Village.Replace("time: 20", "time: 30").Replace("  quests:", """
                - { from: thieves/raccoons, den: [1, -3], building: [-3.5, -0.3], delay: 10, patience: 500 }
                - { from: hazards/avalanche, at: [5, 2], crates: [Fuel], delay: 8 }
                - { from: hazards/geyser, at: [2, -3.25], quiet: 8 }
                - from: hazards/volcano
                  cone: [5, 3]
                  first: 12
                  region: [[2.5, -4], [4, -4], [4, -3], [2.5, -3]]
                  spots: [{ from: hazards/spot, at: [3, -3.5] }]
              quests:
            """));
        // Starts a batch before the quest, so the workshop is in use when the raccoons come for
        // it.
        OrderWood(game);
        Accept(game, Granny);

        game.AdvanceUntil(() => Find("Workshop").CurrentStateName == "Stealing" && Scene.FindByName("Lava Bomb") is not null);
        Assert.NotNull(Quests.RunningQuest);
        // Nobody clears Slide, so this waits for the quest to run out of time and then closes the
        // loss window.
        Answer(game, "Continue");
        game.AdvanceUntil(() => Find("Geyser").CurrentStateName == "Spouting");
        game.AdvanceUntil(() => Find("Workshop").CurrentStateName == "Idle");

        // The crate was buried while colliders were being blocked, so it has to be tappable again
        // once the quest is over.
        Assert.True(Find("Buried Crate").Require<Collider>().Enabled);
        WinTheLevel(game);
    }

    [Theory]
    [InlineData(1, false), InlineData(6, true)]
    public void A_lava_bomb_is_blocked_like_any_other_obstacle_and_given_back_afterwards(int first, bool fallsInTheQuest)
    {
        // With two dollar signs only {{first}} is filled in, and the single braces remain YAML.
        using var game = FramedLevel.InPlay(Village.Replace("  quests:", $$"""
                - from: hazards/volcano
                  cone: [5, 3]
                  first: {{first}}
                  region: [[2.5, -4], [4, -4], [4, -3], [2.5, -3]]
                  spots: [{ from: hazards/spot, at: [3, -3.5] }]
              quests:
            """));
        if (fallsInTheQuest) Accept(game, Granny);
        game.AdvanceUntil(() => Scene.FindByName("Lava Bomb") is not null);
        var (bomb, rubble) = (Find("Lava Bomb"), Find("Rubble"));
        if (!fallsInTheQuest) Accept(game, Granny);
        Assert.NotNull(Quests.RunningQuest);

        // A blocked bomb ignores the tap, has its collider off and wears the same tint as the
        // rubble.
        Tap(game, bomb);
        game.Advance(1);
        Assert.Equal("Idle", bomb.CurrentStateName);
        Assert.False(bomb.Require<Collider>().Enabled);
        Assert.Equal(Tints(rubble).Distinct(), Tints(bomb).Distinct());
        Assert.NotEqual([Color.White], Tints(bomb).Distinct());

        Tap(game, "Slide");
        Answer(game, "Continue");
        Assert.True(bomb.Require<Collider>().Enabled);
        Assert.Equal([Color.White], Tints(bomb).Distinct());
        // The same tap that did nothing during the quest now sends the rescuer to work.
        Tap(game, bomb);
        game.AdvanceUntil(() => bomb.CurrentStateName == "Work");

        // Inactive sprites are included, so one that is hidden now cannot reappear later in the
        // wrong tint.
        static IEnumerable<Color> Tints(LevelObject thing) =>
            thing.SceneObject.GetAllInChildren<SpriteRenderer>(includeInactive: true).Select(sprite => sprite.Tint);
    }

    [Fact]
    public void A_late_giver_waits_for_his_work_and_for_a_running_quest()
    {
        using var game = FramedLevel.InPlay(Village);
        game.Advance(1);
        // The farmer's quest lists Fuel under "after", so he is absent until that crate has been
        // collected.
        Assert.False(Farmer.IsLive);

        Tap(game, "Fuel");
        game.AdvanceUntil(() => Farmer.IsLive);
        Accept(game, Granny);
        Tap(game, "Slide");
        game.AdvanceUntil(() => Window.CurrentWindow is SideQuestWinWindow);
        // He stays away even while the win window is open, and returns once Continue has ended the
        // quest.
        Assert.False(Farmer.IsLive);
        Answer(game, "Continue");

        Accept(game, Farmer);
        Tap(game, "Stray");
        Answer(game, "Continue");
        // Granny pays 2 and the farmer 1, although his entry names no reward.
        Assert.Equal(3, Coins);
        WinTheLevel(game);
    }

    [Fact]
    public void The_airdrop_and_the_works_serve_during_a_quest_and_orders_left_open_are_called_off()
    {
        using var game = FramedLevel.InPlay(Village.Replace("time: 20", "time: 90"));
        game.AdvanceUntil(() => Scene.FindByName("MRE Airdrop Crate") is not null);
        Accept(game, Granny);

        Tap(game, "MRE Airdrop Crate");
        // The village starts with 50 MRE, and the crate adds 10 while the quest is running.
        game.AdvanceUntil(() => Count(game, "MRE") == 60);
        AssertTheWorkshopMakesOneBatch(game);
        Tap(game, "Slide");
        game.AdvanceUntil(() => Find("Slide").CurrentStateName == "Gone");
        // Slide is already gone, so the goal is met and the parcel's order is still open when the
        // quest ends.
        Tap(game, "Parcel");
        Assert.Single(TaskManager.Instance!.TasksQueue);
        Answer(game, "Continue");

        Assert.Empty(TaskManager.Instance.TasksQueue);
    }

    [Fact]
    public void A_giver_leaves_when_his_moment_has_passed_and_lets_his_visitor_go()
    {
        // With "until" set, collecting the fuel ends Granny's offer.
        using var game = FramedLevel.InPlay(Village.Replace("reward: 2", "until: [Fuel]"));

        Tap(game, "Fuel");
        game.AdvanceUntil(() => Find("Fuel").CurrentStateName == "Work");
        // Tapped while the fuel is still being worked on, so the rescuer's visit is queued when
        // she leaves and must be dropped with her.
        Tap(game, Granny);
        game.Advance(3);

        Assert.False(Granny.IsLive);
        Assert.Empty(TaskManager.Instance!.TasksQueue);
    }

    [Fact]
    public void A_batch_that_a_quest_holds_up_is_finished_afterwards()
    {
        using var game = FramedLevel.InPlay(Village.Replace("reward: 2", "blocksWorks: true"));
        OrderWood(game);
        Accept(game, Granny);

        Answer(game, "Continue");
        // A batch is normally done within 10 seconds, and the quest has just lasted its full 20,
        // so zero wood shows that the works stood still.
        Assert.Equal(0, Count(game, "Wood"));
        game.Advance(20);

        Assert.Equal(1, Count(game, "Wood"));
        Assert.Equal("Idle", Find("Workshop").CurrentStateName);
    }

    [Fact]
    public void Work_under_way_goes_on_and_may_win_the_level_in_the_middle_of_a_quest()
    {
        // Leaves clearing the roads as the one condition, so finishing the rubble wins the level.
        using var game = FramedLevel.InPlay(Village.Replace(", { from: Goal Rescue }", ""));

        // Ordered before the quest, so the work continues through it, unlike a tap made while the
        // quest runs.
        Tap(game, "Rubble");
        Accept(game, Granny);
        game.AdvanceUntil(() => game.Level.Complete, limit: 10);
        // Longer than the quest's 20 seconds, so a quest that outlived the win would have put its
        // loss window over the win menu.
        game.Advance(30);

        Assert.IsType<WinMenu>(Window.CurrentWindow);
        Assert.Equal(0, Coins);
    }

    [Fact]
    public void A_quest_that_the_win_cuts_short_is_paid_in_the_wins_own_save_and_a_second_completion_pays_nothing()
    {
        using var game = FramedLevel.InPlay(Village);
        Accept(game, Granny);
        Tap(game, "Slide");
        // Stops as soon as the goals are met, before the quest has shown its win window.
        game.AdvanceUntil(() => LevelGoalsContainer.Registered!.IsAdditionalGoalsCompleted());
        var wins = 0;
        TidewatchLevel.LevelCompletedHandler.Add(_ => wins++);

        var file = Path.Combine(TidewatchPlayerProfile.Folder, $"{TidewatchPlayerProfile.Active.PlayerName}.profile");

        // The goals are met, and the level is won before the quest notices.
        foreach (var _ in (int[])[1, 2])
        {
            Bus.Raise(new LevelEvent(LevelEventType.LevelComplete));
            // Reads the file and not the live profile, which shows that the reward is part of the
            // save made by the win itself. The second event must change neither the coins nor the
            // number of wins.
            var saved = RecordReader.Read(File.ReadAllBytes(file), _ => new TidewatchPlayerProfile());
            Assert.Equal((2, 2, 1), (saved!.MetaMoney, Coins, wins));
        }
    }

    [Fact]
    public void Restarting_in_the_middle_of_a_quest_brings_it_back_afresh()
    {
        using var game = FramedLevel.InPlay(Village);
        Accept(game, Granny);
        // 15 seconds here and 10 after the restart exceed the limit of 20, so the win below needs
        // a timer that started afresh.
        game.Advance(15);

        Restart(game);
        Accept(game, Granny);
        game.Advance(10);
        Tap(game, "Slide");
        Answer(game, "Continue");

        Assert.Equal(2, Coins);
        WinTheLevel(game);
    }

    [Theory]
    [InlineData("fisherman", SystemLanguage.Russian), InlineData("granny", SystemLanguage.German)]
    [InlineData("girl", SystemLanguage.Czech), InlineData("climber", SystemLanguage.Polish)]
    [InlineData("baker", SystemLanguage.French), InlineData("baker", SystemLanguage.German)]
    public void The_givers_words_fit_the_windows(string giver, SystemLanguage language)
    {
        using var game = FramedLevel.InPlay(Village.Replace("granny", giver));
        LocalizationManager.LoadLocale(language);

        // One quest passes through its three windows: the offer, the question whether to give up,
        // which Carry On answers without ending it, and the win.
        foreach (var button in (string[])["Accept", "Carry On", "Continue"])
        {
            Tap(game, button == "Continue" ? Find("Slide") : Quests.GiverPanels[0].Giver);
            game.AdvanceUntil(() => game.Level.Paused);
            Assert.Empty(UiProbe.OverflowingLabels().Select(label => label.Text));
            Answer(game, button);
            game.Advance(1);
        }
    }

    [Theory, MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void The_baker_asks_in_her_own_words_for_what_her_quest_then_counts(SystemLanguage language)
    {
        using var host = new HeadlessHost();
        host.Machine = host.Machine with { Language = language };
        using var game = new TestGame(host).StartIn("Main");

        foreach (var level in (int[])[7, 43, 55])
        {
            game.Open(TidewatchLevel.SceneNameOf(level));
            game.Step();
            var quest = Quests.GiverPanels.Single().Data;
            var plea = Words(Texts.Get(quest.GiverLineKey!));
            // Each goal description must share at least one word with the baker's plea, in the
            // language under test.
            Assert.All(quest.Tasks, goal => Assert.NotEmpty(Words(Texts.Get(goal.GoalDescription)).Intersect(plea)));
        }

        static HashSet<string> Words(string text) =>
            [.. Regex.Split(text.ToLowerInvariant(), @"\W+").Where(word => word.Length > 4)];
    }

    [Fact]
    public void A_level_without_quests_makes_none_of_their_interface()
    {
        using var game = FramedLevel.InPlay();

        Assert.Null(Scene.Find<SideQuestWindow>());
    }

    [Theory]
    [InlineData("tags: Quest, ", "", "goals may count 'Slide'")]
    [InlineData("reward: 2", "plea: cat", "side_quest_giver_desc_cat")]
    public void The_check_refuses_a_faulty_quest(string sound, string faulty, string fault)
    {
        Assert.Contains(FramedLevel.FaultsOf(Village.Replace(sound, faulty)), found => found.Contains(fault));
    }

    private static LevelObject Find(string name) => Scene.FindByName(name)!.Require<LevelObject>();

    private static float Count(FramedLevel game, string resource) => game.Level.GetResourceCount(Assets.Load<Resource>(resource));

    private static void Tap(FramedLevel game, string name) => Tap(game, Find(name));

    private static void Tap(FramedLevel game, LevelObject thing)
    {
        // The position is read after these steps, so the click goes to where the thing is now.
        game.Step(3);
        game.Click(Camera.Main!.WorldToScreen(thing.Require<Collider>().Bounds.Center));
    }

    private static void Answer(FramedLevel game, string button)
    {
        // Waits for the window as well as the pause, so callers may use it straight after a tap,
        // or to sit out a quest until its time is up. The window must be gone right after the
        // click.
        game.AdvanceUntil(() => Window.CurrentWindow is SideQuestWindowBase && game.Level.Paused);
        game.Click(button);
        Assert.Null(Window.CurrentWindow);
    }

    private static void Accept(FramedLevel game, LevelObject giver)
    {
        Tap(game, giver);
        Answer(game, "Accept");
        game.Advance(0.5f);
    }

    private static void Restart(FramedLevel game)
    {
        var before = game.Level;
        game.Click("Menu Button");
        game.Click("Restart");
        // The old level must be gone before the new briefing counts; otherwise the clicks could
        // land in the scene being left. Objects found before this call are stale afterwards.
        game.AdvanceUntil(() => !before.Exists() && Scene.Find<Briefing>() is not null);
        game.ClickThroughOpening();
    }

    /// <summary>
    /// Multiplies colour by tint, so a change in either one shows, and records whether the animator
    /// runs. The four things must still exist, so it cannot be used once one has been collected.
    /// </summary>
    private static List<(bool Moves, Color Color)> Looks() =>
    [
        .. from name in (string[])["Rubble", "Victim", "Fuel", "Workshop"]
           let thing = Find(name)
           from sprite in thing.SceneObject.GetAllInChildren<SpriteRenderer>(includeInactive: true)
           select (thing.Require<Animator>().Enabled, sprite.Color * sprite.Tint),
    ];

    private static void AssertTheNextPauseHolds(FramedLevel game)
    {
        game.Click("Pause Button");
        // Waits before checking, so that a delayed resume left over from the quest would be
        // noticed.
        game.Advance(2);
        Assert.True(game.Level.Paused);
        game.Click("Resume");
    }

    private static void OrderWood(FramedLevel game)
    {
        Tap(game, "Workshop");
        game.Advance(0.5f);
        var batch = ContextMenu.Instance!.Items.Single(item => item.Task?.Name == "Make Wood 1");
        game.Click(UiProbe.ClickPoint(batch.Button.SceneObject)!.Value);
    }

    /// <summary>
    /// Expects exactly one Wood, so the stock must be empty beforehand.
    /// </summary>
    private static void AssertTheWorkshopMakesOneBatch(FramedLevel game)
    {
        OrderWood(game);
        game.Advance(10);
        Assert.Equal(1, Count(game, "Wood"));
    }

    private static void WinTheLevel(FramedLevel game)
    {
        Tap(game, "Rubble");
        // Entry 0 is Goal Clear Roads in Village. The road has to be clear before the victim is
        // called, so reordering the conditions breaks this wait.
        game.AdvanceUntil(() => game.Level.Config.WinConditions[0].IsComplete);
        Tap(game, "Victim");
        game.AdvanceUntil(() => game.Level.Complete);
    }
}
