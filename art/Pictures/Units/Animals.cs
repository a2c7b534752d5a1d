namespace Tidewatch.Art.Pictures.Units;

using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Palette;

public static class Animals
{
    private static readonly Ink Honey = "#e5a54c", Rust = "#f0762c", Hazel = "#cd8a4e";
    private static readonly Ink Ash = "#969bab", Umber = "#8b5a3a", Rose = "#f6b4a6";

    public static Animal Dog => new("dog", Honey, Cream)
    {
        Ear = Shape("M3 -3Q-7 -6 -8 8Q-6 13 -2 9Q2 4 3 -3Z", Bark),
        Tail = Rod("M0 0Q-9 -2 -9 -12", Honey, 3.6f) + Disc(-9, -12, 2.2f, Coat.Plain(Cream)),
        Markings = Rect(-7, -14, 15, 18, Orange, 3) + Features.Cross(White, 2.8f).At(0, -3),
        Mask = Oval(6, 10, 2.2f, 3, Rose.Mixed(Red, 0.4f)),
    };

    public static Animal Raccoon => new("raccoon", Ash, White)
    {
        LegLength = 10,
        Girth = 10,
        Paws = Dark,
        Ear = PointedEar(Ash, Dark, 8),
        Tail = BushyTail(Ash, Repeat(3, i => Stroke("M0 -12V8", Dark, 3.4f).Turned(28).At(-8 - i * 7, -3 - i * 3))),
        Mask = Stroke("M-8 -3Q-2 -9 2 -5Q7 -9 10 -5", White, 2) + Shape("M-11 2Q-6 -8 2 -4Q9 -8 11.5 0Q0 5 -11 2Z", Dark),
    };

    public static Animal Fawn => new("fawn", Hazel, Cream)
    {
        LegLength = 20,
        LegWidth = 3.2f,
        Girth = 8,
        Paws = Dark,
        Ear = LeafEar(Hazel).Turned(-42),
        Tail = Oval(-3, -3, 3, 5, White).Turned(-30),
        Markings = new Scatter(1).Over(7, 11, 3.5f).Each(spot => Disc(spot.X - 3, spot.Y - 3, 1.3f, Coat.Plain(White))),
    };

    public static Animal Fox => new("fox", Rust, White)
    {
        LegLength = 11,
        LegWidth = 4,
        Girth = 8,
        Paws = Dark,
        Ear = PointedEar(Rust, Dark, 13),
        Tail = BushyTail(Rust, Disc(-25, -14, 9, Coat.Plain(White))),
        Mask = Shape("M-13 2Q-5 0 3 4L5 9.6Q-8 11 -13 2Z", White),
    };

    public static Animal Goat => new("goat", White.Shaded(0.04f), "#ffffff")
    {
        LegLength = 16,
        LegWidth = 4,
        Paws = Slate,
        Ear = LeafEar(White).Scaled(0.8f).Turned(-100),
        Tail = Rod("M0 0l-4 -6", White, 3),
        Markings = Oval(-7, -6, 7, 6, Coat.Plain(Hazel)),
        Mask = Row(2, 7, Shape("M-2 -8Q-3 -16 -9 -18Q2 -20 3 -8Z", Timber)) + Shape("M3 8L6 17L10 8Z", White)
            + Disc(-3, 12, 2.8f, Gold),
    };

    public static Animal Bear => new("bear", Umber, Timber)
    {
        Size = 2,
        LegLength = 15,
        LegWidth = 8,
        Girth = 12.5f,
        Paws = Umber.Shaded(),
        Ear = Disc(-1, -2, 4, Umber) + Disc(-1, -2, 2, Coat.Plain(Timber)),
        Tail = Disc(-2, -1, 3.4f, Umber),
        Markings = Stroke("M-9 -6l-2 3M-4 -7l-2 3M1 -6l-2 3", Umber.Shaded(), 0.8f),
    };

    public static IReadOnlyList<Animal> All => [Dog, Raccoon, Fawn, Fox, Goat, Bear];

    private static string PointedEar(Ink fur, Ink inside, float height) =>
        Shape($"M-4.5 2Q-6 {-height / 2} -3 {-height}Q3 {-height / 2} 4.5 -2Z", fur)
        + Shape($"M-2.6 0L-2.4 {3.5f - height}L2 -2Z", Coat.Plain(inside));

    private static string LeafEar(Ink fur) => Oval(0, -6, 3.8f, 7, fur) + Oval(0, -6, 1.9f, 4.6f, Coat.Plain(Rose));

    private static string BushyTail(Ink fur, string markings)
    {
        const string Outline = "M2 0Q-6 -16 -27 -16Q-24 6 2 4Z";
        return Shape(Outline, fur) + markings.Within(Outline) + Stroke(Outline, fur.Outline);
    }
}
