/*
 * Plays the crew shop on the map: the tutorial, turning stars into coins, buying upgrade levels,
 * saving, and the fit of texts in each language. OnMap starts a map with a prepared profile,
 * InShop also clicks into the shop, and the tests then buy through buttons or through MetaShop
 * itself. Coins, stars and levels are read from the active profile, which changes with each run.
 * VisitEveryLine and LeftByAKill carry the longer walks.
 */
namespace Tidewatch.Tests.Game.Shop;

using global::Map;
using global::Profile;
using global::Shop;
using Quorvel.Platform.Input;
using Quorvel.Platform.Ui;
using static global::Shop.MetaItemType;

public sealed class ShopTests
{
    private static readonly string[] Crew = ["James", "Ines", "Bruno", "Tomas", "Petra", "Otto", "Rowan", "Sigrid"];

    /// <summary>
    /// Looked up at each use, so after a restart it gives the new run's profile, not one kept from
    /// the old run.
    /// </summary>
    private static TidewatchPlayerProfile Player => TidewatchPlayerProfile.Active;

    [Theory]
    [InlineData("Map"), InlineData("Map_Collectors")]
    public void The_first_visit_gives_one_coin_and_holds_the_player_until_it_has_been_spent(string map)
    {
        using var game = OnMap(map, taught: false);
        Assert.True(Scene.Find<MetaMapTutorial>()!.IsMapTurtorialEnabled);

        game.Click("Shop Button");
        var tutor = Scene.Find<MetaShopTutorial>()!;
        Assert.False(Scene.Find<MetaMapTutorial>()!.IsMapTurtorialEnabled);
        game.Press(Key.Escape);
        game.Click("Next");
        tutor.NextButton();
        game.Click("Ines");
        // This Buy comes before its step: the step reads 3, the coin is unspent and no level is
        // bought. After the next Next the same button spends it.
        game.Click("Buy");
        Assert.Equal((3, 1, 0), (tutor.Step, Player.MetaMoney, MEDIC_1.LevelsBought));

        game.Click("Next");
        game.Click("Buy");
        Assert.Equal((5, 0, 1), (tutor.Step, Player.MetaMoney, MEDIC_1.LevelsBought));

        game.Click("Next");
        game.Click("Close");
        Assert.False(MetaShop.Instance!.SceneObject.IsActive);

        // Coming back must neither restart the tutorial nor hand out a second coin.
        game.Click("Shop Button");
        game.Click("Bruno");
        Assert.Equal((false, 0), (tutor.IsTutorialEnabled, Player.MetaMoney));
    }

    /// <summary>
    /// 20 stars are 3 * 6 + 2, so three coins and two stars remain; 5 stars make no coin and all
    /// stay.
    /// </summary>
    [Theory]
    [InlineData(20, 3, 2), InlineData(5, 0, 5)]
    public void Opening_turns_every_six_stars_into_a_coin(int stars, int coins, int left)
    {
        using var game = InShop(profile => profile.Stars = stars);

        Assert.Equal((coins, left), (Player.MetaMoney, Player.Stars));
        Assert.True(FramedLevel.Shows($"{left}/6"));
    }

    /// <summary>
    /// One dog level is owned, so DOG_2 is next and costs 2. DOG_1 is already bought and DOG_3
    /// would skip a level, so both are refused even with 9 coins.
    /// </summary>
    [Theory]
    [InlineData(DOG_2, 2, true), InlineData(DOG_2, 1, false), InlineData(DOG_1, 9, false), InlineData(DOG_3, 9, false)]
    public void Only_the_next_level_is_sold_and_only_for_enough_coins(MetaItemType asked, int coins, bool isSold)
    {
        using var game = InShop(profile =>
        {
            profile.MetaMoney = coins;
            profile.SavePersistentResourceCount(DOG_1.Counter, 1);
        });

        // Sets the type and buys directly, past the buttons, so the shop's own rules are what
        // refuse a sale.
        MetaShop.Instance!.CurrentType = asked;
        MetaShop.Instance.BuyUpgrade();

        Assert.Equal(isSold ? (0, 2) : (coins, 1), (Player.MetaMoney, DOG_1.LevelsBought));
    }

    /// <summary>
    /// Opening the shop turns 3 coins and 7 stars into 4 and 1. Buying the first level for 1 coin
    /// saves 3 coins, 1 star and one level together; without a purchase the files still hold the
    /// original 3 and 7.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 7, 0), InlineData(true, 3, 1, 1)]
    public void A_purchase_is_saved_at_once_with_the_coins_that_the_stars_made(bool buys, int coins, int stars, int bought)
    {
        using var host = new HeadlessHost();
        var left = LeftByAKill(host, profile => (profile.MetaMoney, profile.Stars) = (3, 7), game =>
        {
            game.Click("Ines");
            if (buys) game.Click("Buy");
        });

        Assert.Equal((coins, stars, bought), left);
    }

