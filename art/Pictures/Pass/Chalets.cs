/*
 * Defines the houses of the pass as data and turns them into finished drawings. A House holds its
 * walls, colours, sidings and the details of its faces; SnowedIn draws it standing and Buried
 * draws its ruin, both ending with Banks so that snow covers the foot of the walls. Hospice and
 * CableStation add their own parts to Refuge and Terminus. Face details are measured from the
 * bottom middle of the wall, with negative y going up.
 */
namespace Tidewatch.Art.Pictures.Pass;

using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Fittings;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>The buildings of Frosthorn, with snow on their roofs and light in their windows.</summary>
public static class Chalets
{
    /// <summary>
    /// The masonry covers the lower 28 of the walls and comes first, so that door and windows lie
    /// over it. Its widths of 80 and 68 repeat the width and depth of the block and must follow
    /// them.
    /// </summary>
    public static readonly House Chalet = new(new(80, 68, 56), Timber.Shaded(0.1f), Sidings.Logs, Bark, Sidings.Snowed)
    {
        GableToFront = true,
        Rise = 26,
        Front = Sidings.Masonry(80, 28, White).At(-40, -28) + Door(Bark, 15, 25) + Row(2, 48, Lit(Red)).At(0, -15)
            + Row(3, 24, Lit(Red)).At(0, -47) + Rect(-42, -38, 78, 10, Bark)
            + Row(9, 8, Disc(0, -33, 1.5f, Coat.Plain(Cream))).At(-3, 0),
        Side = Sidings.Masonry(68, 28, White).At(-34, -28) + Row(2, 32, Lit(Red)).At(0, -16),
    };

    public static readonly House Hut = new(new(78, 60, 40), Red, Sidings.Ribs, Slate, Sidings.Snowed)
    {
        Front = Door(Navy) + Row(2, 50, Lit(White)).At(0, -21),
        Side = Lit(White).At(8, -23) + Rod("M-20 0l5 -36M-12 0l-4 -36", Gold, 2),
    };

    /// <summary>
    /// The roof rises 44 above walls of only 40, which leaves room for a window in the gable.
    /// </summary>
    public static readonly House Dairy = new(new(66, 70, 40), Stone, Sidings.Masonry, Teal, Sidings.Snowed)
    {
        GableToFront = true,
        Rise = 44,
        Front = Door(Teal) + Row(2, 44, Lit(Teal)).At(0, -22),
        Side = Row(2, 32, Lit(Teal)).At(0, -18),
        Gable = Lit(Teal).At(0, -14),
    };

    public static readonly House Refuge = new(new(112, 62, 58), Cream, Sidings.Plaster, Brick, Sidings.Snowed)
    {
        Front = Door(Bark, 20, 30) + Row(2, 62, Lit(Green)).At(0, -19) + Row(4, 27, Lit(Green)).At(0, -43),
        Side = Row(2, 30, Lit(Green).At(0, -19) + Lit(Green).At(0, -44)),
    };

    public static readonly House Terminus = new(new(72, 70, 62), Blue, Sidings.Ribs, Red, Sidings.Snowed)
    {
        Rise = 22,
        Front = Door(Red).At(-18, 0) + Lit(White).At(16, -20) + Pane(52, 10).At(0, -45),
        Side = Doorway(50, 50, Gold),
        Gable = Ring(10, Gold, 3).At(0, -4),
    };

    /// <summary>
    /// The chimney stands where the roof has reached 70% of its rise: for Chalet at 56 + 26 * 0.7 =
    /// 74.2. It moves in y with the direction of the gable.
    /// </summary>
    public static string SnowedIn(House house) =>
        house.Standing + (Chimney(20, Stone) + Snowfields.Drift(11, 5).At(0, -24)).Placed(8, house.GableToFront ? -14
            : 6, house.Walls.Height + house.Rise * 0.7f)
        + Banks(house);

    public static string Buried(House house) =>
        house.Ruin + Snowfields.Drift(34, 26).At(-4, -14) + Snowfields.Drift(38, 26).At(36, 20) + Banks(house);

    public static string Hospice()
    {
        // The belfry starts at height 78, which is 20 above the walls of Refuge. The number is
        // fixed and does not follow a change to that house.
        var belfry = new Block(28, 28, 44, -30, 6, 78);
        var bell = Arch(16, 22, Dark).At(0, -16) + Shape("M-6 -20Q-4 -22 -4 -28a4 4 0 0 1 8 0Q4 -22 6 -20Z", Gold);
        return Refuge.Standing + belfry.Draw(Cream, null, bell, bell) + belfry.Pyramid(40, Teal) + Banks(Refuge);
    }

    /// <summary>
    /// The mast comes first, behind the station, and the cables come after both. The first cable
    /// ends at (132, -122), the middle of the mast's crossbar: -116 in its own drawing, moved by
    /// -6.
    /// </summary>
    public static string CableStation() =>
        (SoftShadow(16) + Rod("M-10 0L-2 -118H2L10 0M-8 -24L7 -48L-5 -72L4 -96M-14 -116H14", Steel, 2.6f)
            + Snowfields.Drift(18, 9)).At(132, -6)
        + Terminus.Standing + Stroke("M38 -30L132 -122M48 -40L140 -126", Dark, 1.3f) + Banks(Terminus);

    /// <summary>Hanging from the origin.</summary>
    public static string Gondola()
    {
        // The cabin hangs from 46 to 24 below the origin, so a caller places the gondola by the
        // point where it grips the cable.
        var cabin = new Block(20, 20, 22, Z: -46);
        var pane = Rect(-7, -19, 14, 9, Glass, 2);
        return cabin.Draw(Red, null, pane, pane) + Snowfields.Drift(16, 6).At(0, 23) + Rod("M0 0q5 8 0 19", Slate, 2)
            + Disc(0, 0, 3, Gold);
    }

    /// <summary>
    /// Centred on the middle of the window. The shutters stand 7.5 to either side, just clear of
    /// panes that end at 5, and the snow lies on the sill.
    /// </summary>
    private static string Lit(Ink shutters) =>
        Row(2, 15, Rect(-2.2f, -6.5f, 4.4f, 13, shutters))
        + Rect(-5, -6, 10, 12, new Coat(Gradient.Down(Gold.Lit(0.6f), Gold), Bark, 1.2f))
        + Stroke("M0 -6V6M-5 0H5", Bark) + Stroke("M-6 7H6", Snow, 2.4f);

    /// <summary>
    /// Corners are asked of the walls as fractions from the middle, so the banks follow the size of
    /// the house; 1.05 sets one slightly outside the wall.
    /// </summary>
    private static string Banks(House house) =>
        Snowfields.Drift(17, 10).At(house.Walls.Corner(-1, 1, 0))
        + Snowfields.Drift(22, 12).At(house.Walls.Corner(1.05f, -0.6f, 0))
        + Snowfields.Drift(20, 9).At(house.Walls.Corner(1, 1, -2));
}
