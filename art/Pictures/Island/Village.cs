/*
 * Draws the island's houses, temple and ferry from the kit's blocks, cylinders and fittings.
 * Longhouse and Bungalow are House values that IslandPictures turns into sprites, while the hut
 * and temple take a flag and choose between whole and ruined parts themselves. Wall details are
 * drawn flat with the origin at the wall's foot, then projected onto a face. Parts are joined from
 * back to front and from bottom to top, because later markup covers earlier markup.
 */
namespace Tidewatch.Art.Pictures.Island;

using Tidewatch.Art.Pictures.Buildings;
using Tidewatch.Art.Pictures.Effects;
using Tidewatch.Art.Pictures.Kit;
using Tidewatch.Art.Pictures.Props;
using static Tidewatch.Art.Pictures.Kit.Fittings;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Iso;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>The buildings of Ember Isle, and the ferry that takes its people off.</summary>
public static class Village
{
    public static readonly Ink Bamboo = "#d9c06a", Tuff = "#c2a48e";

    /// <summary>
    /// The gable's eight triangles are turned about the origin before the ring is raised by 17, so
    /// they stay centred on the gold disc.
    /// </summary>
    public static readonly House Longhouse = new(new(70, 76, 32), Bamboo, Sidings.Ribs, Straw.Mixed(Bark, 0.35f), Sidings.Thatch)
    {
        GableToFront = true,
        Rise = 52,
        Front = Doorway(17, 26, Red) + Row(2, 46, Doorway(11, 10, Teal)).At(0, -13),
        Side = "",
        Gable = Repeat(8, i => Shape("M-3 -9L0 -15L3 -9Z", Red).Turned(i * 45)).At(0, -17) + Disc(0, -17, 7, Gold)
            + Rod("M-9 -66L3 -50M9 -66L-3 -50", Red, 2.5f),
    };

    public static readonly House Bungalow = new(new(82, 58, 40), Pink.Lit(0.15f), Sidings.Boards, Teal, Sidings.Ribs)
    {
        Rise = 24,
        Front = Door(Gold) + Row(2, 52, CottageWindow(White)).At(0, -21),
        Side = Window().At(10, -23) + Oval(-16, -19, 5.5f, 20, Gold) + Stroke("M-16 -37V-1", Red, 1.6f),
    };

    public static string RoundHut(bool ruined)
    {
        // The 15 strokes divide the near rim into 14 steps, so the first and last fall on the
        // wall's left and right edges. Their radius must match the cylinder's 48.
        var wall = Cylinder(48, 34, Bamboo.Mixed(Soot, ruined ? 0.35f : 0))
            + Repeat(15, i => Stroke("M0 0v-33", Bamboo.Shaded(0.3f), 0.8f).At(OnRim(48, i / 14f)))
            + Doorway(18, 26, Red).FacingFront().At(-24, 20) + Doorway(12, 10, Teal).FacingSide().At(26, 8);
        // The tiers have radii of 62, 44 and 26, each 21 higher than the last. The lowest is drawn
        // first, so each upper tier covers the top of the one below.
        var roof = Repeat(3, tier => (Cylinder(62 - tier * 18, 30, Straw.Lit(tier * 0.08f), 26 - tier * 12.5f)
            + Repeat(23, i => Stroke(Through(OnRim(63 - tier * 18, i / 22f),
                OnRim(48 - tier * 16, i / 22f) - new Vector2(0, 12)), Straw.Shaded(0.25f))))
            .At(0, -38 - tier * 21));
        // The ruin keeps only the roof's right-hand part, cut along a jagged edge. The clip path
        // is in the roof's own coordinates, so the cut has to come before the turn and the shift.
        return SoftShadow(60) + wall + (ruined
            ? Oval(0, -34, 44, 21, Dark) + Rod("M-40 -36L-4 -82L34 -42M-4 -82L-12 -20M-4 -82l6 -7", Soot, 3.5f)
                + Wreckage.Embers().Scaled(0.7f).At(0, -32)
                + roof.Within("M70 0H14l10 -22l-14 -12l10 -14l-16 -10l12 -14l-8 -10H70Z").Turned(8).At(-4, 4)
                + Shape("M-44 -26l6 16l9 -4l5 14l8 -8l6 6l4 -14Z", Dark) + Ashfall()
            : roof + Rod("M-5 -118L2 -106M5 -118L-2 -106", Bark, 2) + Tropics.Fern(Tropics.Jungle, 24).At(48, 20));
    }

    public static string Ashfall() =>
        Volcanics.AshMound(30, 20).At(40, 22) + Volcanics.AshMound(20, 12).At(-58, 10) + Nature.Boulder(9, Basalt, 2).At(4, 36);

