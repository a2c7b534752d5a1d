/*
 * Builds decks, a pier and an arched bridge from blocks, boards and posts. Pier furnishes a Deck,
 * while Bridge lays single planks between two rails. Parts are painted from the far side to the
 * near side.
 */
namespace Tidewatch.Art.Pictures.Props;

using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Fittings;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Iso;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>Planks on piles. Piers and bridges run from the lower left to the upper right.</summary>
public static class Decking
{
    public static string Deck(float width, float length, float height)
    {
        // The slab is 4 thick and starts at height - 4, so people and goods stand at exactly the
        // given height. Pier therefore places its goods at 6.
        var deck = new Block(width, length, 4, Z: height - 4);
        // Of its 26, the pile shows 8 above the deck's edge and 18 below.
        var pile = Cylinder(4, 26, Bark).At(0, 18);
        return deck.Shadow().At(0, 10) + deck.Draw(Bark)
            + deck.OnTop(Sidings.Boards(width, length, Timber).At(-width / 2, -length / 2))
            + Repeat(3, i => pile.At(deck.Corner(1, i * 0.95f - 0.95f, height))) + pile.At(deck.Corner(-1, 0.95f, height));
    }

    public static string Pier() =>
        Deck(36, 140, 6) + Goods.Barrel(Timber).Scaled(0.55f).Placed(-8, 30, 6) + LifeRing(5).Placed(19, 0, 6)
        + (Post(46, Dark, 2) + Rect(-4, -56, 8, 10, Gold.Lit(), 2) + Shape("M-6 -56L0 -62L6 -56Z", Dark)).Placed(-15, 56, 6);

    public static string Bridge(bool broken)
    {
        const int Planks = 13;
        var scatter = new Scatter(4);
        return Rail(-22) + Repeat(Planks, i =>
        {
            var fromMiddle = Math.Abs(i - Planks / 2);
            var plank = new Block(44, 7.4f, 3).Draw(scatter.Vary(broken ? Timber.Shaded(0.15f) : Timber));
            // Planks nearer the middle than 3 are left out of a broken bridge, so the twist shows
            // only on the two planks beside the gap.
            var sagging = broken && fromMiddle < 4;
            // The arch falls from 7 in the middle to about 0 at the ends.
            return When(!broken || fromMiddle > 2,
                plank.Turned(sagging ? scatter.Spread(14) : 0).Placed(0, i * 8 - 48, 7 - fromMiddle * fromMiddle / 5f));
        }) + When(broken, Wreckage.Plank(34, Timber).Turned(12).At(2, 10) + Wreckage.Plank(24, Bark).Turned(-30).At(-4, 0))
            + Rail(22);

        // The inner posts stand 6 higher to follow the arch. When broken they lean 15 and -15
        // degrees, and handrail and beam split into loose ends.
        string Rail(float x) =>
            (Rod(broken ? "M-50 2L-20 0M22 2L50 2" : "M-50 2Q0 -12 50 2", Bark, 4)
                + Repeat(4, i =>
                    Post(22, Bark, 4).Turned(broken && i is 1 or 2 ? 45 - i * 30 : 0).At(i * 32 - 48, i is 1 or 2 ? -2 : 4))
                + Rod(broken ? "M-48 -16L-12 -20l6 9M48 -16L22 -8" : "M-48 -16Q0 -30 48 -16", Timber, 3)).FacingSide()
                    .Placed(x, 0);
    }
}
