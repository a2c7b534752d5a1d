/*
 * Drives the first-run and main-menu dialogs for age, terms, analytics and rating by clicking
 * named controls in a headless game. The tests start a TestGame, mostly in the Main scene, act as
 * the player would, then read the result from consent flags, visible texts or the addresses the
 * host was asked to open. Addresses and Prompt are content overrides, each a path with its text,
 * and must be handed to the TestGame constructor before a scene starts. The game is disposed at
 * the end of each test, so consent and opened addresses are read while it still runs.
 */
namespace Tidewatch.Tests.Game.Shell;

using global::Main;
using global::Shell.Analytics;
using global::Shell.Privacy;
using global::Windows;
using Quorvel.Common.Localization;
using Quorvel.Platform.Input;
using Quorvel.Platform.Ui;

public class PrivacyTests
{
    private static readonly (string, string) Addresses = ("assets/build-settings.yaml", """
        Build Settings:
          type: BuildSettings
          privacyPolicy: https://example.org/privacy
          termsOfService: https://example.org/terms
          analyticsPrivacyPolicy: https://example.org/log
          storeDetails: https://example.org/store
          developerPage: https://example.org/games
          supportMail: help@example.org
        """);

    private static readonly (string, string) Prompt =
        ("scenes/Test.yaml", "children: { Canvas: { from: ui/canvas, children: { Prompt: { from: shell/rate-us } } } }");

    /// <summary>
    /// The rows sit on both sides of each boundary: 12 is a child and 13 is not, 15 lacks GDPR
    /// consent and 16 has it, where the CCPA restriction also ends.
    /// </summary>
    [Theory]
    [InlineData(12, true, false, true), InlineData(13, false, false, true)]
    [InlineData(15, false, false, true), InlineData(16, false, true, false)]
    public void The_age_sets_the_flags(int age, bool child, bool gdpr, bool ccpa)
    {
        using var game = new TestGame().StartIn("Main", playerName: "");
        var consent = Scene.Find<LocalConsent>()!;

        // The picker is taken to start at 18, so age 16 needs two clicks on Younger and age 12
        // needs six.
        for (var shown = 18; shown > age; shown--) game.Click("Younger");
        game.Click("Confirm");

        Assert.Equal((child, gdpr, ccpa), (consent.IsChildDirected, consent.HasGdprConsent, consent.IsCcpaRestricted));
        Assert.True(consent.IsInitialized);
    }

    [Fact]
    public void Agreeing_to_the_terms_opens_the_gate_too()
    {
        using var game = new TestGame().StartIn("Main", playerName: "");

        // Agreeing to the terms stands in for confirming an age here; Create must then get through
        // to the Difficulty window.
        game.Click("Terms");
        game.Click("Agree");
        game.Click("Create");

        Assert.IsType<Difficulty>(Window.CurrentWindow);
    }

    [Fact]
    public void A_pop_up_hides_the_one_it_opens_over_until_it_closes()
    {
        using var game = new TestGame().StartIn("Main");
        // The titles follow the order in which the loop opens their pop-ups, so the flags asserted
        // below read from the bottom pop-up to the top one.
        string[] titles = ["privacy_title", "age_question", "privacy_agree"];

        foreach (var control in (string[])["Privacy", "Age", "Terms"])
        {
            game.Click(control);
            Assert.Equal(1, titles.Count(title => TestGame.Shows(Texts.Get(title))));
        }

        // Escape closes the terms and brings back the age question beneath; Confirm then closes
        // that and brings back the privacy window.
        game.Press(Key.Escape);
        Assert.Equal([false, true, false], titles.Select(title => TestGame.Shows(Texts.Get(title))));
        game.Click("Confirm");
        Assert.Equal([true, false, false], titles.Select(title => TestGame.Shows(Texts.Get(title))));
    }

    [Fact]
    public void The_log_is_switched_off_and_on_and_links_lead_to_their_addresses()
    {
        using var game = new TestGame(Addresses).StartIn("Main");
        // Games and Policy each open an address on the way to the switch, which accounts for the
        // first two entries, /games and /log, in the final assertion.
        foreach (var control in "About Games Done Privacy Policy Collecting/Switch".Split(' ')) game.Click(control);
        Assert.False(AnalyticsManager.ConsentIsGiven);

        game.Click("Stopped/Switch");
        Assert.True(AnalyticsManager.ConsentIsGiven);

        game.Click("Terms");
        // The links are found by component type and clicked at their centres, so their order in
        // the scene decides that /terms comes before /privacy.
        foreach (var link in Scene.FindAll<HyperLinkPellmarOpen>()) game.Click(UiProbe.CenterOf(link.SceneObject));
        Assert.Equal(["/games", "/log", "/terms", "/privacy"], game.Host.OpenedAddresses.Select(address => address.AbsolutePath));
    }

    [Theory]
    [InlineData("Rate", "https://example.org/store?id=com.pellmar.tidewatch"), InlineData("Close", null)]
    [InlineData("Write", "mailto:help@example.org?subject=Tidewatch&body=1%20%2B%201%20%26%20more")]
    public void The_rating_prompt_is_answered_once(string answer, string? address)
    {
        using var game = new TestGame(Addresses, Prompt).StartIn("Test");
        var prompt = Scene.FindByName("Canvas")!.GetInChildren<RateUsWindow>(includeInactive: true)!;
        prompt.ShowRateUs();

        game.Click("Input");
        // The space, plus and ampersand have meanings of their own in an address, so the mail body
        // must carry them as %20, %2B and %26.
        game.Type("1 + 1 & more");
        game.Click(answer);
        // Asking again after an answer must leave the prompt hidden, whichever button was pressed.
        prompt.ShowRateUs();

        // SingleOrDefault throws on a second opened address, so this also proves that one answer
        // opens at most one.
        Assert.Equal(address, game.Host.OpenedAddresses.SingleOrDefault()?.OriginalString);
        Assert.False(prompt.SceneObject.IsActive);
    }
}
