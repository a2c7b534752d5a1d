/*
 * Asks the AudioManager for the designer's track as the component is created; without a manager
 * nothing plays, and a track already wanted simply continues.
 */
namespace Quorvel.Common.Audio;

using Quorvel.Platform.Audio;

/// <summary>Starts its scene's music.</summary>
public sealed class SceneMusic : Component
{
    [Designer(Required = true, Shorthand = true)] private AudioClip _musicClip = null!;
    [Designer] private float _musicVolume = 1;
    [Designer] private MusicSwitchType _musicSwitchType = MusicSwitchType.Fade;

    protected override void OnCreate() => AudioManager.Instance?.PlayMusic(_musicClip, _musicSwitchType, _musicVolume);
}
