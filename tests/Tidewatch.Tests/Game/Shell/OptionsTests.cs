/*
 * Works the options window as a player would, with clicks and mouse moves, and checks the profile,
 * the host and the saved file. Changes reach the profile at once, and Discard brings the old
 * values back. The last test covers the texts and the address that an installed folder brings
 * along.
 */
namespace Tidewatch.Tests.Game.Shell;

using global::Profile;
using global::Shell;
using global::Windows;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;

public class OptionsTests
{
    private static TidewatchPlayerProfile Player => TidewatchPlayerProfile.Active;

    private static byte[] SavedBytes => File.ReadAllBytes(Path.Combine(TidewatchPlayerProfile.Folder, "Alex.profile"));

    [Fact]
    public void The_switches_show_the_profile_and_discarding_puts_everything_back()
    {
        using var game = new TestGame().StartIn("Main");
        TidewatchPlayerProfile.Save();
        var before = (Player.MusicVolume, Player.Fullscreen, Player.SystemCursor, Player.IsTutorialOn);
        var unsaved = Player;

        game.Click("Options");
        Assert.Equal([true, true, false], Scene.FindAll<Toggle>().Select(toggle => toggle.IsOn));
        Assert.Same(unsaved, Player);

        Scene.FindAll<Slider>()[1].Value = 0.1f;
        foreach (var control in new[] { "Full Screen", "Cursor", "Tutorial" }) game.Click(control);
        Assert.Equal(
            (0.1f, false, true, true), (Player.MusicVolume, Player.Fullscreen, Player.SystemCursor, Player.IsTutorialOn));
        Assert.Null(game.Host.Cursor);
        var changed = SavedBytes;

        game.Click("Discard");
        Assert.Equal(before, (Player.MusicVolume, Player.Fullscreen, Player.SystemCursor, Player.IsTutorialOn));
        Assert.True(game.Host.IsFullscreen);
        // Old values in memory are not enough: the file has to be written again on discarding.
        Assert.NotEqual(changed, SavedBytes);
    }

    [Fact]
    public void A_dragged_volume_changes_at_once_and_reaches_the_disk_when_it_is_let_go()
    {
        using var game = new TestGame().StartIn("Main");
        game.Click("Options");
        var (knob, before) = (UiProbe.CenterOf(Scene.Find<Slider>()!.SceneObject), SavedBytes);

        game.MoveMouse(knob);
        game.Host.Send(input => input.SetMouseButton(true));
        // Sixteen moves, from 0 to 300, carry the knob to where the volume stops at 1. The button
        // stays down meanwhile, so the file must still be the old one.
        for (var x = 0; x <= 300; x += 20) game.MoveMouse(knob + new Vector2(x, 0));
        Assert.Equal(1, Player.SoundVolume);
        Assert.Equal(before, SavedBytes);

        game.Host.Send(input => input.SetMouseButton(false));
        game.Step();
        Assert.NotEqual(before, SavedBytes);
    }

    /// <summary>
    /// The first case confirms the change, so the handler hears true once. In the second, two
    /// clicks on Tutorial cancel out; in the third, No leads back to the window and Discard undoes
    /// the change.
    /// </summary>
    [Theory]
    [InlineData("Tutorial Done Yes", 1), InlineData("Tutorial Tutorial Done", 0), InlineData("Tutorial Done No Discard", 0)]
    public void The_tutorial_hears_of_a_change_only_if_it_stands_at_closing(string clicks, int expected)
    {
        using var game = new TestGame().StartIn("Main");
        var heard = new List<bool>();
        Options.TutorialChangeHandler.Add(heard.Add);

        foreach (var control in $"Options {clicks}".Split(' ')) game.Click(control);

        Assert.Equal(Enumerable.Repeat(true, expected), heard);
        Assert.Null(Window.CurrentWindow);
    }

    [Theory]
    [InlineData("copyright=One\nother=x\ncopyright=© Two=cut", "© Two"), InlineData("copyright = One\ncopyright", "")]
    public void The_distributor_sets_the_copyright_line_and_the_page_that_opens_on_leaving(string settings, string shown)
    {
        using var installed = new ScratchContent();
        installed.Write("settings.txt", settings);
        installed.Write("play.url", "[InternetShortcut]\r\nURL=https://example.org/more?a=1\r\nIconIndex=0\r\n");
        installed.CopyShipped(into: "content");
        using var host = new HeadlessHost();

        // The game closes at the end of this using, while the host lives on to tell which address
        // was opened.
        using (new HeadlessGame(Product.OpenContent(Path.Combine(installed.Folder, "content")), host).StartIn("Main"))
            Assert.Equal(shown, Scene.FindByTag("Copyright")?.Get<Label>()!.Text ?? "");

        Assert.Equal("https://example.org/more?a=1", Assert.Single(host.OpenedAddresses).OriginalString);
    }
}
