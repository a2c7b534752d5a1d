/*
 * Checks how YAML assets, templates and scenes turn into objects, and how mistakes in them are
 * reported. The tests share one set of small content files and lay a scene over it, which either
 * opens as a game or is only searched for faults. The Sample classes at the end are the
 * components, assets and records which that content fills in. Their attributes and rules decide
 * what the content may set, call, shorten or leave out.
 */
namespace Tidewatch.Tests.Platform.Content;

public sealed class ContentTests
{
    /// <summary>
    /// Some entries are broken on purpose: egg and hen extend each other, nest contains itself and
    /// needy lacks its param. They yield a fault only when a scene uses them, so tests that expect
    /// no faults can share the set.
    /// </summary>
    private static readonly (string, string)[] Files =
    [
        ("assets/test.yaml", """
            Brass: { type: SampleMetal, weight: 3 }
            Bronze: { from: Brass, weight: 4 }
            Heavy Cog: { params: { teeth: 8 }, label: "cog ${teeth}", teeth: $teeth }
            """),
        ("templates/test/clock.yaml", """
            params: { speed: 1, more: [], case: { label: case, teeth: 1 } }
            Sample:
              speed: $speed
              metal: { type: SampleMetal }
              hand: Face/Hand
              cogs: { first: 10, second: { teeth: 20 } }
              words: [tick, ...$more]
              case: $case
              whenStruck: ["Sample.Wind(2)", "Face:SetActive(false)"]
            children:
              Face: { children: { Hand: { at: [0, 1] }, Crack: {} } }
            """),
        ("templates/test/fast-clock.yaml", """
            extends: test/clock
            speed: 5
            Sample: { words+: [tock], cogs: { first: remove, third: { from: Heavy Cog, teeth: 30 } } }
            children: { Face/Crack: remove }
            """),
        ("templates/test/gilt.yaml", "Sample: { metal: Bronze }"),
        ("templates/test/egg.yaml", "extends: test/hen"),
        ("templates/test/hen.yaml", "extends: test/egg"),
        ("templates/test/nest.yaml", "children: { Inner: { from: test/nest } }"),
        ("templates/test/needy.yaml", "params: { food: required }"),
        ("templates/test/bell.yaml", "SampleBell: {}"),
    ];

    [Fact]
    public void A_placement_overrides_a_template_that_extends_a_template()
    {
        // Four layers meet here: clock, then fast-clock, which extends it, then gilt, and last the
        // placement's own values.
        using var game = TestGame.WithScene("""
            objects:
              - from: [test/fast-clock, test/gilt]
                at: [3, 0]
                more: [ding]
                case: { teeth: 2 }
                children: { Face/Hand: { at: [0, 2] } }
            """, Files);
        var clock = Scene.Find<Sample>()!;

        Assert.Equal(5, clock.Speed);
        // The param fills the spread inside clock's list, giving tick and ding, and only then does
        // fast-clock's "words+" append tock.
        Assert.Equal(["tick", "ding", "tock"], clock.Words);
        // The first cog is removed and the second keeps its 20. The third copies Heavy Cog with
        // teeth 30, which also fills the label's ${teeth}, hence "cog 30".
        Assert.Equal([("second", 20), ("cog 30", 30)], clock.Cogs.Select(cog => (cog.Label, cog.Teeth)));
        // Only teeth was given, so the label still comes from the param's default: maps are merged
        // and not replaced.
        Assert.Equal(("case", 2), (clock.Case!.Label, clock.Case.Teeth));
        // The placement's (3, 0) plus the hand's overridden (0, 2) within Face.
        Assert.Equal(new Vector2(3, 2), clock.Hand!.Position);
        Assert.Null(Scene.FindByName("Crack"));
        Assert.Same(Assets.Load<SampleMetal>("Bronze"), clock.Metal);
        Assert.Equal(("Bronze", 4), (clock.Metal!.Name, clock.Metal.Weight));
    }

    [Fact]
    public void A_copy_has_its_own_records_and_references_but_shares_assets()
    {
        using var game = new TestGame(Files);
        var template = Assets.Load<Template>("test/clock");
        var (first, second) = (template.Instantiate().Require<Sample>(), template.Instantiate().Require<Sample>());

        // Runs both callbacks on the first copy: Wind(2) takes its speed from 1 to 3, and
        // switching off Face makes the Hand beneath it inactive. The second copy must notice
        // neither.
        first.WhenStruck.Invoke();

        Assert.Equal((3, false), (first.Speed, first.Hand!.IsActive));
        Assert.Equal((1, true), (second.Speed, second.Hand!.IsActive));
        Assert.NotSame(first.Cogs[0], second.Cogs[0]);
        Assert.Same(first.Metal, second.Metal);
    }

