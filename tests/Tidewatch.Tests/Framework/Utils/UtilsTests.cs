/*
 * Checks small engine utilities through the YAML content that configures them: value comparers,
 * tag sets and the prefab pool. Most tests build a scratch game from a snippet and question the
 * resulting component; the faulty snippets go to the content check instead, which must report
 * exactly one fault.
 */
namespace Tidewatch.Tests.Framework.Utils;

using Quorvel.Utils;
using Quorvel.Utils.Cache;
using Quorvel.Utils.Tags;

/// <summary>
/// Gives the YAML snippets a component to fill; content addresses its properties in camel case, as
/// count and tags.
/// </summary>
public sealed class Filter : Component
{
    [Designer] public ValueComparer Count { get; set; } = new();

    [Designer] public TagCollection Tags { get; set; } = new();
}

public sealed class UtilsTests
{
    [Theory]
    [InlineData("2", false, true, false), InlineData("'!= 2'", true, false, true)]
    [InlineData("'> 2'", false, false, true), InlineData("'>= 2'", false, true, true)]
    [InlineData("'< 2'", true, false, false), InlineData("'<=2'", true, true, false)]
    [InlineData("{ comparsionType: Equal, value: 2 }", false, true, false), InlineData("{ value: 2 }", false, false, false)]
    public void A_comparer_does_what_content_wrote(string rule, bool below, bool at, bool above)
    {
        using var game = TestGame.WithScene($"Filter: {{ count: {rule} }}");
        var count = Scene.Find<Filter>()!.Count;

        // 2.0000002f is the next float above 2, so a comparer with any tolerance would fail the
        // third probe.
        Assert.Equal((below, at, above), (count.IsValidValue(1), count.IsValidValue(2), count.IsValidValue(2.0000002f)));
    }

    [Theory]
    [InlineData("Filter: { count: '=> 2' }", "is no comparison")]
    [InlineData("{ Button: {}, SceneSwitchingButton: Nowhere }", "there is no scene \"Nowhere\"")]
    public void A_value_that_could_never_work_is_a_fault(string yaml, string fault) =>
        Assert.Contains(fault, Assert.Single(TestGame.FaultsOf(yaml)));

    [Fact]
    public void Tags_compare_as_exact_sets()
    {
        using var game = TestGame.WithScene("Filter: { tags: [Victim, Water] }");
        var tags = Scene.Find<Filter>()!.Tags;

        // An empty set is contained in every set but intersects none.
        Assert.True(tags.Contains(new TagCollection()) && tags.HasIntersection(["Fire", "Water"]));
        // Case matters: Water does not match water.
        Assert.False(tags.Contains(["Victim", "water"]) || tags.HasIntersection([]));
        Assert.True(tags == new TagCollection("Water", "Victim") && tags != new TagCollection("Water"));
    }

    [Fact]
    public void The_pool_reuses_instances_and_builds_one_spare_a_second()
    {
        using var game = new TestGame(("templates/a.yaml", "CachablePrefab: -1"), ("templates/b.yaml", "CachablePrefab: -2"));
        var (pool, a, b) = (PrefabsCache.Instance!, Assets.Load<Template>("a"), Assets.Load<Template>("b"));
        int Known(Template template) => pool.GetCachedInstances(template.Get<CachablePrefab>()!).Count;

        // Template b is put forward first, yet a is served before it because an instance of a is
        // requested outright.
        pool.CheckPrefabForCache(b, priority: 2);
        var first = pool.GetCachedInstanceForPrefab(a);
        game.Advance(0.9f);
        // At 0.9 seconds b still has nothing; by 1.1 seconds the next build has reached it.
        Assert.Equal((2, 0), (Known(a), Known(b)));
        game.Advance(0.2f);
        Assert.Equal(1, Known(b));

        pool.FreeCachedInstance(first.Require<CachablePrefab>());
        Assert.False(first.IsActive);
        // Freeing switches the instance off but keeps it, so the next request must return the same
        // object, switched on again.
        Assert.Same(first, pool.GetCachedInstanceForPrefab(a));
        Assert.True(first.IsActive);
    }

    [Fact]
    public void Two_pooled_templates_cannot_share_an_id()
    {
        using var content = new ScratchContent();
        content.Write("templates/a.yaml", "CachablePrefab: 1");
        // Template b inherits the id 1 from a, which makes the clash without writing the number
        // twice.
        content.Write("templates/b.yaml", "extends: a");

        var fault = Assert.Single(ContentCheck.Run(Shell.Product.OpenContent(content.Folder)));
        Assert.Contains("already has the id 1", fault.ToString());
    }
}
