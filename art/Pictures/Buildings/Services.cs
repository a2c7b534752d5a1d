/*
 * Draws the seven specialists' buildings, each method returning the markup of one finished sprite.
 * They follow the same pattern: define blocks, lay shadows or a ground surface, draw walls and
 * roofs, then add the badge and loose props in front. Positions are plain numbers measured from
 * the middle of the plot, so resizing a block means moving by hand what touches it. Doorstep is
 * the shared helper that works out its place from a block.
 */
namespace Tidewatch.Art.Pictures.Buildings;

using Tidewatch.Art.Pictures.Coast;
using Tidewatch.Art.Pictures.Kit;
using Tidewatch.Art.Pictures.Props;
using static Tidewatch.Art.Pictures.Kit.Fittings;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Iso;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>The homes of the specialists, each in its crew's colour.</summary>
public static class Services
{
    public static string Headquarters()
    {
        var lower = new Block(92, 70, 38);
        // Things on a terrace stand 5 above the wall below: this block starts at 38 + 5 = 43, and
        // the mast and dish at 43 + 30 + 5 = 78. A new height has to be carried through these
        // numbers.
        var upper = new Block(56, 46, 30, -12, -8, 43);
        var glazing = Row(3, 15, Pane(10, 13)).At(0, -16);
        return lower.Shadow()
            + lower.Draw(White, Sidings.Plaster, Door(Orange, 20)
                + Row(2, 56, Window(18)).At(0, -21), Row(3, 21, Window()).At(0, -21))
            + lower.Terrace(Navy) + upper.Draw(Navy.Lit(0.12f), null, glazing, glazing) + upper.Terrace(Orange)
            + Stations.Mast(52).Placed(-26, -18, 78) + Stations.Dish().Placed(6, -18, 78)
            + Emblems.Badge(Emblems.Star(12), Navy).Placed(0, 37, 54) + Doorstep(lower);
    }

    public static string Clinic()
    {
        var ward = new Block(88, 68, 44);
        // As long as the ward is deep, 68, and centred, so it runs the full length of the side
        // wall.
        var band = Rect(-34, -12, 68, 4, Teal);
        return ward.Shadow()
            + ward.Draw(White, Sidings.Plaster,
                Row(2, 11, Pane(9, 25)).At(0, -14) + Row(2, 58, Window(15)).At(0, -24) + Awning(32, Teal).At(3, -42),
                band + Row(3, 21, Window()).At(0, -25))
            + ward.SideGable(28, Teal, White, Emblems.Cross.Scaled(0.7f).At(0, -9))
            + Emblems.Badge(Emblems.Cross, Teal.Lit()).Placed(0, 24, 70) + Doorstep(ward)
            + Nature.Bush(Leaf, 6, White).Scaled(0.55f).Placed(34, 42);
    }

    public static string FireStation()
    {
        // Spans x -50 to -22, and the hall begins at 12 - 34 = -22, so they stand wall to wall.
        // The tower is drawn before the hall, which lies in front of it.
        var tower = new Block(28, 28, 92, -36, -16);
        var hall = new Block(68, 72, 46, 12);
        var belfry = Arch(14, 21, Dark).At(0, -66) + Shape("M-5 -70q1 -11 5 -11t5 11Z", Gold);
        var hydrant = Cylinder(4.5f, 13, Red) + Dome(5, Gold).At(0, -13) + Disc(-1, -7, 2.4f, Gold);
        return hall.Shadow() + tower.Draw(Brick, Sidings.Bricks, belfry + Window(9, 13).At(0, -40), belfry)
            + tower.Pyramid(22, Red)
            + hall.Draw(Brick, Sidings.Bricks, GarageDoor(Red, 44, 35), Row(2, 40, Window()).At(0, -24) + Ladder(40, Steel))
            + hall.FrontGable(28, Red, White, cover: Sidings.Ribs) + Emblems.Badge(Emblems.Flame, Red).Placed(12, 38, 62)
            + hydrant.Placed(-32, 36);
    }

