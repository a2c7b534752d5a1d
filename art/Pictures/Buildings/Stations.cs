/*
 * Builds each station's picture as one string of markup by joining pieces in painting order:
 * whatever is added later covers what came before, so shadows and back parts come early.
 * Box-shaped bodies are Blocks, which supply their own walls, roofs and corner points, while round
 * parts are stacked with negative y offsets. Trestle, Mast and Dish are building pieces for the
 * larger drawings. The ruins either hand a separately drawn body to Ruins.Toppled or, for the
 * helipad, paint damage over the intact picture.
 */
namespace Tidewatch.Art.Pictures.Buildings;

using Tidewatch.Art.Pictures.Kit;
using Tidewatch.Art.Pictures.Props;
using static Tidewatch.Art.Pictures.Kit.Fittings;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Iso;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>Towers, tanks and outposts.</summary>
public static class Stations
{
    public static string RangerTower()
    {
        // Z repeats the trestle's height of 58, so the floor rests on its posts. The ladder's 62
        // is that height plus the floor's thickness of 4, so these numbers change together.
        var floor = new Block(58, 58, 4, Z: 58);
        var cabin = floor.Above(30, -8);
        var glazing = Row(2, 19, Pane(13, 11)).At(0, -17);
        return Trestle(46, 58, Bark) + floor.Draw(Timber) + cabin.Draw(Timber, Sidings.Logs, glazing, glazing)
            + cabin.Pyramid(28, Green)
            + floor.Above(0).OnSide(Railing(56, Bark)) + floor.Above(0).OnFront(Railing(56, Timber))
            + Ladder(62, Cream).FacingFront().Placed(0, 31) + Emblems.Signpost(Emblems.Conifer, Green).Placed(44, 8);
    }

    /// <summary>
    /// The tank is composed about its own base and then lifted as a group. Its bands fall at -5 and
    /// -35, and their radius of 34.6 slightly exceeds the wall's 34, which keeps them on the
    /// outside.
    /// </summary>
    public static string WaterTank() =>
        Trestle(40, 38, Slate) + new Block(52, 52, 4, Z: 38).Draw(Timber)
        + (Cylinder(34, 44, Water) + Repeat(2, i => Band(34.6f, 3, Steel).At(0, -5 - i * 30))
            + Cylinder(38, 26, Navy.Lit(0.2f), 0).At(0, -44)
            + Emblems.Badge(Emblems.Drop, Blue).Scaled(0.85f).At(-4, -4)).At(0, -44)
        + Rod("M32 -52h16v30", Steel, 5) + Ring(5, Red, 2).At(48, -42) + Oval(50, 8, 18, 8, Glass).Faded(0.8f)
        + Ladder(40, Steel).FacingFront().Placed(-6, 27);

    /// <summary>
    /// RuinedHelipad starts from this picture, so a change here shows in both.
    /// </summary>
    public static string Helipad()
    {
        var violet = (Ink)"#8a62c8";
        var pad = new Block(96, 96, 7);
        var hut = new Block(30, 34, 32, -64, -6);
        var lamp = Cylinder(3, 3, Dark) + Disc(0, -5, 3, Coat.Ball(Gold));
        // Integer division makes the corner factors run (-0.9, -0.9), (0.9, -0.9), (-0.9, 0.9),
        // (0.9, 0.9), which puts one lamp just inside each corner, at the pad's height of 7.
        return pad.Shadow() + hut.Draw(White, Sidings.Plaster, Door(violet, 14, 25), Pane(20, 10).At(0, -21))
            + hut.Terrace(violet)
            + pad.Draw(violet) + pad.OnTop(Rect(-44, -44, 88, 88, Slate, 8) + RescueBase.LandingMark(33))
            + Repeat(4, i => lamp.At(pad.Corner(i % 2 * 1.8f - 0.9f, i / 2 * 1.8f - 0.9f, 7)))
            + Post(50, White, 2).Placed(44, -52);
    }

    public static string RuinedRangerTower()
    {
        var cabin = new Block(38, 38, 26);
        return Ruins.Toppled(Bark, cabin.Draw(Timber, Sidings.Logs) + cabin.Pyramid(24, Green), Emblems.Conifer);
    }

    public static string RuinedWaterTank() =>
        Ruins.Toppled(Slate,
            Cylinder(28, 42, Water) + Oval(0, -42, 25, 12, Dark) + Band(28.5f, 3, Steel).At(0, -8)
            + Stroke("M-4 -28l-6 9l8 6l-4 10", Dark, 2), Emblems.Drop);

    /// <summary>
    /// The cracks are laid at height 7, the thickness of the pad in Helipad; if that changes, this
    /// must follow or they leave the surface.
    /// </summary>
    public static string RuinedHelipad() =>
        Helipad() + Stroke("M-44 -8l30 6l12 -12l14 16l32 4M-2 -14l4 -30M12 2l-10 20l8 22", Dark, 2.5f).OnGround(7)
        + Wreckage.Rubble(2).At(26, -8) + Wreckage.Rubble(1).At(-44, -8) + Wreckage.Heap(18, Slate, 3).At(-8, 22);

