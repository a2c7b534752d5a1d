/*
 * Draws the wreckage and the working objects of the damaged streets. Most methods lay down a
 * shadow and grit first, then solids from Block, then whatever lies on top or nearer the viewer,
 * because later text covers earlier text. Standing objects from Streets are reused by turning them
 * on their side. Pictures that belong together, such as LeaningWall with WallRope or GatePosts
 * with GateArm, share measurements and should change together.
 */
namespace Tidewatch.Art.Pictures.City;

using Tidewatch.Art.Pictures.Coast;
using Tidewatch.Art.Pictures.Kit;
using Tidewatch.Art.Pictures.Props;
using static Tidewatch.Art.Pictures.Kit.Fittings;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Iso;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>What the earthquake has thrown across the streets.</summary>
public static class Quake
{
    public static string Slabs() =>
        SoftShadow(56) + Wreckage.Grit(66, 2) + Wreckage.Heap(38, Concrete, 3).At(0, 4) + Slab(62, 36).Turned(16).At(20, -20)
        + Slab(50, 40).Turned(-30).At(-24, -12) + Slab(36, 24).Turned(-8).At(14, 14);

    public static string CrushedBus()
    {
        // One half serves both ends of the bus, turned by 9 and -11 degrees so that it bends in
        // the middle. The shadow comes from a single block of 2 * 52 = 104. The slab is drawn
        // after both halves and covers the break between them.
        var half = new Block(52, 32, 32, Z: 5);
        var windows = Row(3, 16, Rect(-6.5f, -28, 13, 12, Glass, 2)) + Rect(-26, -12, 52, 4, Coat.Plain(White));
        var nose = Rect(-13, -28, 26, 14, Glass, 2) + Stroke("M-8 -27l7 6l-3 6M-1 -21l10 -3", White)
            + Row(2, 20, Disc(0, -7, 3, Gold.Lit()));
        return new Block(104, 32, 26).Shadow() + Wreckage.Grit(72, 5)
            + half.Draw(Red, null, windows + Streets.Wheel(8).At(-10, 0)).Turned(9).Placed(-25, 0, 2)
            + half.Draw(Red, null, windows + Streets.Wheel(8).At(8, 0), nose).Turned(-11).Placed(25, 0, 2)
            + Slab(24, 46).Turned(-10).At(0, -36) + Nature.Boulder(9, Concrete, 2).At(-16, 16);
    }

    public static string Chasm() =>
        Shape(Blob(58, 27, 5), Concrete) + Landforms.Crack(116, 20, Dark, Earth, 4).At(0, -10)
        + Rod("M-12 -12l7 10M6 10l-3 -5", Steel, 5) + new Block(26, 14, 5).Draw(Slate).Turned(-28).At(-30, 12)
        + new Block(22, 14, 5).Draw(Slate).Turned(18).At(26, -18) + Cylinder(8, 21, Orange, 1.5f).At(42, 16)
        + Band(5.5f, 5, White, 4).At(42, 8);

    public static string BurstMain() =>
        Scenery.Puddle().Scaled(1.6f) + Wreckage.Grit(34, 7) + Oval(0, 0, 15, 7, Dark) + Rod("M0 0v-9", Steel, 9)
        + Streets.Hydrant().Scaled(1.3f).Turned(76).At(18, 6) + new Block(20, 14, 5).Draw(Concrete).Turned(-24).At(-24, 2);

    public static string FallenLamp() =>
        SoftShadow(46) + Wreckage.Grit(52, 9) + Wreckage.Heap(22, Concrete, 5).At(-22, 12)
        + Wreckage.Heap(30, Brick, 8).At(14, 4) + Streets.Lamp().Scaled(1.3f).Turned(68).At(-50, 8);

    public static string LeaningWall()
    {
        // This closed outline cuts the bricks, draws the edge and forms the wall's thickness. It
        // spans x from -36 to 36 and y from -74 to 0, exactly the 72 by 74 sheet of bricks, which
        // must grow with it.
        const string Face = "M-36 0V-44h8v-14h10v-16H4v8h12v14h10v16h10V0Z";
        var front = Sidings.Bricks(72, 74, Brick).At(-36, -74).Within(Face) + Stroke(Face, Brick.Outline)
            + Rect(-16, -54, 22, 28, Cream, 1) + Rect(-13, -51, 16, 22, Navy) + Stroke("M-5 -51v22M-13 -41h16", Cream, 2)
            + Stroke("M18 -50l-5 13l7 9l-6 12l4 14", Dark, 1.8f);
        // Five dark copies at depths -10, -8, -6, -4 and -2 are drawn from back to front, then the
        // front at 0, which makes the wall look 10 thick. It is tilted only after it is assembled,
        // so that the layers keep together.
        var wall = Repeat(5, i => Shape(Face, Brick.Shaded(0.35f)).FacingFront().Placed(0, i * 2 - 10)) + front.FacingFront();
        return SoftShadow(48) + Wreckage.Grit(56, 4) + wall.Turned(-11) + Wreckage.Heap(17, Brick, 6).At(30, 16);
    }

    /// <summary>Lies over <see cref="LeaningWall"/>.</summary>
    public static string WallRope() =>
        Rod("M-44 -54L24 -30M-14 -43Q-30 -4 -54 12", Gold.Lit(), 3) + Post(12, Timber, 3).At(-54, 18);

