/*
 * Plays each campaign level with an automatic player and checks that its tutorial steps finish in
 * order and that each points at something or is tagged as needing no arrow. The bus listener
 * collects finished steps while WatchArrows, called during the run, collects pointing ones; both
 * are judged after the win.
 */
namespace Tidewatch.Tests.Game.Level;

using global::Level;
using global::Level.Tutorial;
using Quorvel.Common.Events;
using Tidewatch.Tools.Players;

public sealed class CampaignTutorialTests
{
    private static readonly string[] TagsWithoutArrows = ["OnlyText", "Empty", "SubstractResources"];

    public static TheoryData<int> Levels => [.. Enumerable.Range(1, 14)];

    [Theory, MemberData(nameof(Levels))]
    public void Following_the_arrows_finishes_every_step_in_turn_and_wins(int number)
    {
        using var game = new TestGame().StartIn(
            TidewatchLevel.SceneNameOf(number), prepare: profile => profile.SavePersistentResourceCount("tutorial", 1));
        var (level, tutorial) = (TidewatchLevel.Current, TutorialUI.Registered!);
        var steps = level.Config.Tutorials;
        var (finished, pointing) = (new List<int>(), new HashSet<Tutorial>());

        // A step that the next one cuts short is never hidden, and the one that the win cuts short is hidden too late.
        Bus.Listen<TutorialEvent>(e =>
        {
            if (e.EventSubtype == TutorialEventType.Hide && !level.Complete) finished.Add(e.Target);
        });

        Assert.True(new LevelPlay(game).Run(until: WatchArrows));
        Assert.NotEmpty(steps);
        // Demands exact order without gaps or repeats: three steps must give 0, 1, 2.
        Assert.Equal(Enumerable.Range(0, steps.Count), finished);
        Assert.All(steps, step => Assert.True(pointing.Contains(step) || step.TagCollection.HasIntersection(TagsWithoutArrows)));

        // Serves as the player's stop condition only to look in during play; it returns false, so
        // it never ends the run.
        bool WatchArrows()
        {
            if (tutorial.OpenStep is { } step && tutorial.Arrows.Any(arrow => arrow.Target is not null)) pointing.Add(step);
            return false;
        }
    }
}
