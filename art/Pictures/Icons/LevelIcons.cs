/*
 * Turns a table of named drawings into the small icons for resources, workers, bonuses, buildings
 * and tasks. Most entries reuse art from Goods, Crew, Vehicles and Symbols, either as it is or set
 * into a house, a sign or an alarm disc. Draw then walks the table and wraps each entry as a
 * picture named after its key.
 */
namespace Tidewatch.Art.Pictures.Icons;

using Tidewatch.Art.Pictures.Cast;
using Tidewatch.Art.Pictures.Interface;
using static Tidewatch.Art.Pictures.Cartoon.Figures;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;

/// <summary>The small pictures of resources, workers, bonuses and tasks.</summary>
public sealed class LevelIcons : IPictureSet
{
    /// <summary>
    /// The table is filled once, when the class is first initialised, and its keys become the
    /// picture names. A key written twice raises no error here: the later entry silently replaces
    /// the earlier. The with expressions for policeman and ranger alter copies, so the figures in
    /// Crew stay as they are for other pictures.
    /// </summary>
    private static readonly Dictionary<string, string> ByName = new()
    {
        ["mre"] = Goods.Rations(),
        ["debris"] = Goods.Debris(),
        ["wood"] = Goods.Wood(),
        ["girders"] = Goods.Girders(),
        ["hot-food"] = Goods.HotFood(),
        ["fuel"] = Goods.Fuel(),
        ["dog-food"] = Goods.DogFood(),
        ["money"] = Goods.Money(),
        ["coin"] = Goods.Coin(),
        ["rescuer"] = HeadOf(Crew.James),
        ["medic"] = HeadOf(Crew.Ines),
        ["fireman"] = HeadOf(Crew.Bruno),
        ["policeman"] = HeadOf(Crew.Petra with { Front = Wardrobe.Fringe(Crew.Petra.Hair) + Crew.PoliceCap }),
        ["ranger"] = HeadOf(Crew.Rowan with { Behind = "" }).At(0, 0, 0.92f),
        ["dog"] = Crew.Biscuit.Head().At(0, -2, 0.19f),
        ["boat"] = Vehicles.Boat(),
        ["dozer"] = Vehicles.Dozer(),
        ["truck"] = Vehicles.Truck(),
        ["helicopter"] = Vehicles.Helicopter(),
        ["bonus-adrenaline"] = Symbols.Bolt(),
        ["bonus-overtime"] = Symbols.Stopwatch(),
        ["bonus-supplies"] = Symbols.Signed(Goods.Rations(), "M0 -6V6M-5 1L0 6L5 1"),
        ["build-workshop"] = Symbols.House(Straw, Teal, Goods.Wood()),
        ["build-kitchen"] = Symbols.House(Cream, Orange, Goods.HotFood()),
        ["build-separator"] = Symbols.House(Steel, Violet, Goods.Girders()),
        ["build-headquarters"] = Symbols.House(White, Orange, Marks.GoldStar()),
        ["build-clinic"] = Symbols.House(White, Teal, Marks.Bead(Teal, 25) + Wardrobe.Plus(White).At(0, 0, 1.1f)),
        ["build-fire-station"] = Symbols.House("#f3c9b0", Red, Symbols.Flame()),
        ["build-police"] = Symbols.House("#cfe4fb", Blue, Wardrobe.Shield(Gold).At(0, 0, 1.2f)),
        ["build-dog-base"] = Symbols.House(Straw, Green, Marks.Bead(Timber, 26) + Goods.Paw(Cream).At(0, 0, 0.72f)),
        ["build-hangar"] = Symbols.House(Steel, Slate.Lit(), Vehicles.Dozer()),
        ["hire"] = Symbols.Signed(HeadOf(Crew.James), "M-6 0H6M0 -6V6"),
        ["upgrade"] = Symbols.House(Cream, Orange, Marks.Arrow(Green)),
        ["demolish"] = Symbols.WreckingBall(),
        ["repair"] = Symbols.Spanner() + Symbols.Hammer(),
        ["fire"] = Symbols.Flame(),
        ["firebreak"] = Symbols.Signed(Symbols.Flame(), "M0 -6V1M0 6V6.1"),
        ["water-tank"] = Buildings.Emblems.Drop.At(0, 0, 2.3f),
        ["theft-marauder"] = Alarm(Symbols.Marauder()),
        ["theft-animal"] = Alarm(Symbols.Raccoon()),
        ["quest"] = Symbols.Quest(),
        ["upgrade-arrow"] = Marks.Arrow(Gold),
    };

    /// <summary>
    /// The key wood gives icons/wood. Size and density are the same for all entries, so a drawing
    /// that needs another fit is scaled in the table, as the ranger's head is.
    /// </summary>
    public IEnumerable<Picture> Draw() =>
        ByName.Select(icon => Marks.Centred("icons/" + icon.Key, 64, icon.Value) with { Density = 3 });

    /// <summary>
    /// Heads are drawn far larger than an icon, so they are cut to 0.21 and lowered by 5. The dog
    /// has its own values in the table.
    /// </summary>
    public static string HeadOf(Character who) => who.Head().At(0, 5, 0.21f);

    /// <summary>
    /// The white disc leaves a red ring about 5.5 wide. At 0.74 a drawing 60 across shrinks to 44.4
    /// and stays within the disc's 49.
    /// </summary>
    private static string Alarm(string thief) => Marks.Bead(Red, 30) + Solid(Disc(0, 0, 24.5f), White, 0) + thief.At(0, 0, 0.74f);
}
