/*
 * Checks the walkthrough window: which level it opens at, how it loads pictures, guide files and
 * videos, and how it behaves when content is missing or broken. Tests that alter content copy the
 * shipped files into a scratch folder, change them there and only then start the game on that
 * folder through Open. Open leaves the window showing with the wanted level chosen. Failures are
 * expected in the host's log while the written steps stay readable.
 */
namespace Tidewatch.Tests.Game.Main;

using System.Diagnostics;
using global::Ferrow.Guides;
using global::Level;
using global::Main;
using global::Shell;
using Quorvel.Common.Localization;
using Quorvel.Platform.Audio;
using Quorvel.Platform.Services;
using Quorvel.Platform.Services.Video;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;

public sealed class WalkthroughTests
{
    /// <summary>
    /// Single makes this throw unless exactly one level is switched on, so reading it also checks
    /// that the choice is exclusive.
    /// </summary>
    private static WalkthroughLevel Chosen => Scene.FindAll<WalkthroughLevel>().Single(entry => entry.Toggle.IsOn);

    private static Image Picture =>
        Scene.Find<Walkthrough>()!.SceneObject.FindChild("Root/Panel/Body/Screen/Picture")!.Require<Image>();

    [Fact]
    public void The_menu_opens_it_at_the_last_level_reached_and_later_ones_are_locked()
    {
        // Winning level 1 opens level 2, which is then the last one reached, while level 3 stays
        // locked.
        using var game = new TestGame().StartIn("Main", prepare: profile => profile.GetLevelResult("Level 1").Complete = true);
        // The window is not in the scene until it is asked for.
        Assert.Null(Scene.Find<Walkthrough>());

        game.Click("Walkthrough");
        game.Advance(1);

        Assert.Equal("Walkthrough_2", Picture.Sprite?.Name);
        Assert.True(ShowsFirstStep("walk_2_1"));
        Assert.True(Entry(1).Toggle.Interactable);
        Assert.False(Entry(3).Toggle.Interactable);
        Assert.DoesNotContain(UiProbe.UsableControls(), control => control.Name is "Link" or "Video Tab");
        Assert.DoesNotContain(game.Host.Logged, line => line.Level == LogLevel.Error);
    }

    [Fact]
    public void A_level_opens_it_at_itself_and_stays_paused_until_its_menu_closes()
    {
        using var game = new TestGame().StartIn("Level 2", SavedGame.Midway).ClickThroughOpening();
        game.Click("Menu Button");
        game.Click("Walkthrough");
        game.Advance(1);
        Assert.Equal("Walkthrough_2", Picture.Sprite?.Name);

        game.Click("Close");
        game.Advance(1);
        // Closing the walkthrough leads back to the level's menu, so the pause must hold until
        // Continue is clicked.
        Assert.True(TidewatchLevel.Current.Paused);
        game.Click("Continue");
        game.AdvanceUntil(() => !TidewatchLevel.Current.Paused, limit: 2);
    }

    [Fact]
    public void A_slow_earlier_choice_never_replaces_a_later_one()
    {
        using var content = new ScratchContent().CopyShipped();
        using var game = Open(content, level: 1);

        // Both switches happen without a step between them, so the load for level 2 may still be
        // under way when level 1 is chosen; its late result must be dropped.
        Entry(2).Toggle.IsOn = true;
        Entry(1).Toggle.IsOn = true;
        game.Advance(1);

        Assert.Equal("Walkthrough_1", Picture.Sprite?.Name);
    }

    [Fact]
    public void A_blank_step_keeps_its_number_and_the_last_field_is_no_step() =>
        Assert.Equal([(1, "first"), (3, "third")], WalkthroughKeys.StepsOf("7,first, ,third,note"));

    [Theory]
    [InlineData("Walkthrough_2.jpg", null, "Failed to load image: ")]
    [InlineData("Walkthrough_2.jpg", "no picture", "Failed to load texture from bytes.")]
    [InlineData("Level02/Level.txt", null, "Failed to load guide file: ")]
    [InlineData("Level02/Level.txt", "{ broken", "Failed to load guide file: ")]
    [InlineData("Config.json", "", "Runtime config is empty")]
    [InlineData("Config.json", "[", "Failed to deserialize runtime config")]
    public void A_missing_or_broken_file_is_logged_and_the_steps_still_show(string file, string? text, string logged)
    {
        using var content = new ScratchContent().CopyShipped();
        // A null text means the file is missing; any other text, even an empty one, replaces its
        // contents.
        if (text is null) File.Delete(Path.Combine(content.Folder, "data/Guides", file));
        else content.Write($"data/Guides/{file}", text);

        using var game = Open(content, level: 2);

        // Compares only the start of the message, since details such as the file may follow.
        Assert.Contains(
            game.Host.Logged, line => line.Level == LogLevel.Error && line.Message.StartsWith(logged, StringComparison.Ordinal));
        Assert.True(ShowsFirstStep("walk_2_1"));
        // Without a sprite the image must be transparent, or it would show as a plain white box.
        Assert.Equal(Picture.Sprite is null ? Color.Clear : Color.White, Picture.Color);
    }

    [Fact]
    public void With_a_prefix_the_link_opens_the_address_of_the_chosen_level()
    {
        using var content = new ScratchContent().CopyShipped();
        // The address is the prefix followed by the level in two digits, so level 2 gives
        // "level-02".
        content.Write(
            "data/Guides/Config.json", """{ "DefaultVideoUrl": "https://example.org/level-", "UseYoutubeUrls": true }""");
        using var game = Open(content, level: 2);

        game.Click("Link");

        Assert.Equal([new Uri("https://example.org/level-02")], game.Host.OpenedAddresses);
    }

