namespace Tidewatch.Art.Pictures.Units;

using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>Tools, gripped at the origin and pointing right, and what else goes with a person.</summary>
public static class Belongings
{
    public static string Pick =>
        Rod("M-6 0H26", Timber, 2.6f) + Shape("M20 -14Q34 0 20 15Q26 0 20 -14Z", Steel) + Rect(22, -2.8f, 6, 5.6f, Slate, 1);

    public static string Hammer => Rod("M-4 0H17", Timber, 2.6f) + Rect(14, -7, 8, 14, Coat.Round(Steel), 2);

    public static string Saw =>
        Shape("M3 -4L30 -1V3" + Repeat(7, _ => "l-1.9 2.6l-1.9 -2.2") + "Z", Steel.Lit()) + Rect(-5, -5, 10, 11, Red, 3);

    public static string MedicalBag =>
        Stroke("M-4 4V0h8v4", Dark, 1.6f) + Rect(-9, 3, 18, 13, Teal, 3) + Features.Cross(White, 3.2f).At(0, 9.5f);

    public static string Nozzle =>
        Rod("M0 0Q-16 2 -14 16T-30 27", Cream, 3.4f) + Shape("M-3 -3L15 -2.2V2.2L-3 3Z", Gold)
        + Rect(13, -3.4f, 4, 6.8f, Slate, 1);

    public static string Baton => Rod("M-3 0H14", Dark, 2.4f) + Disc(19, 0, 6.5f, White) + Disc(19, 0, 4.2f, Coat.Plain(Red));

    public static string Net =>
        Rod("M-6 0H22", Timber, 2.2f) + Shape("M22 0Q22 19 31 19T40 0Z", new Coat("#ffffff88", White))
        + Stroke("M27 0l1 17M35 0l-1 17M23 7h16M25 13h12", White, 0.7f) + Oval(31, 0, 9, 3.2f, new Coat("none", Bark, 1.8f));

    public static string FishingRod =>
        Rod("M0 12L-7 -52", Bark, 1.6f) + Stroke("M-7 -52Q-16 -44 -15 -24", White, 0.7f) + Disc(-15, -22, 2.6f, Red);

    public static string Cane => Rod("M4 1Q2 -5 -2 -1V23", Bark, 2);

    public static string Balloon => Stroke("M0 0Q-10 -18 -13 -40", White, 0.8f) + Oval(-14, -49, 9, 10.5f, Coat.Ball(Red));

    public static string Pitchfork =>
        Rod("M0 23L-4 -28", Timber, 2) + Rod("M-10 -40Q-10 -28 -4 -28T1 -41M-4 -28l-.7 -14", Steel, 1.3f);

    public static string Loaf =>
        (Rect(-4, -20, 8, 30, Autumn, 4) + Repeat(4, i => Stroke($"M-2 {i * 5 - 15}l4 -2", Cream, 1.2f))).Turned(-28);

    public static string IceAxe => Rod("M0 -4V20", Red, 2) + Shape("M-7 -6Q3 -10 10 -2Q2 -5 -7 -3Z", Steel);

    public static string Sack =>
        Shape("M0 0L5 -5L-1 -6L-3 -2C-22 -8 -27 20 -12 21C0 22 3 8 0 0Z", Coat.Ball(Earth)) + Rect(-16, 8, 6, 6, Timber, 1)
        + Stroke("M-4 -2l4 3", Cream, 1.6f);

    /// <summary>A crate of supplies, as large as a resource's icon, whose place it holds.</summary>
    public static string Parcel
    {
        get
        {
            var strap = Rect(-3, -28, 6, 28, Orange);
            var crate = new Block(30, 30, 28);
            return (crate.Draw(Timber, Sidings.Boards, strap, strap)
                + crate.OnTop(Rect(-3, -15, 6, 30, Orange) + Rect(-15, -3, 30, 6, Orange))).At(0, 14);
        }
    }

    public static string Cuffs => Row(2, 8, Ring(3.6f, Slate, 3) + Ring(3.6f, Steel.Lit(0.5f), 1.6f));

    public static string Bandage =>
        (Rod("M-14 -5Q0 -12 14 -8", White, 4.4f) + Rod("M-15 -5l-5 -3M-15 -5l-4 4", White, 2)
            + Disc(4, -9, 1.8f, "#f08a80")).At(0, Person.HeadCentre);

    public static string Blanket =>
        Shape("M-9 -23Q-18 -8 -15 5Q0 9 15 5Q17 -10 9 -23L2 -15Z", Red)
        + Stroke("M-14 -6Q0 -2 14 -6M-14 1Q0 5 14 1M-7 -19Q-10 -6 -8 6M8 -19Q10 -6 8 6", Cream, 1).Faded(0.7f)
        + Stroke("M2 -15V7", Red.Outline);

    public static string Snowdrift =>
        Shape("M-26 2Q-21 -11 -9 -8Q2 -13 12 -7Q23 -9 27 2Q2 12 -26 2Z",
            new Coat(Gradient.Down("#ffffff", "#d3e6fa"), "#a5c1e2"));

    public static string Rubble
    {
        get
        {
            var scatter = new Scatter(4);
            var stones = scatter.Over(13, 30, 8).Each(point =>
                new Block(scatter.Between(9, 15), scatter.Between(8, 12), scatter.Between(6, 11))
                    .Draw(scatter.OneOf(Stone, Concrete, Brick)).Turned(scatter.Spread(20)).At(point));
            return SoftShadow(38).At(-6, 5) + stones.At(0, 3) + Rod("M-32 2L26 -11", Timber, 5);
        }
    }

    /// <summary>The foam that hides where a body enters the water.</summary>
    public static string Foam =>
        Shape("M-19 -1Q0 4 19 -1Q18 11 0 11T-19 -1Z", Gradient.Down(Glass, Water))
        + Row(7, 5.4f, Disc(0, 0, 3.2f, "#f4fcff")).At(0, 0.5f);

    public static string Ripple => Oval(0, 0, 27, 11, new Coat("#ffffff30", "#eaf9ff", 1.8f));

    public static string Jet =>
        Shape("M0 -1.5Q30 -15 62 -9Q68 -2 60 3Q30 -8 0 1.5Z", new Coat(Gradient.Across("#ffffff", Glass), Water, 0.6f))
        + Stroke("M8 -3Q30 -11 52 -6", "#ffffff", 1.4f);

    public static string Spray =>
        new Scatter(2).Over(9, 10, 10).Each(point => Disc(point.X, point.Y, 2.4f, Coat.Ball("#d8f4ff") with { Rim = null }));

    public static string Puff =>
        new Scatter(3).Over(5, 6, 3).Each(point => Disc(point.X, point.Y, 4.6f, Gradient.Ball(Cream.Lit(0.5f))));

    public static string Remedy => Features.Cross(White, 5.2f) + Features.Cross("#3fd07c", 4.2f);
}
