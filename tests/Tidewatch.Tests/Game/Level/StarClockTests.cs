/*
 * Checks the clock that takes stars from the player as time runs out, with its warning sound, its
 * bar, and the bonuses that rewind or quicken it. The tests run a framed level to a chosen time
 * and compare the clock with figures worked out from the limits of 60, 90 and 120 seconds.
 * Tolerances allow for time moving in steps.
 */
namespace Tidewatch.Tests.Game.Level;

using global::Level;
using Quorvel.Game.Bonuses;
using Quorvel.Platform.Audio;
using Quorvel.Platform.Ui;

public sealed class StarClockTests
{
    /// <summary>
    /// The rewind takes 2 seconds, and the quickening lasts 100, longer than the test that uses it.
    /// </summary>
    private const string Bonuses = """
        Test Rewind: { type: LevelTimeBonus, bonusTime: 20, duration: 2 }
        Test Hurry: { type: LevelTimeSpeedBonus, speedModifier: 2, duration: 100 }
        """;

    private static LevelTimer Timer => LevelTimer.Instance!;

    /// <summary>
    /// Finds a source that is playing the clip, muted or not, so null means that the sound has
    /// stopped; silence during a pause must be read from Mute.
    /// </summary>
    private static AudioSource? Warning =>
        Scene.FindAll<AudioSource>().Find(it => it.IsPlaying && it.Clip == Assets.Load<AudioClip>("effects/clock-warning"));

    [Fact]
    public void Each_star_is_warned_of_and_lost_past_its_time()
    {
        // The times lie just before or after a limit: the third star goes between 59.9 and 60.1,
        // the second by 90.1. The warning is silent at 29.9 and sounds by 59.9.
        using var game = FramedLevel.InPlay();
        (float Time, int Stars, bool Warns)[] course = [(29.9f, 3, false), (59.9f, 3, true), (60.1f, 2, true), (90.1f, 1, true)];

        foreach (var (time, stars, warns) in course)
        {
            game.AdvanceUntil(() => Timer.CurrentLevelTime >= time);
            Assert.Equal((stars, warns), (Timer.StarsCount, Warning is not null));
        }

        // From 90.1 this would lead to about 130, but the clock ends at 120, with no star left and
        // the warning stopped.
        game.Advance(40);
        Assert.Equal((0, true, null), (Timer.StarsCount, Timer.IsTimeEnded, Warning));
        Assert.Equal(120, Timer.CurrentLevelTime, tolerance: 0.1);
    }

    [Fact]
    public void The_stars_sit_where_the_bar_ends_when_they_are_lost()
    {
        using var game = FramedLevel.InPlay();
        var bar = Timer.SceneObject.FindChild("Fill")!;
        var bounds = bar.Require<UiRect>().Bounds;

        // Measures each star's height as a share of the bar. When a star is lost at 60 of 120
        // seconds, half of the time is left, and at 90 a quarter, hence 0.5 and 0.25.
        var shares = bar.Children.Where(star => star.IsActive)
            .Select(star => star.GetInChildren<Image>()!.Require<UiRect>().Bounds)
            .Select(star => MathF.Round((star.Center.Y - bounds.Y) / bounds.Height, 2));

        Assert.Equal([0.5f, 0.25f], shares);
    }

    [Fact]
    public void Bonuses_rewind_once_for_each_use_and_change_the_pace()
    {
        using var game = FramedLevel.InPlay(files: ("assets/test.yaml", Bonuses));
        game.AdvanceUntil(() => Timer.CurrentLevelTime >= 50);

        // The clock runs on during the 3 seconds: 50 - 20 + 3 = 33, then 33 - 20 + 3 = 16. A
        // rewind applied twice, or one that works only once, would miss these figures.
        foreach (var expected in (float[])[33, 16])
        {
            Assets.Load<Bonus>("Test Rewind").Activate();
            game.Advance(3);
            Assert.Equal(expected, Timer.CurrentLevelTime, tolerance: 0.1);
        }

        // At double pace 5 seconds count as 10, so 16 becomes 26.
        Assets.Load<Bonus>("Test Hurry").Activate();
        game.Advance(5);
        Assert.Equal(26, Timer.CurrentLevelTime, tolerance: 0.1);
    }

    [Fact]
    public void A_hidden_clock_leaves_the_screen_and_comes_back_with_the_time_it_left_with()
    {
        using var game = FramedLevel.InPlay(files: ("assets/test.yaml", Bonuses));
        game.Advance(40);
        var (time, place) = (Timer.CurrentLevelTime, Timer.Position);

        Timer.Hide();
        // Neither this rewind nor the 30 seconds after it may change the hidden clock.
        Assets.Load<Bonus>("Test Rewind").Activate();
        game.Advance(30);
        Assert.True(Timer.Require<UiRect>().Bounds.X > UiSpace.Size.X);

        Timer.Show();
        Assert.Equal(time, Timer.CurrentLevelTime);
        // The clock needs a moment to slide back before its place can be compared.
        game.Advance(2);
        Assert.Equal(place, Timer.Position);
    }

    [Fact]
    public void The_pause_silences_the_warning_and_the_win_stops_the_clock()
    {
        using var game = FramedLevel.InPlay();
        // Late enough for the warning to sound, and still 10 seconds short of losing a star.
        game.Advance(50);

        game.Click("Pause Button");
        game.Advance(20);
        Assert.True(Warning!.Mute);
        game.Click("Resume");
        Assert.False(Warning!.Mute);

        game.Win();
        // A clock still running would reach 70 and drop to two stars; three show that the win
        // stopped it.
        game.Advance(20);
        Assert.Equal((3, null), (Timer.StarsCount, Warning));
    }
}
