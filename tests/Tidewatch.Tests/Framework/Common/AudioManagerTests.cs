/*
 * Plays sounds and music through the AudioManager of a running test game. Sounds take their own
 * sources, while the music plays on the source found on the manager itself. Tracks go through the
 * Play helper, and game time moves only when a test advances it.
 */
namespace Tidewatch.Tests.Framework.Common;

using Quorvel.Common.Audio;
using Quorvel.Platform.Audio;

public sealed class AudioManagerTests : IDisposable
{
    private readonly TestGame _game = new(("assets/noises.yaml", "Noise: { type: AudioData, sound: effects/thud, volume: 0.8 }"));

    private static AudioManager Manager => AudioManager.Instance!;

    private static AudioSource Music => Manager.Get<AudioSource>()!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Sounds_reuse_idle_sources_follow_the_volume_and_stop_without_the_music()
    {
        var noise = Assets.Load<AudioData>("Noise");
        Play("menu", MusicSwitchType.Immediate);
        var (first, second) = (noise.Play()!, noise.Play()!);
        Assert.NotSame(first, second);

        Manager.SetSoundVolume(0.25f);
        // The sound's own volume times the one set: 0.8 * 0.25 = 0.2, applied to a source that is
        // already playing.
        Assert.Equal(0.2f, first.Volume);

        Manager.StopAllSounds();
        Assert.Equal((false, true), (second.IsPlaying, Music.IsPlaying));
        // Stopping left the first source idle, so the next sound takes it again.
        Assert.Same(first, noise.Play());
    }

    /// <summary>
    /// One row asks for a third track, the other for the track that the running fade is leaving.
    /// </summary>
    [Theory]
    [InlineData("coast"), InlineData("menu")]
    public void The_last_track_asked_for_wins_over_a_running_fade(string last)
    {
        Play("menu", MusicSwitchType.Immediate);
        Play("map", MusicSwitchType.Fade);
        _game.Advance(0.3f);
        Assert.InRange(Music.Volume, 0.1f, 0.4f);

        Play(last, MusicSwitchType.Fade);
        // Set in the middle of the fade, so the fade has to end at the new volume.
        Manager.SetMusicVolume(0.75f);
        _game.Advance(4);

        Assert.Equal((Track(last), 0.75f, true), (Music.Clip, Music.Volume, Music.IsPlaying));
    }

    private static AudioClip Track(string name) => Assets.Load<AudioClip>($"music/{name}");

    private static void Play(string track, MusicSwitchType switchType) => Manager.PlayMusic(Track(track), switchType, 1);
}
