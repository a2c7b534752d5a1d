/*
 * Plays its required sound each time OnEnable runs, so switching the object on again repeats it.
 */
namespace Windows;

using Quorvel.Common.Audio;

/// <summary>Sounds whenever its object appears.</summary>
public sealed class SoundOnEnable : Component
{
    [Designer(Required = true, Shorthand = true)] private AudioData _sound = null!;

    protected override void OnEnable() => _sound.Play();
}
