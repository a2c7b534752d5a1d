namespace Quorvel.Common.Audio;

using Quorvel.Platform.Audio;

/// <summary>
/// A component whose sounds play on sources of its own object, and so pause with the game and end with the object.
/// </summary>
public interface IAudioSourcePool
{
    SceneObject SceneObject { get; }

    /// <summary>The <see cref="AudioManager"/> adds to it as needed.</summary>
    List<AudioSource> AudioSources { get; }
}
