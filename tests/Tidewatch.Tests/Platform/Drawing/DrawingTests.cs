/*
 * Draws small scenes and compares the colors of single pixels, to check sorting, cameras,
 * materials, cached pictures and image decoding. Most tests build a scene from YAML, use Dress to
 * give its renderers plain colored sprites, then read the center or chosen points of the screen.
 * Others count how often HalfBlue is painted, or look into the image cache and the pixels of a
 * sprite. The sprites are made by encoding colors as PNG and decoding them, so nearly all of these
 * tests also rely on Sprite.Decode.
 */
namespace Tidewatch.Tests.Platform.Drawing;

using Quorvel.Platform.Drawing;
using SkiaSharp;

public class DrawingTests
{
    private const string Red = "ff0000", Green = "00ff00", Blue = "0000ff", White = "ffffff", Black = "000000";

    /// <summary>
    /// In the first case both sprites tie and the later one in the tree wins. In the fourth, the
    /// Weather layer beats an order of 9999 although its own is -9999.
    /// </summary>
    [Theory]
    [InlineData("{}", "{}", Green)]
    [InlineData("{ sortingOrder: 1 }", "{}", Red)]
    [InlineData("{}", "{ sortingOrder: -1 }", Red)]
    [InlineData("{ sortingLayer: Weather, sortingOrder: -9999 }", "{ sortingOrder: 9999 }", Red)]
    [InlineData("{}", "{ enabled: false }", Red)]
    public void Sprites_sort_by_layer_then_order_then_tree(string red, string green, string front)
    {
        using var game = TestGame.WithScene(
            $"Camera: {{}}\nobjects: [{{ SpriteRenderer: {red} }}, {{ SpriteRenderer: {green} }}]");
        Dress(Red, Green);

        Assert.Equal(front, game.CenterColor());
    }

    /// <summary>
    /// Inside the group 50 beats 40, so red is its front. Outside, only the group's own order
    /// counts against blue's 1: 0 puts the whole group behind, 2 in front.
    /// </summary>
    [Theory]
    [InlineData(0, Blue), InlineData(2, Red)]
    public void A_group_takes_one_place_for_all_its_sprites(int groupOrder, string front)
    {
        using var game = TestGame.WithScene($$"""
            Camera: {}
            objects:
              - DrawGroup: { sortingOrder: {{groupOrder}} }
                objects: [{ SpriteRenderer: { sortingOrder: 50 } }, { SpriteRenderer: { sortingOrder: 40 } }]
              - SpriteRenderer: { sortingOrder: 1 }
            """);
        Dress(Red, Green, Blue);

        Assert.Equal(front, game.CenterColor());
    }

    /// <summary>
    /// Each case brings another quarter to the top left: flipping swaps in the right-hand green,
    /// and a quarter turn clockwise lifts the lower left blue. The screen sizes differ in shape, so
    /// the camera's fit is tested too.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0, false, Red), InlineData(1024, 768, 0, true, Green), InlineData(2560, 1080, -90, false, Blue)]
    public void A_sprite_appears_where_the_camera_says_it_is(int width, int height, int rotation, bool flip, string topLeft)
    {
        using var game = TestGame.WithScene($$"""
            objects:
              - { at: [1, -2], Camera: { minimumWidth: 19.2 } }
              - { at: [10, 1], rotation: {{rotation}}, SpriteRenderer: { flipX: {{(flip ? "true" : "false")}} } }
            """);
        game.Host.ScreenSize = new Vector2(width, height);
        Scene.Find<SpriteRenderer>()!.Sprite = SpriteOf(Red, Green, Blue, White);
        var camera = Camera.Main!;
        // This point is 0.9 left of and 0.9 above the sprite's center, just inside it. The black
        // point, 1.1 to the left, is just outside.
        var inside = camera.WorldToScreen(new Vector2(9.1f, 1.9f));

        Assert.Equal([topLeft, Black], game.ColorsAt(inside, camera.WorldToScreen(new Vector2(8.9f, 1.9f))));
        Assert.True(Vector2.Distance(new Vector2(9.1f, 1.9f), camera.ScreenToWorld(inside)) < 0.001f);
    }