    [Theory]
    [InlineData("Sample: { speed: [1", "scenes/Test.yaml:")]
    [InlineData("Sample: { sped: 1 }", "scenes/Test.yaml:2: Sample has no field \"sped\"")]
    [InlineData("Sample: { speed: fast }", "scenes/Test.yaml:2: speed: \"fast\" is not a number")]
    [InlineData("Sample: { metal: Tin }", "scenes/Test.yaml:2: metal: there is no SampleMetal \"Tin\"")]
    [InlineData("Sample: { hand: Foot }", "scenes/Test.yaml:2: hand: there is no object \"Foot\"")]
    [InlineData("Sample: { whenStruck: Sample.Destroy }", "scenes/Test.yaml:2: whenStruck: Sample has no callable method")]
    [InlineData("Sample: { metal: { type: System.IO.FileInfo } }", "scenes/Test.yaml:2: there is no asset type")]
    [InlineData("Process: {}", "scenes/Test.yaml:2: there is no component \"Process\"")]
    [InlineData("extends: ../scenes/Test", "scenes/Test.yaml:2: there is no template")]
    [InlineData("extends: test/egg", "templates/test/hen.yaml:1: the template \"test/egg\" extends itself")]
    [InlineData("extends: test/nest", "templates/test/nest.yaml:1: a template contains itself")]
    [InlineData("extends: test/needy", "scenes/Test.yaml:1: the param \"food\" must be given")]
    [InlineData("children: { Roof/Flag: {} }", "scenes/Test.yaml:2: there is no child \"Roof\"")]
    [InlineData("SampleChime: {}", "scenes/Test.yaml:2: SampleChime needs Sample on the same object")]
    [InlineData("objects: [{ from: test/bell }]",
        "templates/test/bell.yaml:1: SampleBell needs Sample on the same object (placed at scenes/Test.yaml:2)")]
    public void A_fault_names_its_file_and_line(string line, string fault) =>
        Assert.StartsWith(fault, Assert.Single(TestGame.FaultsOf($"name: Test\n{line}", Files)));

    /// <summary>
    /// The first case lists the chime before the Sample it needs, so order must not matter. In the
    /// second, the clapper points at a Sample on a child, which lifts the need for one beside the
    /// bell.
    /// </summary>
    [Theory]
    [InlineData("{ SampleChime: {}, Sample: {} }")]
    [InlineData("{ SampleBell: { clapper: Face }, children: { Face: { Sample: {} } } }")]
    public void A_requirement_is_met_by_a_component_beside_it_or_by_the_field_that_stands_in(string yaml) =>
        Assert.Empty(TestGame.FaultsOf(yaml, Files));

    [Fact]
    public void All_faults_are_reported_together()
    {
        var faults = TestGame.FaultsOf("""
            Sample: { speed: fast }
            objects:
              - { from: nowhere }
              - { colour: red }
            """);

        // A fault reads "path:line: message", so the second piece between colons is its line
        // number.
        Assert.Equal(["1", "3", "4"], faults.Select(fault => fault.Split(':')[1]));
    }

    [Fact]
    public void An_asset_that_a_rule_brings_up_is_checked_as_well()
    {
        var faults = TestGame.FaultsOf(
            "Sample: { metal: Tin }", ("assets/rivals.yaml", "Tin: { type: SampleMetal, rival: Lead }\nLead: { type: SampleMetal, weight: -1 }"));

        Assert.Equal(["assets/rivals.yaml:2: weighs less than nothing"], faults);
    }
}

/// <summary>Its rule looks up its rival by name, as rules that ask about other assets do.</summary>
public sealed class SampleMetal : Asset, IChecked
{
    [Designer]
    public int Weight { get; init; }

    [Designer]
    public string Rival { get; init; } = "";

    /// <summary>
    /// An unset weight is 0 and passes, and an empty rival is not looked up, so both fields may be
    /// left out.
    /// </summary>
    public void Check(ContentCheck check)
    {
        if (Weight < 0) check.Fault(this, nameof(Weight), "weighs less than nothing");
        if (Rival.Length > 0) check.Find<SampleMetal>(Rival);
    }
}

public sealed class SampleCog
{
    /// <summary>
    /// As the key, it takes the name under which a cog stands in a map: "second: { teeth: 20 }"
    /// gets the label "second" unless the cog brings a label of its own.
    /// </summary>
    [Designer(Key = true)]
    public string Label { get; init; } = "";

    /// <summary>
    /// As the shorthand, it takes a bare value, so "first: 10" is a cog with 10 teeth.
    /// </summary>
    [Designer(Shorthand = true)]
    public int Teeth { get; init; }
}

/// <summary>
/// A Sample must sit on the same object unless Clapper is set.
/// </summary>
[Requires<Sample>(Unless = nameof(Clapper))]
public class SampleBell : Component
{
    [Designer] public Sample? Clapper { get; init; }
}

/// <summary>
/// Adds nothing of its own, and so shows that the requirement is inherited from SampleBell.
/// </summary>
public sealed class SampleChime : SampleBell;

public sealed class Sample : Component
{
    [Designer] public float Speed { get; private set; }
    [Designer] public SampleMetal? Metal { get; init; }
    [Designer] public SceneObject? Hand { get; init; }
    [Designer] public SampleCog[] Cogs { get; init; } = [];
    [Designer] public SampleCog? Case { get; init; }
    [Designer] public IReadOnlyList<string> Words { get; init; } = [];
    [Designer] public Callbacks WhenStruck { get; } = new();

    /// <summary>
    /// The attribute lets content name this method in a callback. Destroy, named the same way in a
    /// fault case, is refused.
    /// </summary>
    [Callable]
    public void Wind(float turns) => Speed += turns;
}
