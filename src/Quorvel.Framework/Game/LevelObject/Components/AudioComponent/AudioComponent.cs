/*
 * Starts the sounds of an inner state at the end of the frame in which it is entered, through the
 * audio manager, and remembers the source of each. Leaving the state stops those that loop or may
 * be interrupted; the others are left to play out.
 */
namespace Quorvel.Game.LevelObject.Components.AudioComponent;

using Quorvel.Common.Audio;
using Quorvel.Platform.Audio;

public enum AudioComponentStateType { Base }

public sealed class AudioComponentState : BaseComponentState<AudioComponentStateType>
{
    [Designer(Shorthand = true)] private List<AudioData> _audioDataList = [];

    public IReadOnlyList<AudioData> AudioDataList => _audioDataList;
}

/// <summary>The sounds an object makes in its states, and the sources that the audio manager plays them on.</summary>
public sealed class AudioComponent : BaseComponent<AudioComponentState, AudioComponentStateType>, IAudioSourcePool
{
    private readonly Dictionary<AudioData, AudioSource?> _activeSounds = [];

    public List<AudioSource> AudioSources { get; } = [];

    public void PlaySound(AudioData audioData)
    {
        // Tests for the key and not the source, which may be null. A recorded sound does not start
        // again until StopSound or a change of state removes it.
        if (!_activeSounds.ContainsKey(audioData)) _activeSounds[audioData] = AudioManager.Instance?.PlaySound(this, audioData);
    }

    public void StopSound(AudioData audioData)
    {
        if (_activeSounds.Remove(audioData, out var source)) AudioManager.Registered?.StopSound(source);
    }

    protected override void OnActivationComplete(AudioComponentState state)
    {
        foreach (var audioData in state.AudioDataList) PlaySound(audioData);
    }

    protected override void DeactivateCurrentState(AudioComponentState state)
    {
        foreach (var (audioData, source) in _activeSounds)
            if (audioData.Interruptable || audioData.Loop) AudioManager.Registered?.StopSound(source);
        _activeSounds.Clear();
    }

    protected override void OnDestroy()
    {
        // Goes through the object's sources, because sounds left to play out are no longer in
        // _activeSounds.
        foreach (var source in SceneObject.GetAll<AudioSource>()) AudioManager.Registered?.StopSound(source);
        AudioSources.Clear();
    }
}