    [Fact]
    public void Quick_clicks_buy_one_level_and_the_next_once_the_first_has_been_seen()
    {
        using var game = InShop(profile => profile.MetaMoney = 38);
        game.Click("Ines");
        // The point is taken once, so all three clicks land on the same spot whatever the button
        // does in between.
        var buy = Controls.PointOn("Buy")!.Value;

        for (var click = 0; click < 3; click++)
        {
            game.Click(buy);
            game.Advance(0.1f);
        }

        // Three quick clicks cost a single coin, 38 to 37; the later click buys the second level
        // for 2, leaving 35.
        Assert.Equal((37, 1), (Player.MetaMoney, MEDIC_1.LevelsBought));
        game.Click("Buy");
        Assert.Equal((35, 2), (Player.MetaMoney, MEDIC_1.LevelsBought));
    }

    [Fact]
    public void Seventy_coins_buy_everything_and_a_line_stays_on_display_while_it_is_bought()
    {
        using var game = InShop(profile => profile.MetaMoney = 70);

        VisitEveryLine(game, () =>
        {
            // Buys the line's levels without selecting it again, which works only if the line
            // stays on display. The Buy button must be gone once the last is owned.
            for (var level = 0; level < MetaLines.Levels; level++) game.Click("Buy");
            Assert.Null(Scene.FindByName("Buy"));
        });

        Assert.All(Enum.GetValues<MetaItemType>(), type => Assert.Equal(MetaLines.Levels, type.LevelsBought));
    }

    /// <summary>
    /// With levels 5 and 10 won, Ines shows her skill and Bruno does not yet, while James has none
    /// to show.
    /// </summary>
    [Theory]
    [InlineData("James", false), InlineData("Ines", true), InlineData("Bruno", false)]
    public void A_skill_shows_once_its_level_is_won_and_never_for_James(string who, bool isShown)
    {
        using var game = InShop(profile =>
            profile.GetLevelResult("Level 5").Complete = profile.GetLevelResult("Level 10").Complete = true);

        game.Click(who);

        Assert.Equal(isShown, Scene.FindByName("Skill") is not null);
    }

    [Theory, MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void Every_text_fits(SystemLanguage language)
    {
        using var host = new HeadlessHost();
        host.Machine = host.Machine with { Language = language };
        using var game = OnMap("Map", taught: false, profile => profile.MetaMoney = 70, host);
        // Walks through the tutorial and back to the crew, checking before each click so that
        // every screen on the way is measured. The last Back leaves the crew list that
        // VisitEveryLine starts from.
        foreach (var control in new[] { "Shop Button", "Next", "James", "Next", "Next", "Next", "Back" })
        {
            AssertFits();
            game.Click(control);
        }

        VisitEveryLine(game, () =>
        {
            for (var level = 0; level < MetaLines.Levels; level++)
            {
                AssertFits();
                game.Click("Buy");
            }
        });

        // Comparing the texts rather than the labels makes a failure name the words that overflow.
        static void AssertFits() => Assert.Empty(UiProbe.OverflowingLabels().Select(label => label.Text));
    }

    private static void VisitEveryLine(TestGame game, Action visit)
    {
        foreach (var who in Crew)
        {
            game.Click(who);
            visit();
            // Some members have a second line behind Lower, so visit runs once or twice for each.
            if (Scene.FindByName("Lower") is not null)
            {
                game.Click("Lower");
                visit();
            }

            game.Click("Back");
        }
    }

    private static TestGame InShop(Action<TidewatchPlayerProfile> prepare, HeadlessHost? host = null) =>
        OnMap("Map", taught: true, prepare, host).SetUp(game => game.Click("Shop Button"));

    /// <summary>The coins, stars and medic level that the next run finds after a kill that follows the visit.</summary>
    private static (int, int, int) LeftByAKill(
        HeadlessHost host, Action<TidewatchPlayerProfile> prepare, Action<TestGame> visit)
    {
        Dictionary<string, byte[]> files;
        using (var game = InShop(prepare, host))
        {
            visit(game);
            // Read while the run is still alive, and ToDictionary copies the bytes at once. Files
            // ending in .tmp, such as the lock, are left out.
            files = Directory.GetFiles(TidewatchPlayerProfile.Folder)
                .Where(path => Path.GetExtension(path) != ".tmp")
                .ToDictionary(path => path, File.ReadAllBytes);
        }

        // The run's last save, on its way out, is what a kill would not have written.
        foreach (var (path, bytes) in files) File.WriteAllBytes(path, bytes);
        // Starts on the same host, so it loads the restored files; the tuple is read before this
        // run is disposed.
        using var next = new TestGame(host);
        return (Player.MetaMoney, Player.Stars, MEDIC_1.LevelsBought);
    }

    private static TestGame OnMap(
        string map, bool taught, Action<TidewatchPlayerProfile>? prepare = null, HeadlessHost? host = null) =>
        new TestGame(host).StartIn(map, prepare: profile =>
        {
            profile.GetLevelResult("Level 3").Complete = true;
            foreach (var comic in new[] { "comics", "comicsLevel 10" }) profile.SavePersistentResourceCount(comic, 1);
            foreach (var flag in new[] { "MapTut", "ShopTut" }) profile.SavePersistentResourceCount(flag, taught ? 1 : 0);
            // Runs after the defaults above, so a test can override them.
            prepare?.Invoke(profile);
        });
}
