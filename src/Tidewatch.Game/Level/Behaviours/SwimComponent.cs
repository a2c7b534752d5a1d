/*
 * Sets the animator's Water flag and plays a sound while the unit is in a zone tagged waterTag;
 * ZoneVisitor decides when that begins and ends.
 */
namespace Level.Behaviours;

using Quorvel.Common.Audio;
using Quorvel.Game.LevelObject.Components.AudioComponent;
using Quorvel.Platform.Animation;
using Quorvel.Platform.Audio;

public sealed class SwimComponent : ZoneVisitor
{
    [Designer(Required = true)] private string waterTag = "";
    [Designer] private Animator? animator;
    [Designer] private AudioData? audioData;
    private AudioComponent? audioComponent;
    private AudioSource? audioSource;

    protected override string ZoneTag => waterTag;

    protected override void OnStart() => (animator, audioComponent) = (animator ?? Get<Animator>(), Get<AudioComponent>());

    /// <summary>
    /// Disabling ends the sound but leaves the Water flag as it is.
    /// </summary>
    protected override void OnDisable() => StopSound();

    protected override void SetInside(bool isInside)
    {
        animator?.SetBool("Water", isInside);
        // Stopping first on entry too means that no earlier source is lost when audioSource is
        // overwritten.
        StopSound();
        if (isInside && audioData is not null) audioSource = AudioManager.Instance?.PlaySound(audioComponent, audioData);
    }

    private void StopSound()
    {
        AudioManager.Registered?.StopSound(audioSource);
        audioSource = null;
    }
}
