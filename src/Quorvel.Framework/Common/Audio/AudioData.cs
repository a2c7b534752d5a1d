namespace Quorvel.Common.Audio;

using Quorvel.Platform.Audio;

/// <summary>One sound as the designer mixed it.</summary>
public sealed class AudioData : Asset
{
    [Designer(Required = true, Shorthand = true)] private AudioClip _sound = null!;
    [Designer] private float _volume = 1;
    [Designer] private bool _loop;
    [Designer] private bool _interruptable;

    public AudioClip Sound => _sound;

    public float Volume => _volume;

    public bool Loop => _loop;

    /// <summary>A level object stops the sound when the state that played it ends.</summary>
    public bool Interruptable => _interruptable;

    /// <summary>Plays it as an interface sound, which goes on while the game is paused.</summary>
    public AudioSource? Play() => AudioManager.Instance?.PlaySound(null, this);
}
