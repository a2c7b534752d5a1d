namespace Tidewatch.Tools.Journey;

using Map;
using Quorvel.Platform.Scenes;
using Shop;
using Tidewatch.Tools.Headless;

internal static class Shopping
{
    /// <summary>From a map and back to it: sits through the shop's tutorial if it comes, and buys what the coins cover.</summary>
    public static void VisitShop(this Traveller traveller)
    {
        traveller.Click("Shop Button");
        var cards = Scene.FindAll<RescuerWindowSetter>().ConvertAll(card => card.Name);
        if (Scene.Find<MetaShopTutorial>()!.IsTutorialEnabled) traveller.Click("Next", cards[0], "Next", "Buy", "Next", "Back");

        foreach (var card in cards)
        {
            traveller.Click(card);
            BuyLine();
            if (Controls.PointOn("Lower") is not null)
            {
                traveller.Click("Lower");
                BuyLine();
            }

            traveller.Click("Back");
        }

        traveller.Click("Close");

        void BuyLine()
        {
            for (var rank = 0; rank < MetaLines.Levels && Controls.PointOn("Buy") is not null; rank++) traveller.Click("Buy");
        }
    }
}
