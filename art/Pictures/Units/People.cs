namespace Tidewatch.Art.Pictures.Units;

using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>Everybody who walks the levels.</summary>
public static class People
{
    private static readonly Ink Reflector = "#f4f8ff", Denim = "#4672b8", Khaki = "#c9a562", Pink = "#f277a4", Plum = "#9465c9";
    private static readonly Ink Chestnut = "#6e4226", Raven = "#3a2c38", Blond = "#f3c552", Ginger = "#d8592a", Grey = "#dcdde6";

    public static Person Rescuer => new("rescuer", "#ff7a29", "#f0641f")
    {
        Hair = Hairdo.Short(Chestnut),
        Headgear = Features.Stubble + Features.HardHat("#ffd52e"),
        Trim = Stroke("M-4 -24V-10M7 -24V-10", Reflector, 2.2f) + Hoop(-10, Reflector) + Belt(Navy),
        Band = Reflector,
        Gloves = Cream,
    };

    public static Person Medic => new("medic", "#ffffff", Teal)
    {
        Skin = Features.Tan,
        Hair = Hairdo.Bob(Raven),
        Headgear = Features.Cap(Teal, Features.Cross(White, 2.6f)),
        Trim = Features.Cross(Teal, 3.6f).At(2.5f, -11) + Hoop(-1, Teal),
        Band = Teal.Lit(0.3f),
        Boots = White,
    };

    public static Person Fireman => new("fireman", "#e0302c", "#3b3f58")
    {
        Hair = Hairdo.Short(Raven),
        Headgear = Features.Moustache(Chestnut) + Features.FireHelmet("#e8352e"),
        Trim = Hoop(-11, Gold) + Hoop(-3, Gold) + Placket(Red.Outline),
        Pack = Rect(-5, -23, 10, 21, Coat.Round(Gold), 5) + Rect(-5, -12, 10, 2.5f, Dark),
        Band = Gold,
        Gloves = Slate,
        Boots = Dark,
    };

    public static Person Policeman => new("policeman", "#3f7fe0", Navy)
    {
        Hair = Hairdo.Plait(Blond),
        Headgear = Features.PeakedCap("#2f62c0"),
        Trim = new TwoSided(Shape("M2 -20l2.4 9l-2 2.5l-2.4 -2.5Z", Navy) + Features.Shield(Gold).At(7.5f, -14),
            Hoop(-14, Reflector)) + Belt(Dark),
        Boots = Dark,
    };

    public static Person Ranger => new("ranger", "#2f7d4a", Khaki)
    {
        Hair = Hairdo.Ponytail(Ginger),
        Headgear = Features.BrimmedHat(Khaki, Green.Shaded()),
        Trim = Placket(Gold) + Shape("M-6 -23L3 -13L9 -23Z", Gold) + Belt(Bark),
        Pack = Rucksack(Timber),
    };

    public static Person Marauder => new("marauder", White, Dark)
    {
        Hair = Hairdo.Short(Raven),
        Headgear = Features.Stubble + Features.Mask + Features.Beanie(Dark.Lit(0.1f)),
        Trim = Repeat(4, i => Hoop(-20 + i * 6, Dark)),
        Band = Dark,
        Gloves = Slate,
        Boots = Slate,
    };

    public static IReadOnlyList<Person> Residents =>
    [
        new("resident-1", "#62b8ee", Bark) { Hair = Hairdo.Short(Chestnut), Trim = Placket(White) + Belt(Dark) },
        new("resident-2", Pink, Features.Fair)
        {
            Hair = Hairdo.Ponytail(Blond), Skirt = Pink, Trim = Hoop(-3, White), Boots = Red,
        },
        new("resident-3", Gold, Denim)
        {
            Skin = Features.Brown, Hair = Hairdo.Curls(Raven), Trim = Hoop(-11, White), Boots = White,
        },
        new("resident-4", "#a8553e", Slate)
        {
            Hair = Hairdo.Short(Grey),
            Headgear = Features.Spectacles + Features.Moustache(Grey),
            Sleeves = Cream,
            Trim = Placket(Gold),
        },
        new("resident-5", Plum, Navy) { Skin = Features.Tan, Hair = Hairdo.Bun(Raven), Trim = Hoop(-20, Gold) + Placket(White) },
        new("resident-6", White, Denim)
        {
            Hair = Hairdo.Short(Ginger), Headgear = Features.Cap(Blue), Trim = Repeat(3, i => Hoop(-16 + i * 6, Red)),
        },
    ];

    public static Person Fisherman => new("fisherman", White, "#4f7d62")
    {
        Skin = Features.Tan,
        Hair = Hairdo.Short(Ginger),
        Headgear = Features.Beard(Ginger) + Features.Beanie("#2f8fa0"),
        Trim = Repeat(4, i => Hoop(-20 + i * 5, Blue)) + Bib("#4f7d62"),
        Boots = Gold,
    };

    public static Person Granny => new("granny", Plum, Cream)
    {
        Hair = Hairdo.Bun(Grey),
        Headgear = Features.Spectacles,
        Skirt = Plum.Shaded(),
        Trim = Shape("M-12 -24L-11 -14L3 -8L12 -14V-24Z", Pink.Lit()) + Disc(3, -13, 1.8f, Gold),
    };

    public static Person Girl => new("girl", Pink, White)
    {
        Skin = Features.Tan, Hair = Hairdo.Pigtails(Chestnut), Skirt = "#58a8e0", Trim = Bib("#58a8e0"), Boots = Red,
    };

    public static Person Farmer => new("farmer", Red, "#5b7d3c")
    {
        Skin = Features.Tan,
        Hair = Hairdo.Short(Chestnut),
        Headgear = Features.Moustache(Chestnut) + Features.BrimmedHat("#f2d272", Red),
        Trim = Bib("#5b7d3c"),
    };

    public static Person Baker => new("baker", "#ffffff", Slate)
    {
        Skin = Features.Brown,
        Hair = Hairdo.Bob(Raven),
        Headgear = Features.Toque,
        Trim = Bib("#e9a85a") + Shape("M-6 -23L3 -14L9 -23Z", Red),
    };

    public static Person Climber => new("climber", "#8cc63c", Slate)
    {
        Hair = Hairdo.Short(Raven),
        Headgear = Features.Beanie(Red, White),
        Trim = Rod("M-8 -22L10 -2", Orange, 3),
        Pack = Rucksack(Orange),
        Gloves = Red,
    };

    public static IReadOnlyList<Person> All =>
        [Rescuer, Medic, Fireman, Policeman, Ranger, Marauder, .. Residents, Fisherman, Granny, Girl, Farmer, Baker, Climber];

    private static string Hoop(float y, Ink ink) => Stroke($"M-13 {y}q13 4 26 0", ink, 3);

    private static TwoSided Belt(Ink ink) => new(Hoop(-2, ink) + Rect(0.5f, -2, 4.4f, 3.8f, Gold, 1), Hoop(-2, ink));

    private static TwoSided Placket(Ink buttons) => new(Repeat(3, i => Disc(3, -15 + i * 4.6f, 1, Coat.Plain(buttons))), "");

    private static string Bib(Ink ink) =>
        Stroke("M-3 -24V-12M7 -24V-12", ink, 2.4f) + Shape("M-4.5 -13h13v7h5v12h-27v-12h9Z", ink);

    private static string Rucksack(Ink ink) => Rect(-7, -21, 14, 17, ink, 4) + Rect(-7.5f, -22, 15, 7, ink.Shaded(0.15f), 3);
}