    public static string PoliceStation()
    {
        var office = new Block(58, 68, 54, -18);
        var jail = new Block(38, 56, 38, 30);
        // Fourteen squares of 4 cover -28 to 28, with alternate ones raised by 4 to form two
        // staggered rows. The same strip serves both the front and the side of the office.
        var chequer = Repeat(14, i => Rect(i * 4 - 28, -42 - i % 2 * 4, 4, 4, Coat.Plain(Navy)));
        // Office and jail meet at x 11 and share a single shadow 98 wide, so there is no darker
        // overlap between two shadows. The doorstep gets a copy of the office at x -30 because the
        // door is 12 left of the office's middle at -18.
        return (office with { Width = 98, X = 0 }).Shadow()
            + office.Draw(White.Mixed(Glass, 0.25f), Sidings.Plaster, chequer + Door(Blue).At(-12, 0)
                + Window(14).At(15, -21), chequer)
            + office.Terrace(Blue) + (Cylinder(7, 4, Steel) + Dome(6, Blue.Lit()).Scaled(1, 1.6f).At(0, -5)).Placed(-18, -14, 59)
            + jail.Draw(Stone, Sidings.Masonry, Bars(22, 26).At(0, -16), Row(2, 25, Bars(15, 12)).At(0, -23)) + jail.Terrace(Navy)
            + Emblems.Badge(Emblems.Shield, Navy).Placed(-18, 34, 68) + Doorstep(office with { X = -30 });
    }

    public static string DogBase()
    {
        var house = new Block(56, 60, 38, -18, -6);
        var kennel = new Block(24, 26, 17, 34, -6);
        // The ground and the rear fence come before the house and the fence at x 55 comes last,
        // because it stands nearest and must cover what is behind it.
        return Rect(-52, -42, 108, 84, Earth.Lit(0.45f), 10).OnGround() + house.Shadow()
            + Scenery.Fence(White, 42).FacingFront().Placed(34, -38)
            + house.Draw(Gold.Lit(0.3f), Sidings.Boards, Arch(30, 32, White) + Arch(24, 29, Dark), Window().At(0, -24))
            + house.FrontGable(30, Bark.Lit(0.1f), Cream) + Emblems.Badge(Emblems.Paw, Autumn).Placed(-18, 26, 55)
            + kennel.Draw(Timber, Sidings.Boards, Arch(12, 15, Dark)) + kennel.FrontGable(12, Red, Timber)
            + (Cylinder(8, 4, Blue, 6) + Oval(0, -4, 4.5f, 2, Bark)).Placed(20, 28) + Goods.Bone().Turned(20).Placed(38, 26)
            + Scenery.Fence(White, 76).FacingSide().Placed(55, 0);
    }

    public static string Hangar()
    {
        var shed = new Block(92, 84, 32);
        // Stacked from the ground up in steps of 5, the height of one tyre, so each covers the top
        // of the one below.
        var tyres = Repeat(3, i => (Cylinder(9, 5, Dark.Lit(0.15f)) + Oval(0, -5, 4.5f, 2.2f, Dark)).At(0, -5 * i));
        // The concrete strip starts at 40, just under the front wall at 42, so no ground shows
        // between them. The two door leaves are 16 wide and centred 24 from the middle, which
        // leaves an opening of 32.
        return Rect(-40, 40, 80, 18, Concrete, 3).OnGround() + shed.Shadow()
            + shed.Draw(Concrete, Sidings.Ribs, Doorway(62, 29, Gold) + Row(2, 48, Sidings.Ribs(16, 29, Gold).At(-8, -29)),
                Row(3, 24, Pane(14, 8)).At(0, -17))
            + shed.Vault(40, Autumn, Concrete) + Emblems.Badge(Emblems.Spanner, Gold).Placed(0, 45, 52)
            + tyres.Placed(57, 22) + Goods.Barrel(Blue).Scaled(0.7f).Placed(57, -2);
    }

    public static string Harbour()
    {
        // Starts at height 8, on top of the deck, as do the hoist and the barrel. Changing the
        // deck's height means changing all of these.
        var boathouse = new Block(56, 58, 38, -18, -10, 8);
        var hoist = Post(56, Gold, 4) + Rod("M-4 -52L30 -62M0 -34L18 -58", Gold, 3) + Stroke("M29 -61v22q6 5 -2 7", Dark, 1.4f);
        return Decking.Deck(104, 88, 8)
            + boathouse.Draw(Blue, Sidings.Ribs, Door(White, 18).At(-10, 0) + LifeRing().At(15, -20), Doorway(32, 27, White))
            + boathouse.FrontGable(28, Gold, White, cover: Sidings.Ribs) + Emblems.Badge(Emblems.Anchor, Blue).Placed(-18, 21, 63)
            + hoist.Placed(42, -30, 8) + Goods.Barrel(Timber).Scaled(0.65f).Placed(38, 28, 8);
    }

    /// <summary>
    /// Half the step's depth, 4.5, is added to the house's front edge so that the two touch: a
    /// house 70 deep at y 0 gets a step from 35 to 44. The house's z is not used, so the step lies
    /// on the ground.
    /// </summary>
    public static string Doorstep(Block house) => new Block(26, 9, 3, house.X, house.Y + house.Depth / 2 + 4.5f).Draw(Stone);
}
