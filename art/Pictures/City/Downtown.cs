/*
 * Composes the city's main buildings, intact and ruined. Each Tenement field holds the size,
 * materials and fittings of one building; the intact version joins its Body and Upper and adds a
 * roof and details, while the ruin starts from Ruin of the same field, so a change there reaches
 * both. Details on a wall are drawn flat, sheared with FacingFront and then set in the building's
 * space with Placed, whereas At moves things in the plane of the picture.
 */
namespace Tidewatch.Art.Pictures.City;

using Tidewatch.Art.Pictures.Buildings;
using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Fittings;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Iso;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>The buildings of Karsten.</summary>
public static class Downtown
{
    public static readonly Tenement Flats = new(new(78, 62, 32), 2, Brick, Sidings.Bricks, Slate,
        Door(Navy, 16, 26) + Row(2, 48, Window()).At(0, -18), Pane(11, 15) + Railing(18, Dark, 7).At(-2, 11));

    public static readonly Tenement Mansion = new(new(74, 62, 32), 1, "#f3b9b0", Sidings.Boards, Teal.Shaded(0.15f),
        Door(Bark, 16, 26) + Row(2, 46, CottageWindow(Teal)).At(0, -19), Window(11, 14));

    /// <summary>
    /// The door is moved to x = -27 to make room for the shop window. The loaves follow the pane so
    /// that they show in front of it.
    /// </summary>
    public static readonly Tenement Bakery = new(new(80, 60, 36), 1, Gold.Lit(0.35f), Sidings.Bricks, Red,
        Door(Red, 15, 27).At(-27, 0) + Pane(42, 15).At(12, -14) + Row(3, 13, Oval(0, 0, 5.5f, 3.5f, Timber)).At(12, -10)
            + Awning(52, Red).At(14, -36),
        Window(11, 13));

    public static readonly Tenement Hall = new(new(124, 62, 36), 1, Cream, Sidings.Masonry, Teal,
        Row(5, 24, Arch(16, 29, new Coat($"{Navy}", White, 2.5f))), Arch(11, 17, new Coat($"{Glass}", White, 2)).At(0, 8));

    public static readonly Tenement Wards = new(new(120, 66, 34), 2, White, Sidings.Boards, Teal,
        Pane(28, 24).At(0, -13) + Stroke("M0 -1V-25", White, 1.5f) + Row(2, 76, Pane(24, 12)).At(0, -18), Pane(16, 12));

    public static string ApartmentBlock() =>
        Flats.Body + Flats.Upper.Terrace(Concrete) + Chimney(14, Brick).Placed(-24, 14, 91)
        + (Row(2, 16, Post(10, Dark, 1.6f)) + Cylinder(12, 17, Timber).At(0, -8) + Cylinder(14, 9, Slate, 0).At(0, -25))
            .Placed(12, -8, 91);

    public static string Townhouse() =>
        Mansion.Body + Mansion.Upper.SideGable(34, Mansion.Trim, Mansion.Wall, Porthole().At(0, -12))
        + Repeat(2, i =>
        {
            // The two dormers stand at x = -18 and 18, and each gets its own lid from Above, drawn
            // after its walls.
            var dormer = new Block(14, 12, 14, i * 36 - 18, 22, 66);
            return dormer.Draw(White, null, Pane(6, 7).At(0, -7)) + dormer.Above(2, 2).Draw(Mansion.Trim);
        }) + Chimney(18, Brick).Placed(-26, -2, 90);

    public static string Shop() =>
        Bakery.Body + Bakery.Upper.Terrace(Red)
        + (Row(2, 26, Post(10, Dark, 1.6f)) + Oval(0, -21, 25, 14, new Coat($"{White}", Red, 2.5f))
            + Oval(0, -21, 17, 7.5f, Coat.Ball(Timber))
            + Row(3, 8, Stroke("M-2 -18l4 -7", Cream, 1.8f))).FacingFront().Placed(0, 20, 68);

    /// <summary>
    /// The parts run from back to front. The hall is 62 deep, so its front is at y = 31: the first
    /// step fills 31 to 39 and the lower one starts at 38.5, just under its edge. Widening the
    /// hall's depth means moving both steps.
    /// </summary>
    public static string TownHall()
    {
        var tower = new Block(34, 34, 62, 0, 14, 70);
        return Hall.Body + Hall.Upper.SideGable(28, Teal, Cream, Porthole().At(0, -10))
            + tower.Draw(Cream, Sidings.Masonry, Clock().At(0, -42) + Window(9, 12).At(0, -14), Clock().At(0, -42))
            + tower.Pyramid(44, Teal)
            + new Block(60, 8, 5, 0, 35).Draw(Stone) + new Block(68, 7, 2.5f, 0, 42).Draw(Stone);
    }

    /// <summary>
    /// A larger stone disc set slightly up and to the left gives the fallen clock its thickness.
    /// Both are scaled and turned as one, so they stay aligned.
    /// </summary>
    public static string RuinedTownHall() => Hall.Ruin + (Disc(-2, -2, 14, Stone) + Clock()).Scaled(1.25f).Turned(32).At(-48, 14);

    /// <summary>
    /// The porch roof starts at height 28 to rest on posts of the same length, and its back edge,
    /// 41 - 8 = 33, meets the front of wards 66 deep.
    /// </summary>
    public static string Hospital() =>
        Wards.Body + Wards.Upper.Terrace(Teal, RescueBase.LandingMark(22).At(24, 0)) + new Block(46, 16, 4, 0, 41, 28).Draw(Teal)
        + Row(2, 40, Post(28, White, 2)).FacingFront().Placed(0, 47) + HospitalSign().FacingFront().Placed(-32, 30, 110);

    /// <summary>
    /// The sign is only turned here, not sheared with FacingFront, since it no longer hangs on the
    /// wall.
    /// </summary>
    public static string RuinedHospital() => Wards.Ruin + HospitalSign().Turned(24).At(-52, 10);

    private static string HospitalSign() =>
        Rect(-17, -17, 34, 34, new Coat($"{White}", Teal, 2.5f), 7) + Emblems.Cross.Scaled(1.2f);

    /// <summary>
    /// Twelve ticks, 30 degrees apart, are one stroke at the top turned about the centre, so the
    /// dial must be drawn at the origin and moved afterwards.
    /// </summary>
    private static string Clock() =>
        Disc(0, 0, 12, new Coat($"{White}", Gold.Shaded(0.15f), 2.5f))
        + Repeat(12, i => Stroke("M0 -9.5v1.2", Dark, 0.9f).Turned(i * 30))
        + Stroke("M0 -7V0L5 2", Dark, 1.6f);
}
