/*
 * Draws outdoor places and small loose parts, each method returning the markup of one sprite or
 * piece. Flat markings are drawn from above and laid on the ground, while blocks, posts and tents
 * are painted from the back to the front. Several methods use a block of no height just to find
 * the planes of its front and side. Camp calls Tent for its two shelters. The parachute and the
 * flag pieces are drawn around the origin because that is the point they hang from or turn on.
 */
namespace Tidewatch.Art.Pictures.Buildings;

using Tidewatch.Art.Pictures.Kit;
using Tidewatch.Art.Pictures.Props;
using static Tidewatch.Art.Pictures.Kit.Fittings;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Iso;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>Places with no walls: plots, scaffolds, the drop zone and the camp.</summary>
public static class Sites
{
    public static string Plot()
    {
        var plot = new Block(76, 76, 0);
        // Eight lengths of 9.5 make 76, the side of the plot, so the tape reaches from stake to
        // stake. Each length is white with an orange half on top.
        var tape = Row(8, 9.5f, Rect(-4.75f, -14, 9.5f, 3, Coat.Plain(White)) + Rect(-4.75f, -14, 5, 3, Coat.Plain(Orange)));
        var stake = Post(18, Timber, 3.5f);
        var hammer = (Rod("M0 11V-4", Timber, 3) + Rect(-8, -10, 16, 8, Slate, 2)).Turned(35);
        // The tape and stakes on the far sides go in before the planks and sign, and those on the
        // near sides after them. The planks are 3 thick and rise by 3, with the middle one shifted
        // 5 so that the pile looks uneven.
        return (Rect(-44, -44, 88, 88, Earth, 9) + Rect(-39, -39, 78, 78, Gradient.Across(Earth.Lit(0.35f), Earth.Lit(0.1f)), 7)
                + Stroke("M-28 -28H28V28H-28ZM0 -28V4H28", Cream, 1.6f)).OnGround()
            + Wreckage.Grit(50, 3) + plot.OnFront(tape).Placed(0, -76) + plot.OnSide(tape).Placed(-76, 0) + stake.Placed(-38, -38)
            + Repeat(3, i => new Block(34, 8, 3, 10, i % 2 * 5 - 20, i * 3).Draw(Timber))
            + Emblems.Signpost(hammer, Gold).Placed(-18, 6)
            + plot.OnSide(tape) + stake.Placed(38, -38) + stake.Placed(-38, 38) + stake.Placed(38, 38);
    }

    /// <summary>The first courses of a house that is going up.</summary>
    public static string Shell()
    {
        // The dark inset of 64 by 56 painted on top leaves a rim of 5 all round, which reads as
        // the thickness of the walls.
        var walls = new Block(74, 66, 26);
        // Shared by the three frames at y -30, 0 and 30. Its peak at 82 is also the height of the
        // ridge pole, so the two must change together.
        var truss = Rod("M-36 -26V-54L0 -82L36 -54V-26M-36 -54H36M0 -82V-54", Timber.Lit(), 3).FacingFront();
        return new Block(92, 84, 3).Draw(Concrete) + walls.Shadow() + walls.Draw(Brick, Sidings.Bricks, Doorway(16, 23, Timber))
            + walls.OnTop(Rect(-32, -28, 64, 56, Gradient.Down(Dark.Lit(0.15f), Earth)))
            + Repeat(3, i => truss.Placed(0, i * 30 - 30))
            + Rod(Through(P(0, -34, 82), P(0, 34, 82)), Timber, 3);
    }

    /// <summary>Goes in front of a house of any kind.</summary>
    public static string Scaffold()
    {
        // Gives planes to hang the bays on and is never drawn itself. The side bay and the
        // walkways come before the front bay, whose posts stand in front of them.
        var cage = new Block(100, 92, 0);
        return cage.OnSide(Bay(92, Steel.Shaded(0.15f))) + Walk(new Block(10, 92, 2.5f, 48))
            + Walk(new Block(104, 10, 2.5f, 0, 44))
            + cage.OnFront(Bay(100, Steel) + Ladder(62, Gold).At(-32, 0) + Rect(4, -70, 42, 9, Orange))
            + Cylinder(4, 7, Red, 5).Placed(20, 44, 31);

        // The planks lie at heights 28 and 56, where the braces in Bay have their corners. The
        // paint pot at 31 stands on the lower one, whose top is at 30.5.
        static string Walk(Block plank) => Repeat(2, i => (plank with { Z = 28 + i * 28 }).Draw(Timber));

        // Three posts half a length apart stand at both ends and in the middle, so one bay fits
        // any side it is given.
        static string Bay(float length, Ink ink) =>
            Rod($"M0 -2L{length / 2} -28L0 -56M{-length / 2} -70h{length}", ink, 1.5f) + Row(3, length / 2, Post(76, ink, 2.4f));
    }

