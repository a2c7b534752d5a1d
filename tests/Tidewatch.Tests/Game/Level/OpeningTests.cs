namespace Tidewatch.Tests.Game.Level;

using global::Level;
using global::Level.Dialogs;
using Quorvel.Platform.Ui;

public sealed class OpeningTests
{
    private static string[] Speakers =>
        [.. Scene.FindAll<SiblingIndex>().Where(it => it.SceneObject.GetInChildren<Label>() is not null).Select(it => it.Name)];

    [Fact]
    public void Play_waits_for_the_briefing_and_for_the_last_line()
    {
        using var game = FramedLevel.Opened("""
            params:
              config:
                winConditions: [{ from: Goal Clear Roads, count: 3 }, { from: Goal Stock Wood }]
                dialogs: [{ from: Mara, text: quit }, { from: James, text: loading }]
            """);

        game.Advance(3);
        Assert.True(FramedLevel.Shows("Level 12") && FramedLevel.Shows("Clear the roads (0\u00A0/\u00A03)"));
        Assert.Equal(2, Scene.FindAll<BriefingGoal>().Count);

        game.Click("Start");
        game.Advance(3);
        Assert.True(FramedLevel.Shows("Mara") && game.Level.IgnoreMouse);
        Assert.False(game.Level.Started);

        game.Click("Root");
        Assert.True(FramedLevel.Shows("James") && game.Level.Started);
        Assert.False(FramedLevel.Shows("Mara"));

        game.Click("Root");
        Assert.Empty(Speakers);
        Assert.False(game.Level.IgnoreMouse);

        Scene.Find<DialogsUI>()!.ForceShow();
        game.Advance(1);
        Assert.Empty(Speakers);
    }

    [Fact]
    public void The_first_tutorial_step_waits_until_the_last_line_is_dismissed()
    {
        using var game = FramedLevel.Opened(
            "params: { config: { dialogs: [{ from: Mara, text: quit }], tutorials: [{ from: Step, text: loading }] } }",
            profile => profile.SavePersistentResourceCount("tutorial", 1));
        game.Click("Start");
        game.Advance(3);
        Assert.False(FramedLevel.Shows("Got it"));

        game.Click("Root");
        game.Advance(1);
        Assert.True(FramedLevel.Shows("Got it"));
    }

    [Theory]
    [InlineData("Default Default Default", "Left Right Left")]
    [InlineData("Right Left Default", "Right Left Left")]
    [InlineData("Third Default Default", "Third Third Left")]
    public void Lines_without_a_place_take_turns(string positions, string places)
    {
        var lines = positions.Split(' ').Select(position => $"{{ from: Mara, text: quit, position: {position} }}");
        using var game = FramedLevel.Opened($"params: {{ config: {{ dialogs: [{string.Join(", ", lines)}] }} }}");
        game.Click("Start");
        game.Advance(1);

        foreach (var place in places.Split(' '))
        {
            Assert.Equal([place], Speakers);
            game.Click("Root");
        }
    }

    [Fact]
    public void A_line_and_the_start_can_wait_for_triggers()
    {
        using var game = FramedLevel.Opened("""
            params:
              config:
                levelStartTrigger: { type: ResourceValueTrigger, resource: Fuel, resourceCount: ">= 1" }
                dialogs:
                  - { from: Mara, text: quit }
                  - { from: James, text: quit, trigger: { type: DialogTrigger, eventType: Hide, dialogIndex: 0 } }
            """);
        game.Click("Start");
        game.Click("Root");
        Assert.True(FramedLevel.Shows("James"));

        game.Click("Root");
        game.Advance(2);
        Assert.False(game.Level.Started);

        game.Give("Fuel", 1);
        Assert.True(game.Level.Started);
    }
}