    [Fact]
    public void Check_refuses_a_level_without_its_line_its_texts_or_its_files()
    {
        using var content = new ScratchContent().CopyShipped();
        content.Write("texts/WalkthroughKeys.txt", "1,walk_queue\n2,walk_nothing,\n");
        File.Delete(Path.Combine(content.Folder, "data/Guides/Walkthrough_2.jpg"));
        File.Delete(Path.Combine(content.Folder, "data/Guides/Level02/Level.txt"));

        var faults = string.Join('\n', ContentCheck.Run(Product.OpenContent(content.Folder)));

        string[] expected = ["closing comma", "walk_nothing", "Walkthrough_2.jpg", "Level02/Level.txt", "level 3 has no line"];
        Assert.All(expected, fault => Assert.Contains(fault, faults));
    }

    [Theory]
    [InlineData("ffmpeg"), InlineData("no-such-decoder")]
    public void A_local_video_that_cannot_be_prepared_leaves_the_picture(string program)
    {
        using var content = new ScratchContent().CopyShipped();
        content.Write("data/Guides/Level02/guide.mp4", "no video");
        using var game = Open(content, level: 2);
        // Has to be set before the video is loaded, as loading is what starts the program.
        Scene.Find<VideoPlayer>()!.Program = program;

        Scene.Find<VideoGuide>()!.LoadLocalVideo();
        game.Advance(1);

        Assert.Contains((LogLevel.Error, "not loaded video guide"), game.Host.Logged);
        Assert.False(TestGame.Shows(Texts.Get("loading")));
        Assert.DoesNotContain(UiProbe.UsableControls(), control => control.Name == "Video Tab");
    }

    [Fact]
    public void A_local_video_plays_with_its_own_sound_in_place_of_the_music()
    {
        using var content = new ScratchContent().CopyShipped();
        // The name begins with a dash and holds spaces, quotes and shell characters, so it works
        // only if it reaches the decoder as a single file argument.
        RecordRedVideo(Path.Combine(content.Folder, "data/Guides/Level02/-a $(b) 'c' #d.mp4"));
        using var game = Open(content, level: 2);
        var player = Scene.Find<VideoPlayer>()!;
        Scene.Find<VideoGuide>()!.LoadLocalVideo();
        game.Advance(1);

        var sources = Scene.FindAll<AudioSource>();
        // Makes sure looping music is playing beforehand, so that the muting checked below has
        // something to silence.
        Assert.Contains(sources, source => source is { Loop: true, IsPlaying: true });
        game.Click("View/Play");
        game.Advance(0.5f);

        Assert.True(player.IsPlaying);
        // Accepts red from F0 to FF with green and blue below 10 in hexadecimal, because video
        // compression may shift a pure red slightly: FE0000 passes, E00000 does not.
        Assert.Matches("(?i)^#?f.0.0.", game.ColorsAt(UiProbe.CenterOf(Picture.SceneObject))[0]);
        Assert.All(sources, source => Assert.True(source.Mute));
        var samples = new float[Mixer.SampleRate / 10];
        // Waits in real time, up to ten seconds, because the sound may arrive later than the
        // game's own clock suggests. Each try draws a fresh buffer and looks for a peak above 0.02
        // in its last 500 samples.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            Mixer.Current.Fill(samples);
            return samples[^500..].Max() > 0.02f;
        }, TimeSpan.FromSeconds(10)));

        // Half a second of the two-second video has run, so it ends within the limit and must then
        // rest, paused, at its start.
        game.AdvanceUntil(() => player is { State: VideoState.Paused, Time: 0 }, limit: 2);
        game.Click("Close");
        // Closing the window has to give the other sources their sound back.
        Assert.DoesNotContain(Scene.FindAll<AudioSource>(), source => source.Mute);
    }

    private static WalkthroughLevel Entry(int level) => Scene.FindAll<WalkthroughLevel>().Single(entry => entry.Number == level);

    /// <summary>
    /// Looks for the first step followed by the start of a second, so a label with the right text
    /// but no numbered list after it does not count.
    /// </summary>
    private static bool ShowsFirstStep(string key) =>
        Scene.FindAll<Label>().Exists(label => label.Text.StartsWith($"1. {Texts.Get(key)}\n2. ", StringComparison.Ordinal));

    /// <summary>
    /// Marks the level before the wanted one as won, which makes the wanted one the last reached;
    /// for level 1 that is "Level 0", so no real level is won. The closing assertion stops a test
    /// early if the window opened elsewhere.
    /// </summary>
    private static TestGame Open(ScratchContent content, int level) => new TestGame(Product.OpenContent(content.Folder))
        .StartIn("Main", prepare: profile => profile.GetLevelResult($"Level {level - 1}").Complete = true)
        .SetUp(game =>
        {
            game.Advance(1);
            Scene.Find<WalkthroughLoader>()!.Show();
            game.Advance(1);
            Assert.Equal(level, Chosen.Number);
        });

    /// <summary>
    /// Makes two seconds of red picture with a sine tone. The path is passed as its own argument
    /// and not through a shell, so odd characters survive. If the program cannot be started, the
    /// calling test is skipped and does not fail.
    /// </summary>
    private static void RecordRedVideo(string path)
    {
        try
        {
            var options = "-v error -nostdin -f lavfi -i color=red:s=64x36 -f lavfi -i sine -t 2".Split(' ');
            using var ffmpeg = Process.Start("ffmpeg", [.. options, path]);
            ffmpeg.WaitForExit();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Assert.Skip("ffmpeg is not installed.");
        }
    }
}