    /// <summary>
    /// The orange marks reach from 29 to 35 out from the centre, exactly the width of the white
    /// ring, and sit 45 degrees apart. The flat parts are grouped before being laid on the ground,
    /// so the post and the marker beside them stay upright.
    /// </summary>
    public static string DropZone() =>
        (Disc(0, 0, 40, Earth.Lit(0.4f)) + Ring(32, White, 6)
            + Repeat(8, i => Rect(-6, -35, 12, 6, Coat.Plain(Orange)).Turned(i * 45))
            + Stroke("M-16 0H16M0 -16V16", Orange, 8)).OnGround()
        + Post(44, White, 2).At(54, -4) + (Cylinder(6, 15, Orange, 1) + Band(4, 3, White, 3).At(0, -6)).At(-54, 4);

    /// <summary>Its lines meet at the origin.</summary>
    public static string Parachute() =>
        Repeat(6, i => Stroke($"M{i * 3 - 7.5f} 0L{i * 18 - 45} -56", White)) + Repeat(5, i =>
        {
            // Panels start at -45, -27, -9, 9 and 27, so their edges meet the upper ends of the
            // six lines. A change to the spacing of 18 has to be made in both places. The shade
            // grows from 0 to 0.12 towards the right.
            float left = i * 18 - 45, right = left + 18;
            return Shape($"M0 -98Q{left} -96 {left} -56q9 -9 18 0Q{right} -96 0 -98Z",
                (i % 2 == 0 ? Orange : White).Shaded(i * 0.03f));
        });

    /// <summary>
    /// The flag decides the bunting, the food on the dishes, the colour in the pot and whether
    /// crates or a container stand at the side. The rest of the camp is the same in both states, so
    /// the two sprites line up when swapped.
    /// </summary>
    public static string Camp(bool fed)
    {
        // Rests at height 12, the length of its posts. With a thickness of 3 its top is at 15,
        // just below the dishes at 16.
        var table = new Block(40, 16, 3, 30, 26, 12);
        var dish = Oval(0, 0, 5.5f, 3, White) + When(fed, Dome(3.8f, Autumn));
        // The squared term makes the pennants follow the sagging string: they hang at about -51.7
        // at the left, -48.6 near the lowest point and -55.6 at the right.
        var bunting = Post(50, Cream, 2).At(-44, -4) + Post(50, Cream, 2).At(44, -10) + Stroke("M-44 -52Q0 -42 44 -58", Cream)
            + Repeat(7, i => Shape("M-4 0H4L0 9Z", i % 3 == 0 ? Red : i % 3 == 1 ? Gold : Glass)
                .At(i * 12 - 36, -48.5f - (i - 2.4f) * (i - 2.4f) * 0.55f));
        return Shape(Blob(98, 50, 5, 0.08f), Coat.Plain(Earth.Lit(0.4f))).Blurred(1)
            + When(fed, bunting.At(0, -26)) + Tent(Orange).Placed(4, -44) + Tent(Teal).Placed(-46, 4)
            + Row(4, 8, Nature.Boulder(5, Stone, 1)).At(0, 4) + Rod("M-15 4L0 -34L15 4", Bark, 2)
            + Dome(8, Slate).Scaled(1, -1).At(0, -20)
            + Oval(0, -20, 7.5f, 3.5f, fed ? Gold : Dark) + Log(P(-8, 52, 4), P(-8, 30, 4), 5)
            + Row(2, 32, Post(12, Bark)).FacingFront().Placed(30, 32) + table.Draw(Timber)
            + Repeat(3, i => dish.Placed(17 + i * 13, 26, 16))
            + (fed ? Goods.Crates(2).Scaled(0.6f) : Goods.Container(full: false).Scaled(0.5f)).Placed(50, -14);
    }

    public static string Tent(Ink canvas)
    {
        var floor = new Block(46, 48, 38);
        // The first two arguments are shares of half the width and depth, so 0, 1 is the middle of
        // the front edge and 0, -1 that of the back. Values beyond 1, as in the guy rope's 1.6,
        // fall outside the tent.
        Vector2 peak = floor.Corner(0, 1, 38), back = floor.Corner(0, -1, 38);
        return (floor with { Height = 14 }).Shadow()
            + Polygon(canvas.Shaded(0.18f), peak, back, floor.Corner(1, -1, 0), floor.Corner(1, 1, 0))
            + Stroke(Through(floor.Corner(0, 0, 38), floor.Corner(1, 0, 0)), canvas.Lit(0.5f), 3)
            + floor.OnFront(Shape("M-23 0L0 -38L23 0Z", canvas.Lit(0.2f)) + Shape("M-11 0Q-2 -12 0 -30Q2 -12 11 0Z", Dark))
            + Rod(Through(peak, back), Cream, 1.6f) + Stroke(Through(peak, floor.Corner(-0.6f, 1.6f, 0)), Cream, 0.8f);
    }

    /// <summary>A thought of food, its tail at the origin.</summary>
    public static string Hunger() =>
        Disc(0, -2, 2.5f, White) + Disc(4, -9, 4, White) + Emblems.Badge(Emblems.Bowl, White).At(12, -31);

    /// <summary>One of the three lengths of a flag, hinged at the origin.</summary>
    public static string FlagCloth(bool tip) =>
        Shape(tip ? "M-1 -8H11L5 0L11 8H-1Z" : "M-1 -8H10V8H-1Z", Gradient.Down(Orange.Lit(0.15f), Orange))
        + Stroke(tip ? "M0 1q2 -2 4 -1" : "M0 1q2 -5 4.2 0t4.3 0", White, 2.2f);
}