    /// <summary>
    /// Each section starts 7 further right and 1 narrower above and below: the first runs from ±6
    /// to ±5, the next from ±5 to ±4, so neighbouring edges meet exactly.
    /// </summary>
    public static string Windsock() =>
        Repeat(4, i => Shape($"M{i * 7} {i - 6}l7 1V{5 - i}l-7 1Z", i % 2 == 0 ? Orange : White));

    public static string FuelStation()
    {
        var kiosk = new Block(46, 40, 40, -22, -22);
        var pump = new Block(13, 10, 27);
        var pumps = pump.Draw(Red, null, Rect(-4.5f, -23, 9, 8, White, 1)) + Stroke("M10 -20q10 2 7 14t-6 -8", Dark, 2);
        // The canopy's Z of 54 equals the length of its two posts.
        var canopy = new Block(32, 52, 6, 30, -4, 54);
        // Posts and pumps go from back to front, y = -26, -12, 12, 19, and the canopy follows to
        // cover the post tops.
        return new Block(104, 92, 2).Draw(Concrete) + kiosk.Shadow()
            + kiosk.Draw(White, Sidings.Plaster, Door(Red, 14, 28).At(-11, 0) + Pane(15, 14).At(10, -20)) + kiosk.Terrace(Red)
            + Post(54, White).Placed(30, -26) + pumps.Placed(32, -12, 2) + pumps.Placed(32, 12, 2)
            + Post(54, White).Placed(20, 19)
            + canopy.Draw(Red) + canopy.OnTop(Rect(-12, -22, 24, 44, White, 3))
            + Emblems.Badge(Emblems.Canister, Red).Placed(-22, -16, 64) + Goods.Barrel(Red).Scaled(0.7f).Placed(-42, 32, 2);
    }

    /// <summary>
    /// Offsets add up the heights below: 9 for the base and 38 for the wall end at 47, and the
    /// wider band at 44 hides that joint beneath the dome at 50.
    /// </summary>
    public static string Observatory() =>
        SoftShadow(58) + Cylinder(50, 9, Stone) + Cylinder(44, 38, White).At(0, -9) + Band(46, 6, Navy).At(0, -44)
        + Dome(44, Steel.Lit(0.3f)).At(0, -50) + Shape("M2 -94Q30 -84 32 -40L18 -35Q18 -76 -8 -92Z", Dark)
        + Rod("M20 -64L42 -86", White, 9) + Rod("M41 -85L49 -93", Gold, 12) + Disc(50, -94, 5, Coat.Ball(Glass))
        + Door(Navy).FacingFront().At(-25, 11) + Porthole().At(26, -12)
        + Emblems.Badge(Emblems.Eye, Navy).Scaled(0.9f).At(-18, -52);

    public static string Seismograph()
    {
        var lab = new Block(70, 58, 38, -6);
        var chart = Rect(-21, -31, 42, 22, new Coat($"{White}", Slate, 2.5f), 2) + Emblems.Tremor.Scaled(1.5f, 0.8f).At(0, -20);
        // The doorstep uses a copy of the lab moved from X = -6 to -20, the same 14 by which the
        // door is shifted.
        return lab.Shadow() + lab.Draw(Concrete, Sidings.Masonry, Door(Orange).At(-14, 0) + Porthole(6).At(16, -21), chart)
            + lab.Terrace(Orange) + Mast(58).Placed(-26, -14, 43) + Dish().Placed(14, -14, 43)
            + Emblems.Badge(Emblems.Tremor, Orange).Placed(-6, 29, 54) + Services.Doorstep(lab with { X = -20 })
            + (Cylinder(7, 10, Steel) + Dome(7, Gold).At(0, -10)).Placed(46, 12);
    }

    /// <summary>
    /// The braces follow the narrowing legs: each starts 1.3 further in and is 2.6 shorter, going
    /// from 12 down to 1.6.
    /// </summary>
    public static string Mast(float height) =>
        Rod($"M-7 0L0 {-height}L7 0", White, 1.4f)
            + Repeat(5, i => Stroke($"M{i * 1.3f - 7} {-i * height / 5.5f}l{12 - i * 2.6f} -8", Red, 1.3f))
        + Disc(0, -height, 3, Coat.Ball(Red));

    public static string Dish() =>
        Post(12, Slate) + (Oval(0, 0, 14, 9, Coat.Ball(White)) + Oval(0, -1, 10, 5.5f, Gradient.Ball(Steel.Lit()))
            + Rod("M0 0V-13", Red, 1.4f))
            .Turned(35).At(1, -18);

    private static string Trestle(float span, float height, Ink ink)
    {
        var frame = new Block(span, span, height);
        var bay = Rod($"M{-span / 2} -6L{span / 2} {-height}M{span / 2} -6L{-span / 2} {-height}", ink.Lit(), 2)
            + Row(2, span, Post(height, ink, 5));
        // The side and front bays share a corner and so cover three of the four; the remaining
        // post is painted first, behind them.
        return frame.Shadow().Faded(0.7f) + Post(height, ink.Shaded(), 5).At(frame.Corner(-1, -1, 0)) + frame.OnSide(bay)
            + frame.OnFront(bay);
    }
}
