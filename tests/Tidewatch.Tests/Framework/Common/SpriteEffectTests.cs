/*
 * Runs two sprite effects in a small scene and reads what they leave on the renderers: the
 * opacities of a fade between sprites, and the material value of a highlight. The effects work
 * frame by frame, so each change is followed by a step before it is checked.
 */
namespace Tidewatch.Tests.Framework.Common;

using Quorvel.Common.Effects;
using Quorvel.Platform.Drawing;

public sealed class SpriteEffectTests
{
    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_fade_shows_the_old_sprite_with_the_rest_of_the_opacity_until_it_ends_or_is_disabled(bool ends)
    {
        using var game = TestGame.WithScene("{ SpriteRenderer: icons/wood, SpriteFadeEffect: {} }");
        var effect = Scene.Find<SpriteFadeEffect>()!;
        // The scene defines no child, so the renderer for the old sprite comes from the effect.
        var (main, old) = (effect.Require<SpriteRenderer>(), effect.SceneObject.Children[0].Require<SpriteRenderer>());

        (main.Sprite, effect.TransitionProgress) = (Assets.Load<Sprite>("icons/fuel"), 0.25f);
        game.Step();
        // At a progress of 0.25 the new sprite has that opacity and the old one the remaining
        // 0.75.
        Assert.Equal((0.25f, 0.75f, "wood", true), (main.Color.A, old.Color.A, old.Sprite?.Name, old.IsLive));

        if (ends) effect.TransitionProgress = 1;
        else effect.Enabled = false;
        game.Step();
        Assert.Equal((1f, false), (main.Color.A, old.IsLive));
    }

    [Fact]
    public void A_highlight_rises_to_its_top_and_falls_back()
    {
        // The renderer is given a material because the effect writes its value there.
        using var game = TestGame.WithScene("{ SpriteRenderer: { material: { type: Material } }, SpriteHighlightEffect: {} }");
        var effect = Scene.Find<SpriteHighlightEffect>()!;

        effect.StartEffect();
        Assert.Equal(1.26f, RateLater(), 0.001f);
        effect.CancelEffect();
        // Cancelling does not freeze the value; it is back at 1 within the next 30 frames.
        Assert.Equal(1, RateLater(), 0.001f);

        float RateLater()
        {
            game.Step(30);
            return effect.Require<SpriteRenderer>().Material!.GetFloat(Material.PropertyId("_Highlight"));
        }
    }
}