    public static string Temple(bool ruined)
    {
        // The base of 48 equals three tiers of 16. The ruined storey starts from Z = 0 instead and
        // is moved up the page by the same 48.
        var shrine = new Block(40, 40, 34, Z: 48);
        var stone = Tuff.Mixed(Soot, ruined ? 0.25f : 0);
        var torch = Cylinder(3, 14, Basalt, 7) + When(!ruined, Sparks.Flame().Scaled(0.3f).At(0, -14));
        // The stairs follow the shrine: eight blocks drop from 48 to 6 in height while Y grows
        // from 34 to 69, so each nearer step is painted over the one behind.
        return new Block(112, 112, 30).Shadow() + Repeat(3, i =>
            {
                var tier = new Block(112 - i * 24, 112 - i * 24, 16, Z: i * 16);
                // The frieze loses two marks per tier as the width shrinks by 24: 8, 6 and 4 marks
                // at a pitch of 13 fit widths of 112, 88 and 64.
                var frieze = Row(8 - i * 2, 13, Stroke("M-4 -4v-7h8v5h-4", ruined ? Slate : Teal, 1.6f));
                return tier.Draw(stone, null, frieze, frieze);
            })
            + (ruined
                ? Ruins.Storey(shrine with { Z = 0, Height = 28 }, stone, Sidings.Masonry, Red).At(0, -48)
                : shrine.Draw(stone, Sidings.Masonry, Doorway(16, 23, Gold), Disc(0, -15, 7, Gold)) + shrine.Pyramid(22, Red)
                    + new Block(16, 16, 10, Z: 98).Draw(Gold) + new Block(16, 16, 0, Z: 108).Pyramid(20, Red))
            + Repeat(8, i => new Block(26, 5, 48 - i * 6, 0, 34 + i * 5).Draw(stone.Lit(0.2f)))
            + Row(2, 44, torch).FacingFront().Placed(0, 66)
            + (ruined ? Ashfall().Scaled(1.3f).At(10, 8) + Tropics.Fissure(60, 3).Turned(60).At(50, -4)
                : Tropics.Fern(Tropics.Jungle, 30).At(60, 30));
    }

    /// <summary>Its bow points to the lower right.</summary>
    public static string Ferry()
    {
        const string Plan = "M-92 -28H40Q84 -24 108 0Q84 24 40 28H-92Q-100 0 -92 -28Z";
        // Z is 24 because the hull below is a stack of 24 one-unit slices with the deck laid on
        // top.
        var saloon = new Block(116, 42, 22, -18, 0, 24);
        // The extra 3 is the thickness of the saloon's roof slab, which puts the bridge at 49. The
        // funnel's 49 and the mast's 70 (49 + 18 + 3) are written as plain numbers and have to be
        // changed along with these heights.
        var bridge = new Block(44, 34, 18, 12, 0, saloon.Top + 3);
        // The wake and the shadow lie on the water, so they come first. The slices widen from 0.88
        // to about 1 as they rise, which flares the hull; slices 0 to 3 are red, 19 to 23 white
        // and the rest navy.
        return (Shape(Plan, Coat.Plain(Ink.Shadow)).At(7, 7).Faded(0.25f) + Stroke(Plan, White, 6).Scaled(0.93f).Faded(0.7f))
            .OnGround()
            + Repeat(24, z => Shape(Plan, Coat.Plain(z < 4 ? Red : z > 18 ? White : Navy.Lit(z * 0.008f)))
                .Scaled(0.88f + z / 200f).OnGround(z))
            + (Shape(Plan, White) + Shape(Plan, Timber.Lit()).Scaled(0.94f, 0.86f)).OnGround(24)
            + saloon.Draw(White, null, Row(7, 15, Pane(8, 8)).At(0, -12), Row(2, 17, Porthole(3)).At(0, -12))
            + saloon.Above(3, 3).Draw(Orange)
            + (Cylinder(11, 30, Orange, 9.5f) + Band(10.4f, 7, White, 10).At(0, -14) + Oval(0, -30, 7, 3.4f, Dark))
                .Placed(-44, 0, 49)
            + bridge.Draw(White, null, Row(3, 13, Pane(8, 7)).At(0, -10), Pane(26, 7).At(0, -10)) + bridge.Above(3, 2).Draw(Navy)
            + (Post(24, White, 1.6f) + Shape("M0 -24l-15 2l15 7Z", Orange)).Placed(12, 0, 70)
            + Row(3, 44, LifeRing(4.5f)).FacingFront().Placed(-22, 28, 13) + Goods.Crate().Scaled(0.5f).Placed(66, 0, 24);
    }

    /// <summary>A point on the near half of a round rim, from left (0) to right (1).</summary>
    private static Vector2 OnRim(float radius, float along) =>
        new Vector2(-MathF.Cos(along * MathF.PI), MathF.Sin(along * MathF.PI) / 2) * radius;
}