    /// <summary>
    /// Hex 64 is 100. The first property moves it towards white, 100 + 0.2 × 155 = 131, or hex 83;
    /// the second multiplies it, 100 × 1.25 = 125, or hex 7d.
    /// </summary>
    [Theory]
    [InlineData("_hl_value", 0.2f, "838383"), InlineData("_Highlight", 1.25f, "7d7d7d")]
    public void A_highlight_brightens_only_its_own_renderer(string property, float value, string lit)
    {
        using var game = TestGame.WithScene("""
            Camera: {}
            objects: [{ SpriteRenderer: { material: Highlight } }, { at: [3, 0], SpriteRenderer: { material: Highlight } }]
            """);
        Dress("646464", "646464");

        Scene.Find<SpriteRenderer>()!.Material!.SetFloat(Material.PropertyId(property), value);

        // The second sprite stands 3 units to the right, which is 300 pixels here. Its unchanged
        // gray shows that the value set on one renderer's material does not reach the other.
        Assert.Equal([lit, "646464"], game.ColorsAt(new(960, 540), new(1260, 540)));
    }

    /// <summary>
    /// The offset is where the band of light stands: at 0 it crosses the center, and at 4 or 10 to
    /// either side tested it leaves the sprite's own gray.
    /// </summary>
    [Theory]
    [InlineData(-10, false), InlineData(0, true), InlineData(4, false), InlineData(10, false)]
    public void The_glow_lights_a_place_only_while_it_passes(float offset, bool isLit)
    {
        using var game = TestGame.WithScene("{ Camera: {}, SpriteRenderer: { material: Glow } }");
        Dress("646464");
        var material = Scene.Find<SpriteRenderer>()!.Material!;
        material.SetFloat(Material.PropertyId("_Opacity"), 0.5f);
        material.SetVector(Material.PropertyId("_Gradient_tiling"), new Vector4(1, 12, 0, 0));
        material.SetVector(Material.PropertyId("_Gradien_offset"), new Vector4(0, offset, 0, 0));

        Assert.Equal(isLit, game.CenterColor() != "646464");
    }

    [Fact]
    public void A_sprite_can_show_what_an_off_screen_camera_sees()
    {
        using var game = TestGame.WithScene("""
            objects:
              - { at: [100, 0], Camera: { halfHeight: 1, target: { type: RenderTexture, size: 64 } }, SpriteRenderer: {} }
              - { Camera: {}, SpriteRenderer: { material: Camera Picture } }
            """);
        Dress(Green, Red);

        // The first camera found is the off-screen one, at x = 100, whose sprite is green. The
        // main camera's own sprite is red, so green at the center can come only from the render
        // texture.
        Camera.Main!.Require<SpriteRenderer>().Material!
            .SetTexture(Material.PropertyId("RenTexture2D"), Scene.Find<Camera>()!.Target);

        Assert.Equal(Green, game.CenterColor());
    }

    [Fact]
    public void A_sprite_under_a_canvas_is_drawn_with_the_interface()
    {
        using var game = TestGame.WithScene("""
            Camera: {}
            objects: [{ Canvas: {}, objects: [{ at: [300, 300], scale: 100, SpriteRenderer: {} }] }]
            """);
        Dress(Red);
        var shown = Scene.Find<SpriteRenderer>()!;

        // The sprite's position is used as a screen point without asking a camera, since under a
        // canvas units are pixels. 110 pixels to the right lies beyond its edge.
        Assert.Equal([Red, Black], game.ColorsAt(shown.Position, shown.Position + new Vector2(110, 0)));
    }

    [Fact]
    public void A_still_picture_is_painted_once_and_again_when_the_screen_has_settled_at_another_size()
    {
        using var game = TestGame.WithScene("{ Camera: {}, HalfBlue: {} }");
        var picture = Scene.Find<HalfBlue>()!;

        game.Step(3, draw: true);
        Assert.Equal([Blue, Red], game.ColorsAt(new(0, 1079), new(1919, 0)));
        game.Host.ScreenSize = new Vector2(1280, 720);
        // Right after the resize the old painting is still shown, scaled to the new size. Its
        // border may be blurred, so the points keep 5 pixels away from the middle at 360.
        Assert.Equal([Blue, Red], game.ColorsAt(new(5, 365), new(5, 355)));
        Assert.Equal(1, picture.Paintings);

        game.Advance(1);
        // Once the size has settled the picture is painted anew, so the border must be sharp
        // between the rows 359 and 360.
        Assert.Equal([Blue, Red], game.ColorsAt(new(5, 360), new(5, 359)));
        Assert.Equal(2, picture.Paintings);
    }

