/*
 * Draws the base for an upgrade level from 1 to 3 by stacking blocks on a low apron. Draw picks
 * the parts for the level and calls Tower and Wing, which return markup for their own blocks. The
 * farther parts come before the hall, which is painted last and overlaps them. Blocks standing on
 * the apron start at height 3, its thickness.
 */
namespace Tidewatch.Art.Pictures.Buildings;

using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Fittings;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Iso;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>The crew's home: a garage and a watch tower, which upgrades give a wing, a floor and a landing pad.</summary>
public static class RescueBase
{
    /// <summary>Without its flag, which flies from the mast on the tower.</summary>
    public static string Draw(int level)
    {
        var apron = new Block(136, 112, 3);
        // The extra 16 units at level 3 make room for the upper row of panes, which sits at -47
        // and would be above a wall of 46.
        var hall = new Block(78, 84, level == 3 ? 62 : 46, 23, -6, 3);
        // Cut to the hall's depth of 84 for the side wall. The front is 78 wide, so Draw squeezes
        // the stripe by 78 / 84 there.
        var stripe = Rect(-42, -hall.Height + 3, 84, 3, Coat.Plain(Navy));
        var upstairs = When(level == 3, Row(4, 18, Pane(11, 7)).At(0, -47));
        // The first shadow uses a copy of the hall widened from 78 to 84 and shifted 3, which
        // keeps its left edge at -16 and takes its right edge out to 68, the rim of the apron.
        return (hall with { X = 26, Width = 84, Depth = 108, Y = 0 }).Shadow() + apron.Shadow() + apron.Draw(Concrete)
            + apron.OnTop(Row(7, 10, Shape("M-3 53l4 -12h4l-4 12Z", Coat.Plain(Gold))).At(22, 0))
            + Tower(level) + (level > 1 ? Wing() : Nature.Bush(Leaf, 3, Gold).Scaled(0.8f).Placed(-44, 22, 3))
            + hall.Draw(White, Sidings.Plaster, Row(2, 37, GarageDoor(Orange, 28, 33)) + stripe.Scaled(78 / 84f, 1) + upstairs,
                Row(2, 50, Window(15)).At(0, -23) + LifeRing(7).At(0, -23) + stripe + upstairs)
            + (level == 1
                ? hall.FrontGable(36, Orange, White, Words("SAR", 15, Coat.Plain(Navy)).At(-2, -8), Sidings.Ribs)
                : hall.Terrace(Orange, level == 3 ? LandingMark(29) : Words("SAR", 30, Coat.Plain(White))));
    }

    /// <summary>The ringed H of a landing pad, drawn flat.</summary>
    public static string LandingMark(float radius) =>
        Ring(radius, Gold, radius / 9) + Words("H", radius * 1.45f, Coat.Plain(White));

    private static string Tower(int level)
    {
        // The shaft is 78, 94 or 110 high for levels 1 to 3. Gallery and cabin are derived from
        // it, so they rise with it, and the face details subtract its height to stay just under
        // the top.
        var shaft = new Block(36, 36, 62 + 16 * level, -38, -30, 3);
        // The overhang of 7 on both sides widens 36 to 50, the length given to the railings below.
        var gallery = shaft.Above(4, 7);
        var cabin = gallery.Above(22, -6);
        var face = Rect(-18, 10 - shaft.Height, 36, 8, Orange) + Porthole(4).At(0, 31 - shaft.Height);
        var glazing = Row(2, 17, Pane(13, 13)).At(0, -12);
        return shaft.Draw(White, Sidings.Plaster, face + Door(Navy), face) + gallery.Draw(Navy)
            + cabin.Draw(White, null, glazing, glazing)
            + gallery.Above(0).OnFront(Railing(50, White, 8)) + gallery.Above(0).OnSide(Railing(50, Stone, 8))
            + cabin.Pyramid(26, Orange) + Post(30, White, 1.8f).At(cabin.Corner(0, 0, cabin.Top + 28));
    }

    private static string Wing()
    {
        // Its right edge is at -39 + 23 = -16, the hall's left edge, so the two blocks meet.
        // Moving either one opens a gap or makes them overlap.
        var wing = new Block(46, 44, 36, -39, 10, 3);
        return wing.Draw(White, Sidings.Plaster, Door(Navy, 14, 27).At(10, 0) + Window(12, 12).At(-11, -19))
            + wing.Terrace(Navy, Row(2, 17, Rect(-7, -12, 14, 24, new Coat(Gradient.Down(Glass, Blue), White))));
    }
}
