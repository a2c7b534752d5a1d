/*
 * Checks that the content check compares the tasks a level waits for or restricts with those its
 * objects offer and answer. Each case puts an object and a piece of configuration into a small
 * level and names the one fault expected, or none.
 */
namespace Tidewatch.Tests.Game.Level;

public sealed class OfferedTasksTests
{
    private const string Clinic = "{ from: buildings/clinic-ruin, at: [3, 1] }";

    /// <summary>
    /// Most faults are paired with a twin that adds the clinic ruin and is then accepted. Offering
    /// a task isn't enough, though: the construction site lists Build Clinic without a transition
    /// for it, and the last case has the ruin but restricts its task, so the goal can't be met.
    /// Expected texts contain line numbers, so moving lines in those templates, or in the level
    /// text below, changes them.
    /// </summary>
    [Theory]
    [InlineData("", "winConditions: [{ from: Goal Build Clinic }]",
        "scenes/Test.yaml:3: waits for 'Build Clinic', which no object of the level offers, or which it restricts")]
    [InlineData(Clinic, "winConditions: [{ from: Goal Build Clinic }]", null)]
    [InlineData("", "tutorials: [{ from: Task Step, task: Build Clinic, tags: Rubble }]",
        "scenes/Test.yaml:3: waits for 'Build Clinic', which no object of the level offers, or which it restricts")]
    [InlineData(Clinic, "tutorials: [{ from: Task Step, task: Build Clinic, tags: Rubble }]", null)]
    [InlineData("{ from: buildings/construction-site, at: [3, 1], tasks: [Build Kitchen, Build Clinic] }", "",
        "templates/buildings/construction-site.yaml:10: 'Idle' offers 'Build Clinic', but none of its transitions answers " +
        "that task (placed at scenes/Test.yaml:4)")]
    [InlineData("{ from: forest/old-oak, at: [3, 1] }", "",
        "templates/forest/old-oak.yaml:18: 'Old Oak' never leaves 'Parched': it waits for 'Build Water Tank', which no object " +
        "of the level offers, or which it restricts (placed at scenes/Test.yaml:4)")]
    [InlineData("", "restrictedTasks: [Build Clinic]",
        "scenes/Test.yaml:3: restricts 'Build Clinic', which no object of the level offers")]
    [InlineData(Clinic, "restrictedTasks: [Build Clinic]", null)]
    [InlineData(Clinic, "restrictedTasks: [Build Clinic], winConditions: [{ from: Goal Build Clinic }]",
        "scenes/Test.yaml:3: waits for 'Build Clinic', which no object of the level offers, or which it restricts")]
    public void What_a_level_waits_for_is_a_task_that_it_offers_and_answers(string place, string config, string? fault)
    {
        var faults = FramedLevel.FaultsOf($$"""
            params:
              config: { {{config}} }
              objects: [{{place}}]
            """);

        // Only these two kinds of fault are compared; anything else the check says about so bare a
        // level is left aside.
        string[] about = ["which no object of the level offers", "none of its transitions answers"];
        Assert.Equal(fault is null ? [] : [fault], faults.Where(it => about.Any(what => it.Contains(what, StringComparison.Ordinal))));
    }
}
