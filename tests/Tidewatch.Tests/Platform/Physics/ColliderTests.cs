/*
 * Builds small scenes from text and checks colliders through overlap tests, point casts, trigger
 * events and clicks. Overlap and point queries are asked directly, without stepping the game,
 * while trigger events need frames to pass. ContactDiary sits on the objects under test and keeps
 * what they were told, in order.
 */
namespace Tidewatch.Tests.Platform.Physics;

using Quorvel.Platform.Physics;

public sealed class ColliderTests
{
    /// <summary>
    /// The shape opens upwards: a floor from y 0 to 1 and two arms, x -3 to -2 and 2 to 3, up to y
    /// 4. The hollow between them tells a true outline test from one on bounds or on a convex hull.
    /// </summary>
    private const string Horseshoe =
        "PolygonCollider: { points: [[-3, 0], [3, 0], [3, 4], [2, 4], [2, 1], [-2, 1], [-2, 4], [-3, 4]] }";

    /// <summary>
    /// At (0, 3) arms and floor are all 2 away, so radius 1.9 misses, while a scale of -1.1 makes
    /// it 2.09 and touches. The circle at (3.8, 4.8) is about 1.13 from the corner (3, 4), so
    /// radius 1 misses although the bounds overlap. The box of size 20 holds the whole shape, which
    /// counts as touching with no outlines crossing.
    /// </summary>
    [Theory]
    [InlineData("at: [0, 3], CircleCollider: 1.9", false), InlineData("at: [0, 3], CircleCollider: 1.9, scale: [-1.1, 1]", true)]
    [InlineData("at: [0, 0.5], CircleCollider: 0.1", true), InlineData("at: [3.8, 4.8], CircleCollider: 1", false)]
    [InlineData("BoxCollider: 20", true), InlineData("at: [0, 3], BoxCollider: { size: [9, 0.1] }", true)]
    [InlineData("at: [0, 6], BoxCollider: { size: [9, 0.1] }", false)]
    [InlineData("at: [0, 6], BoxCollider: { size: [9, 0.1] }, rotation: 45", true)]
    [InlineData("at: [0, 3], CircleCollider: { radius: 0.1, offset: [1.25, 0] }, scale: 2", true)]
    [InlineData("CircleCollider: { enabled: false }", false), InlineData("PolygonCollider: {}", false)]
    public void Touching_follows_the_outlines_as_they_stand_in_the_world(string other, bool touches)
    {
        using var game = TestGame.WithScene($"children: {{ A: {{ {Horseshoe} }}, B: {{ {other} }} }}");
        var (a, b) = (Named("A"), Named("B"));

        Assert.Equal((touches, touches), (a.IsTouching(b), b.IsTouching(a)));
    }

    [Fact]
    public void A_point_cast_gives_the_frontmost_first_and_follows_movement()
    {
        using var game = TestGame.WithScene($$"""
            children:
              Back: { at: [0, 3], BoxCollider: 4 }
              Twin: { at: [0, 3], CircleCollider: 1 }
              Front: { at: [0, 2], CircleCollider: 2 }
              Around: { {{Horseshoe}} }
            """);
        List<Collider> hits = [];

        Colliders.CastPoint(new Vector2(0, 3), hits);
        // The lower y is in front, so Front at 2 leads. Back and Twin share y 3 and keep their
        // tree order. Around is missing because the point lies in its hollow.
        Assert.Equal(["Front", "Back", "Twin"], hits.Select(hit => hit.Name));

        // The floor of Around now spans y 2.5 to 3.5 and covers the point, and its own y of 2.5
        // sorts it between Front and Twin. The cast below reuses the list, so it must replace the
        // old hits.
        Named("Around").Position = new Vector2(0, 2.5f);
        Named("Back").Enabled = false;
        Colliders.CastPoint(new Vector2(0, 3), hits);
        Assert.Equal(["Front", "Around", "Twin"], hits.Select(hit => hit.Name));
    }

    [Fact]
    public void A_listener_hears_each_trigger_enter_and_exit_once()
    {
        using var game = TestGame.WithScene("""
            children:
              Swimmer: { CircleCollider: 1, ContactDiary: {} }
              Rock: { CircleCollider: 1 }
              Pond: { CircleCollider: { isTrigger: true } }
              River: { at: [5, 0], BoxCollider: { isTrigger: true } }
            """);

        // The swimmer overlaps Rock as well, but Rock is no trigger and leaves no entry. Stepping
        // several frames shows that a lasting contact is reported once.
        game.Step(3);
        Named("Swimmer").Position = new Vector2(5, 0);
        game.Step(3);
        // Destroying a trigger must end the contact just as moving away does.
        Named("River").SceneObject.Destroy();
        game.Step(3);

        Assert.Equal(["+Pond", "-Pond", "+River", "-River"], Scene.Find<ContactDiary>()!.Entries);
    }

    [Fact]
    public void A_click_goes_to_the_frontmost_collider_that_handles_clicks()
    {
        using var game = TestGame.WithScene("""
            children:
              Camera: { Camera: {} }
              Bush: { at: [0, -1], CircleCollider: 3 }
              Back: { at: [0, 1], CircleCollider: 3, ContactDiary: {} }
              Lever: { CircleCollider: 3, ContactDiary: {} }
            """);

        // Bush is frontmost at y -1 but handles no clicks, so the click passes on to Lever at y 0
        // and stops there, leaving Back without an entry. The second click, in the corner, must
        // reach neither.
        game.Click(Screen.Size / 2);
        game.Click(Vector2.One);

        Assert.Equal([0, 1], Scene.FindAll<ContactDiary>().Select(diary => diary.Entries.Count));
    }

    private static Collider Named(string name) => Scene.FindByName(name)!.Require<Collider>();
}

public sealed class ContactDiary : Component, ITriggerListener, IColliderClickHandler
{
    public List<string> Entries { get; } = [];

    public void OnTriggerEnter(Collider other) => Entries.Add($"+{other.Name}");

    public void OnTriggerExit(Collider other) => Entries.Add($"-{other.Name}");

    public void OnColliderClick() => Entries.Add("click");
}
