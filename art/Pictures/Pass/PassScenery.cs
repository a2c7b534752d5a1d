/*
 * Lists the natural scenery of the pass, mostly as series of variants that differ in seed, colour
 * or size. Drawings come from Snowfields, Landforms and Nature.
 */
namespace Tidewatch.Art.Pictures.Pass;

using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Palette;

public sealed class PassScenery() : SpriteFolder("pass")
{
    /// <summary>
    /// Rocks and Grove receive a function that draws a single piece and choose the seeds for it
    /// themselves. In the grove, the seed also varies shade and tiers: seed 5 gives a shade of 0.24
    /// and five tiers. Changing a number passed as a seed gives that variant another shape.
    /// </summary>
    public override IEnumerable<Picture> Draw() =>
    [
        .. Series("tree",
            Snowfields.SnowyFir(Fir.Shaded(0.15f), 1), Snowfields.SnowyFir(Teal.Shaded(0.35f), 2, 4),
            Snowfields.SnowyFir(Fir, 3, 3).Scaled(0.8f), Landforms.BareTree(Bark, 4, Snow)),
        .. Series("bush", Snowfields.SnowyBush(1), Snowfields.SnowyBush(2, Red),
            Landforms.BareTree(Bark, 6, Snow).Scaled(0.5f, 0.4f)),
        .. Series("rock", Landforms.Rocks((size, seed) => Landforms.CappedRock(size, Snowfields.Granite, Snow, seed))),
        .. Series("crag", Snowfields.Peak(44, 86, 1), Snowfields.Peak(56, 74, 5)),
        .. Series("grass", Nature.Tuft(Straw.Shaded(0.15f), 7, 13), Nature.Tuft(Ice.Shaded(0.15f), 8, 17)),
        .. Series("ice", Snowfields.FrozenPuddle(1), Snowfields.FrozenPuddle(4)),
        .. Series("ripples", Snowfields.Ripples(1), Snowfields.Ripples(2)),
        .. Series("backdrop",
            Snowfields.Peak(150, 240, 8), Snowfields.Peak(125, 165, 12),
            Landforms.Grove(7, 90, 2, seed => Snowfields.SnowyFir(Fir.Shaded(seed % 3 * 0.12f), seed, 4 + seed % 2))),
        Sprite("tracks", Landforms.Tracks(Oval(0, 0, 2.6f, 4.6f, Coat.Plain(Snowfields.SnowShade.Shaded(0.2f))))),
        Sprite("pebbles", Landforms.Pebbles(Snowfields.Granite, 2)),
        Sprite("snowman", Snowfields.Snowman()),
        Sprite("pole", Snowfields.MarkerPole()),
    ];
}
