/*
 * Draws three production buildings from a common plan: Hall sizes the main block by level, Yard
 * lays the ground and shadow beneath it, and Sign hangs the badge above its front. Level 2 adds
 * something beside the hall and level 3 adds upper windows as well. The machine parts, such as the
 * saw blade, lid and drum, are separate drawings about their own origin. Pieces are joined from
 * back to front, so the yard must come first.
 */
namespace Tidewatch.Art.Pictures.Buildings;

using Tidewatch.Art.Pictures.Kit;
using Tidewatch.Art.Pictures.Props;
using static Tidewatch.Art.Pictures.Kit.Fittings;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Iso;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>The three buildings that make things. Each grows with its level and has its machine in the yard.</summary>
public static class Works
{
    public static string Workshop(int level)
    {
        var hall = Hall(level);
        // The windows sit at 47, which only the level 3 hall, 56 high, has room for; at level 2
        // the wall ends at 48.
        var loft = When(level == 3, Row(2, 26, Window(11, 9)).At(0, -47));
        // When receives finished strings, so its arguments are built at every level, even where
        // they are not shown.
        return Yard(hall, Earth.Lit(0.3f)) + When(level > 1, LeanTo(Teal) + Goods.WoodStack(level).Scaled(0.7f).Placed(34, -24))
            + hall.Draw(Timber, Sidings.Logs, Doorway(22, 29, Bark).At(-12, 0) + Window(12, 13).At(17, -19) + loft, loft)
            + hall.FrontGable(30, Teal, Timber, cover: Sidings.Ribs)
            + When(level == 3, Chimney(24, Brick).Placed(-4, -22, hall.Top + 14))
            + Sign(hall, Emblems.Logs, Teal, level) + Oval(0, 0, 22, 9, Coat.Plain(Cream)).Blurred(1).Placed(40, 30);
    }

    /// <summary>Stands in front of the blade, which seems to rise through it.</summary>
    public static string SawBench() =>
        Row(2, 40, Post(14, Bark, 4)) + Rect(-27, -20, 54, 8, Timber, 1.5f) + Row(2, 40, Disc(0, -16, 1.2f, Dark))
        + Log(new(-27, -24), new(-12, -26), 5);

    /// <summary>
    /// The float division spaces the teeth by about 25.7 degrees; whole numbers would give 25 and
    /// leave a wide gap at the end. The disc's radius of 15.5 covers the tooth roots at 14.
    /// </summary>
    public static string SawBlade() =>
        Repeat(14, i => Shape("M-4 -14L3 -20L4 -14Z", Steel.Lit(0.5f)).Turned(i * 360f / 14))
            + Disc(0, 0, 15.5f, Gradient.Ball(Steel.Lit(0.4f)))
        + Repeat(3, i => Stroke("M-4 -10Q2 -12 7 -8", Slate, 1.4f).Turned(i * 120)) + Disc(0, 0, 4, Red);

    public static string Kitchen(int level)
    {
        var hall = Hall(level);
        var hatch = Doorway(24, 14, Timber).At(0, -12) + Row(3, 7, Disc(0, -14, 2.6f, Autumn)) + Awning(32, Red).At(2, -37);
        var loft = When(level == 3, Row(2, 28, Window(11, 9)).At(0, -47));
        // The loft is painted on both walls, but the door and hatch only on the first.
        return Yard(hall, Concrete) + When(level > 1, LeanTo(Red) + Goods.Crates(level).Scaled(0.62f).Placed(36, -24))
            + hall.Draw(Cream, Sidings.Plaster, loft + Door(Red, 15, 28).At(-19, 0) + hatch.At(12, 0), loft)
            + hall.FrontGable(30, Red, Cream) + Chimney(26, Brick).Placed(-4, -22, hall.Top + 14)
            + Sign(hall, Emblems.Bowl, Red, level) + Cauldron().Placed(42, 18);
    }

    /// <summary>
    /// Only the dome is flattened, to about 11 from 16, so the knob at -11 stays round.
    /// </summary>
    public static string Lid() => Dome(16, Steel.Lit()).Scaled(1, 0.7f) + Disc(0, -11, 3, Coat.Ball(Red));

