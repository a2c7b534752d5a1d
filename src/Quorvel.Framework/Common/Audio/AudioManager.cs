/*
 * Plays music on one dedicated source and sounds on pools of sources that grow on demand.
 * PlaySound takes an idle source from the component's pool or the manager's own and records the
 * sound's mixed volume, so that SetSoundVolume can rescale it later. PlayMusic hands a change of
 * track to the SwitchMusic routine, of which only one runs at a time. Init must have run first,
 * since it creates the music source and reads the player's volumes.
 */
namespace Quorvel.Common.Audio;

using Quorvel.Common.Profiles;
using Quorvel.Platform.Audio;
using Quorvel.Utils.Singleton;

public enum MusicSwitchType { Immediate = 0, Fade = 1 }

/// <summary>Plays the music and the sounds, each at its own volume times the player's.</summary>
public sealed class AudioManager : ApplicationSingleton<AudioManager>
{
    /// <summary>
    /// One step per 0.02 seconds changes the volume by about 1 a second, so a fade from 0.5 to
    /// silence takes 25 steps, or half a second.
    /// </summary>
    private const float FadeStep = 0.02f;
    private const float FadeStepSeconds = 0.02f;

    /// <summary>
    /// Holds volumes before the player's factor. Scaling the source's current volume instead would
    /// lose the mix once the player chose 0.
    /// </summary>
    private readonly Dictionary<AudioSource, float> _volumesBySounds = [];
    private readonly List<AudioSource> _audioSources = [];
    private AudioSource _musicAudioSource = null!;
    private float _musicVolume;
    private float _profileMusicVolume;
    private float _profileSoundVolume;
    /// <summary>
    /// The track last asked for, which during a fade is not yet the one on the source.
    /// </summary>
    private AudioClip? _wantedMusic;
    private Routine? _musicSwitch;

    /// <summary>
    /// A track mixed at 0.5 with the player's volume at 0.8 aims for 0.4.
    /// </summary>
    private float MusicTargetVolume => Math.Clamp(_musicVolume * _profileMusicVolume, 0, 1);

    /// <summary>Plays on a source of the given component, or without one on the manager's own, which ignore the pause.</summary>
    public AudioSource PlaySound(IAudioSourcePool? audioComponent, AudioData audioData)
    {
        var source = FindIdleSource(audioComponent);
        _volumesBySounds[source] = audioData.Volume;
        source.Volume = audioData.Volume * _profileSoundVolume;
        source.Clip = audioData.Sound;
        source.Loop = audioData.Loop;
        source.Play();
        return source;
    }

    public void StopSound(AudioSource? source)
    {
        if (source is null) return;

        source.Stop();
        source.Clip = null;
        _volumesBySounds.Remove(source);
    }

    /// <summary>Stops the interface sounds. The music and the sounds of level objects go on.</summary>
    public void StopAllSounds()
    {
        // The stopped sources stay in the pool, idle and ready for the next sound.
        foreach (var source in _audioSources) StopSound(source);
    }

    public void SetSoundVolume(float volume)
    {
        _profileSoundVolume = volume;
        foreach (var (source, baseVolume) in _volumesBySounds) source.Volume = baseVolume * volume;
    }

    public void SetMusicVolume(float volume)
    {
        _profileMusicVolume = volume;
        _musicAudioSource.Volume = MusicTargetVolume;
    }

    /// <summary>Changes the track, ending a change that is under way. The track that is already on goes on untouched.</summary>
    public void PlayMusic(AudioClip? music, MusicSwitchType musicSwitchType, float volume)
    {
        // A repeated request is dropped whole, including its volume and switch type.
        if (music == _wantedMusic) return;

        _wantedMusic = music;
        // Two routines would otherwise pull the same source's volume in different directions.
        _musicSwitch?.Stop();
        _musicSwitch = StartRoutine(SwitchMusic(music, musicSwitchType == MusicSwitchType.Fade, volume));
    }

    protected override void Init()
    {
        var profile = ProfileManager.Registered?.GetActiveProfile<PlayerProfile>();
        _profileMusicVolume = profile?.MusicVolume ?? PlayerProfile.DefaultVolume;
        _profileSoundVolume = profile?.SoundVolume ?? PlayerProfile.DefaultVolume;

        _musicAudioSource = AddSource(SceneObject, ignoresPause: true);
        _musicAudioSource.Loop = true;
        // Starting silent lets the first track skip the fade-out and rise from 0.
        _musicAudioSource.Volume = 0;
    }

    private static AudioSource AddSource(SceneObject owner, bool ignoresPause)
    {
        var source = owner.Add<AudioSource>();
        source.PlayOnCreate = false;
        source.SpatialBlend = 1;
        source.IgnoreListenerPause = ignoresPause;
        return source;
    }

    private AudioSource FindIdleSource(IAudioSourcePool? audioComponent)
    {
        var pool = audioComponent?.AudioSources ?? _audioSources;
        if (pool.Find(source => !source.IsPlaying) is { } idle) return idle;

        var added = AddSource(audioComponent?.SceneObject ?? SceneObject, ignoresPause: audioComponent is null);
        pool.Add(added);
        // A component's source ends with its object, and its entry must go too, or SetSoundVolume
        // would still reach for it.
        ForgetWhenDestroyed(added);
        return added;
    }

    private void ForgetWhenDestroyed(AudioSource source) => source.UntilDestroyed(() => _volumesBySounds.Remove(source));

    private IEnumerator<Wait> SwitchMusic(AudioClip? music, bool fades, float volume)
    {
        var source = _musicAudioSource;

        // A track that is asked back while it fades out only has to rise again.
        if (source.Clip != music)
        {
            while (fades && source.Volume > 0)
            {
                yield return Wait.Seconds(FadeStepSeconds);
                source.Volume = MathF.Max(0, source.Volume - FadeStep);
            }

            source.Clip = music;
            source.Play();
        }

        // Set only once the old track is gone, so a change of the player's volume during the
        // fade-out still uses the old track's mix.
        _musicVolume = volume;
        // The target is read anew at each step, so the fade ends at the player's latest volume.
        // Without fading, both loops are skipped and the last line sets the volume at once.
        while (fades && source.Volume < MusicTargetVolume)
        {
            yield return Wait.Seconds(FadeStepSeconds);
            source.Volume = MathF.Min(MusicTargetVolume, source.Volume + FadeStep);
        }

        source.Volume = MusicTargetVolume;
    }
}