    public static string Skip(bool full)
    {
        // The dark opening is 60 by 34 on a tub of 66 by 40, which leaves a rim of 3 all round.
        // The rubble has to follow it to appear inside.
        var tub = new Block(66, 40, 24);
        var ribs = Row(4, 16, Rect(-1.5f, -23, 3, 22, Gold.Shaded(0.2f)));
        return tub.Shadow() + Wreckage.Grit(58, 8) + tub.Draw(Gold, null, ribs, Row(3, 12, Rect(-3, -16, 6, 8, Coat.Plain(Red))))
            + tub.OnTop(Rect(-30, -17, 60, 34, Slate.Shaded(), 2)) + When(full, Wreckage.Heap(34, Brick, 4).At(0, -19));
    }

    /// <summary>Its mouth faces the lower left.</summary>
    public static string Tunnel()
    {
        var portal = new Block(78, 10, 62, 0, 8);
        var tube = new Block(66, 60, 26, 0, -26);
        // The sizes of the arches fit together: the outer one is 31 in radius about y = -25 and 25
        // + 31 = 56 high, the inner one 24 and 49. The nine stones reach from 24 to 31 and turn
        // from -90 to 90 degrees in steps of 22.5, so they fill the ring between. The lamps shrink
        // from 2.6 to 1.4 to suggest depth.
        var mouth = Arch(62, 56, Concrete.Lit())
            + Repeat(9, i => Rect(-3, -31, 6, 7, i % 2 == 0 ? Gold : Dark).Turned(i * 22.5f - 90)).At(0, -25)
            + Arch(48, 49, Gradient.Down("#161428", Navy))
            + Repeat(3, i => Disc(i * 7 - 8, -38 + i * 5, 2.6f - i * 0.6f, Coat.Plain(Gold)))
            + Stroke("M-7 -10l7 -6l7 6M-7 -19l7 -6l7 6", Glass, 2.6f);
        // The tube ends at y = 4 and the portal starts at 3, so the portal is drawn later to hide
        // the joint. Walls of 26 and a vault of 30 make the same 56 as the mouth.
        return tube.Shadow() + portal.Shadow() + tube.Draw(Stone, Sidings.Masonry) + tube.Vault(30, Leaf, Stone)
            + portal.Draw(Brick, Sidings.Bricks, mouth) + portal.Above(4, 2).Draw(Concrete)
            + Nature.Bush(Green, 3).Scaled(0.7f).Placed(40, -22);
    }

    public static string SwitchBox(bool on)
    {
        // Raised by 4 to stand on the base, which is 4 high and has to be drawn before it.
        var box = new Block(28, 16, 38, Z: 4);
        // The knob follows the end of the rod: up, the rod ends at -15 - 9 = -24 with the knob at
        // -25; down, at -4 with the knob at -3. Change both together.
        var lever = Rect(-3, -24, 6, 18, Dark, 2) + Rod(on ? "M0 -15l-7 -9" : "M0 -15l-7 11", Steel, 2.4f)
            + Disc(-7, on ? -25 : -3, 3.6f, Coat.Ball(Red));
        return box.Shadow() + new Block(34, 22, 4).Draw(Concrete)
            + box.Draw(Gold, null, Rect(-11, -35, 22, 32, Gold.Lit(), 2) + lever.At(5, 0)
                + Shape("M-4 -33l-5 8h3l-2 7l7 -9h-3l3 -6Z", Dark))
            + box.Above(3, 2).Draw(Slate) + Dome(6, on ? Leaf : Red).Scaled(1, 1.5f).At(0, -46);
    }

    /// <summary>
    /// The posts stand 68 apart, and GateArm reaches 76 beyond its hinge, enough to span them from
    /// the left one. That post is four blocks of 7, 28 in all, with the lamp just above at 29.
    /// </summary>
    public static string GatePosts() =>
        (SoftShadow(10) + Post(20, Slate, 4)).Placed(34, 0)
        + (SoftShadow(14) + Repeat(4, i => new Block(13, 13, 7, Z: i * 7).Draw(i % 2 == 0 ? Slate : Gold))
            + Dome(4.5f, Red).At(0, -29)).Placed(-34, 0);

    /// <summary>Lowered, with its hinge at the origin.</summary>
    public static string GateArm() =>
        (Rect(-10, -3.5f, 86, 7, White, 3) + Repeat(4, i => Rect(6 + i * 18, -3, 9, 6, Coat.Plain(Red)))).FacingFront()
        + Disc(0, 0, 4, Coat.Ball(Slate));

    /// <summary>
    /// The width doubles as the crack's seed, so slabs of different widths crack differently.
    /// </summary>
    private static string Slab(float width, float depth)
    {
        var slab = new Block(width, depth, 8);
        // The rods stick out of one end at half the slab's height of 8, spaced at -0.6, 0 and 0.6
        // along that edge.
        return slab.Draw(Concrete) + slab.OnTop(Landforms.Crack(width * 0.7f, 1, Slate, Concrete, (int)width).Turned(20))
            + Repeat(3, i => Rod("M0 0l8 3l4 -4", Brick.Shaded(), 1.2f).At(slab.Corner(1, i * 0.6f - 0.6f, 4)));
    }
}