    public static string Separator(int level)
    {
        var hall = Hall(level);
        var hazard = Rect(-32, -6, 64, 6, Gold) + Row(6, 10, Shape("M-4 0l3 -6h5l-3 6Z", Dark));
        var loft = When(level == 3, Row(3, 18, Pane(11, 7)).At(0, -47));
        // The mouth lies at -42, the cylinder's base of 22 plus its height of 20, and the boulders
        // come after it to show inside.
        var hopper = Row(2, 22, Post(26, Slate)) + Cylinder(6, 20, Gold, 19).At(0, -22) + Oval(0, -42, 16, 7.5f, Dark)
            + Row(3, 9, Nature.Boulder(6, Brick, 2)).At(0, -39);
        // The hopper is drawn at full size at level 2 and at 1.15 at level 3. The number of stacks
        // equals the level, at y = -28, -11 and 6.
        return Yard(hall, Stone) + When(level > 1, hopper.Scaled(0.7f + level * 0.15f).Placed(36, -32))
            + hall.Draw(Steel, Sidings.Ribs, hazard + GarageDoor(Gold, 24, 28).At(-12, 0) + Pane(11, 10).At(18, -21)
                + loft, hazard + loft)
            + hall.Vault(26, Blue, Steel) + Repeat(level, i => Stack().Placed(-2, i * 17 - 28, hall.Top + 21))
            + Sign(hall, Emblems.Girder, Blue, level) + new Block(22, 34, 9, 42, 12).Draw(Slate)
            + (Rod("M0 0L16 -9", Orange, 36) + Stroke("M2 -21A19 19 0 0 1 21 10", Dark, 2)).Placed(42, 22, 24);

        static string Stack() => Cylinder(5, 22, White) + Band(5, 5, Red).At(0, -12) + Oval(0, -22, 3.5f, 1.7f, Dark);
    }

    /// <summary>
    /// Boulders are moved out before they are turned, which spreads them around the hub. They start
    /// below it and the spokes above, so each boulder falls midway between two spokes.
    /// </summary>
    public static string Drum() =>
        Disc(0, 0, 19, Gold) + Disc(0, 0, 15, Dark)
            + Repeat(3, i => Nature.Boulder(5, i == 0 ? Brick : Stone, i).At(0, 11).Turned(i * 120))
        + Repeat(3, i => Rod("M0 0V-15", Steel, 2.6f).Turned(i * 120)) + Disc(0, 0, 4, Steel);

    /// <summary>
    /// The height is 40, 48 or 56 for levels 1 to 3, while the footprint stays fixed so that the
    /// yard and lean-to keep fitting.
    /// </summary>
    private static Block Hall(int level) => new(64, 66, 32 + level * 8, -16, -4);

    private static string Sign(Block hall, string emblem, Ink rim, int level) =>
        Emblems.Badge(emblem, rim, level).At(hall.Corner(0, 1, hall.Top + 19));

    private static string Yard(Block hall, Ink ground) => Rect(-54, -44, 112, 88, ground, 12).OnGround() + hall.Shadow();

    /// <summary>
    /// The roof's left edge, 35 - 19 = 16, meets the hall's right wall, -16 + 32, so posts are
    /// needed only on the outer side.
    /// </summary>
    private static string LeanTo(Ink roof) =>
        Post(36, Bark).Placed(50, -38) + Post(36, Bark).Placed(50, -14) + new Block(38, 30, 3, 35, -26, 36).Draw(roof);

    /// <summary>
    /// The pot is painted over the stones and the inner parts of the handles. The gold oval is 3
    /// narrower than the one below, which leaves a rim.
    /// </summary>
    private static string Cauldron() =>
        SoftShadow(20) + Row(4, 10, Nature.Boulder(6.5f, Stone, 3)).At(0, 3) + Row(2, 38, Ring(4, Slate, 2).At(0, -24))
        + Shape("M-17 -29Q-25 -3 0 -3T17 -29Z", Coat.Ball(Brick.Mixed(Autumn, 0.4f))) + Oval(0, -29, 18, 8, Brick)
        + Oval(0, -29, 15, 6, Gold);
}
