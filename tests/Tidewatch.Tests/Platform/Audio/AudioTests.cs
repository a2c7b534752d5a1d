/*
 * Checks sound playback without listening to it, in two ways. Some tests advance the game clock
 * and ask whether a source still plays; others pull samples from the mixer through Peak and look
 * at the loudest one. Pulling samples moves the sounds on, so the order and length of the Peak
 * calls are part of each test. Clips are also read directly, to compare one lap of a loop with the
 * next.
 */
namespace Tidewatch.Tests.Platform.Audio;

using Quorvel.Platform.Audio;
using Quorvel.Platform.Storage;

public sealed class AudioTests
{
    private const string Effect = "effects/win";

    [Theory]
    [InlineData(false), InlineData(true)]
    public void Without_a_device_a_sound_lasts_its_length_in_real_time_plus_any_pause(bool ignoresPause)
    {
        using var game = new TestGame();
        var source = Playing(Effect);
        source.IgnoreListenerPause = ignoresPause;
        // Stopping game time shows that the sound's length is measured in real time.
        Clock.TimeScale = 0;

        MasterSound.Paused = true;
        game.Advance(0.5f);
        MasterSound.Paused = false;
        game.AdvanceUntil(() => !source.IsPlaying);

        // The half second of pause is added only for a source that obeys it. One that ignores it
        // plays on meanwhile and ends after its bare length.
        Assert.Equal(source.Clip!.Length + (ignoresPause ? 0 : 0.5f), Clock.RealTime, 0.02f);
        // Turning on looping after the end must not bring the finished sound back.
        source.Loop = true;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Many_loud_sounds_never_clip_and_a_stop_is_a_short_fade()
    {
        using var game = new TestGame();
        var sources = Enumerable.Range(0, 30).Select(_ => Playing(Effect)).ToList();

        // Thirty copies at once would add up far beyond 1, so a peak from 0.95 to 1 means that the
        // mix is held down yet stays loud.
        Assert.InRange(Peak(0.5f), 0.95f, 1);
        sources.ForEach(source => source.Stop());
        game.Step();
        // The first 0.011 s after the stop still carry the fade. The next 0.1 s must be silent
        // throughout, so the fade has ended by then.
        Assert.NotEqual(0, Peak(0.011f));
        Assert.Equal(0, Peak(0.1f));
    }

    [Fact]
    public void Volumes_multiply_and_a_pause_is_silent()
    {
        using var game = new TestGame();
        var source = Playing(Effect);
        source.Volume = 0.5f;
        var half = Peak(0.5f);
        source.Stop();
        // Uses up the fade of the stopped sound, which would otherwise leak into the next
        // measurement.
        Peak(0.1f);

        MasterSound.Volume = 0.5f;
        MasterSound.Paused = true;
        source.Play();
        Assert.Equal(0, Peak(0.5f));
        MasterSound.Paused = false;
        // The source keeps its own 0.5, so the master's 0.5 halves the earlier peak. Both peaks
        // cover the sound's first half second, which holds only if the pause did not move it on.
        Assert.Equal(half / 2, Peak(0.5f), 4);
        // Without this, two silent measurements would satisfy the comparison above.
        Assert.NotEqual(0, half);
    }

    [Theory]
    [InlineData("effects/bonus"), InlineData("music/coast")]
    public void Every_lap_of_a_loop_is_the_whole_sound_and_no_more(string name)
    {
        using var game = new TestGame();
        var clip = Assets.Load<AudioClip>(name);
        var reader = clip.OpenReader();
        List<Vector2> Lap()
        {
            var (lap, block) = (new List<Vector2>(), new Vector2[500]);
            while (reader.Read(block) is > 0 and var count) lap.AddRange(block.AsSpan(0, count));
            reader.Rewind();
            return lap;
        }

        var first = Lap();

        Assert.Equal(clip.Length * reader.SampleRate, first.Count, 0.5f);
        Assert.True(first.SequenceEqual(Lap()));
    }

    [Fact]
    public void Only_a_looping_sound_is_heard_past_its_end()
    {
        using var game = new TestGame();
        var source = Playing(Effect);
        Peak(source.Clip!.Length + 0.01f);
        Assert.Equal(0, Peak(0.5f));

        source.Loop = true;
        source.Play();
        Peak(source.Clip.Length + 0.01f);
        Assert.NotEqual(0, Peak(0.5f));
    }

    [Fact]
    public void A_damaged_file_is_silent()
    {
        using var game = new TestGame();
        var path = Path.Combine(Folders.UserData, "damaged.ogg");
        // The bytes begin as an Ogg file does and then break off into text, so the file is there
        // but cannot be decoded.
        AtomicFile.Write(path, "OggS, and then nonsense"u8);
        var source = new SceneObject("Speaker").Add(new AudioSource { Clip = new AudioClip("damaged", path), Loop = true });

        source.Play();

        Assert.Equal((false, 0), (source.IsPlaying, Peak(0.1f)));
    }

    private static AudioSource Playing(string clip)
    {
        var source = new SceneObject("Speaker").Add(new AudioSource { Clip = Assets.Load<AudioClip>(clip) });
        source.Play();
        return source;
    }

    /// <summary>
    /// Renders the given time from the mixer and returns the largest absolute sample. The time is
    /// cut to whole frames before it is multiplied by the channels, so the buffer never ends within
    /// a frame.
    /// </summary>
    private static float Peak(float seconds)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        Mixer.Current.Fill(samples);
        return samples.Max(Math.Abs);
    }
}