    [Fact]
    public void The_inked_parts_of_a_sparse_picture_hold_each_of_its_pixels_once()
    {
        using var game = new TestGame();
        using var image = Assets.Load<Sprite>("menu/waves-1").ReadPixels()!;
        using var pixels = image.PeekPixels();
        // Counts the pixels in an area that are not wholly zero, row by row, as the width less the
        // zeros. The index takes rows to follow each other without padding.
        int InkIn(SKRectI area) => Enumerable.Range(area.Top, area.Height)
            .Sum(y => area.Width - pixels.GetPixelSpan<uint>().Slice(y * image.Width + area.Left, area.Width).Count(0u));

        // A pixel missing from the parts lowers their sum, and one held by two parts raises it.
        Assert.Equal(InkIn(pixels.Rect), InkedParts.Of(image)!.Sum(InkIn));
    }

    [Fact]
    public void A_new_scene_lets_go_of_the_images_that_it_does_not_show()
    {
        using var game = TestGame.WithScene(
            "{ Camera: {}, SpriteRenderer: coast/house-1 }",
            ("scenes/Next.yaml", "{ Camera: {}, SpriteRenderer: coast/tree-1 }"));
        // The first scene is drawn before the change so that its image has been needed at least
        // once.
        game.Step(draw: true);

        game.Open("Next");
        game.Step(draw: true);

        Assert.False(ImageCache.Current.Holds(Assets.Load<Sprite>("coast/house-1")));
        Assert.True(ImageCache.Current.Holds(Assets.Load<Sprite>("coast/tree-1")));
    }

    [Fact]
    public void Pictures_survive_coding_and_other_bytes_are_refused()
    {
        using var game = TestGame.WithScene("{ Camera: {}, SpriteRenderer: {} }");

        Scene.Find<SpriteRenderer>()!.Sprite = Sprite.Decode(SpriteOf(Red, Green).EncodePng(), "copy", new Vector2(0.5f));

        Assert.Equal([Red, Green], game.ColorsAt(new(900, 540), new(1000, 540)));
        // Bytes that are no picture, and no bytes at all, must give null and not an exception.
        Assert.Null(Sprite.Decode("no picture"u8.ToArray(), "text", default));
        Assert.Null(Sprite.Decode([], "empty", default));
    }

    [Fact]
    public void An_unknown_layer_is_a_content_fault() =>
        Assert.Contains("no sorting layer", Assert.Single(TestGame.FaultsOf("SpriteRenderer: { sortingLayer: Sky }")));

    /// <summary>
    /// Builds a sprite from one or more colors, with its pivot in the middle. With four, they fill
    /// the upper left, upper right, lower left and lower right quarter.
    /// </summary>
    private static Sprite SpriteOf(params string[] quarters) => Sprite.Decode(Frames.Png(quarters), "test", new Vector2(0.5f))!;

    /// <summary>
    /// Hands out colors in tree order, the first to the first renderer found. Only the first root
    /// is searched, and Zip stops at the shorter side, so a renderer without a color keeps the
    /// sprite it had.
    /// </summary>
    private static void Dress(params string[] colors)
    {
        foreach (var (renderer, color) in Scene.Roots[0].GetAllInChildren<SpriteRenderer>().Zip(colors))
            renderer.Sprite = SpriteOf(color);
    }
}

/// <summary>
/// Counts its paintings, so a test can tell a picture that was kept from one painted again.
/// </summary>
public sealed class HalfBlue : PaintedRenderer
{
    public int Paintings { get; private set; }

    /// <summary>
    /// At 100 pixels per unit a 1920 by 1080 screen shows 19.2 by 10.8 units, so 20 by 12 around
    /// the origin reaches past all its corners.
    /// </summary>
    protected override Rect Area => new(-10, -6, 20, 12);

    protected override void Paint(Painter painter)
    {
        Paintings++;
        painter.Fill(Area, new Color(1, 0, 0));
        // Starts at y = 0, the middle of the area, and is painted after the red, so everything
        // from the middle up turns blue.
        using var top = new Shape().Box(Area with { Y = 0 });
        painter.Fill(top, new Color(0, 0, 1));
    }
}
