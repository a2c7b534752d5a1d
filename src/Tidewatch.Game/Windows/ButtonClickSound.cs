/*
 * Plays the assigned sound on each pointer click; subclasses can override the click handler.
 */
namespace Windows;

using Quorvel.Common.Audio;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Events;

public class ButtonClickSound : Component, IPointerClickHandler
{
    [Designer(Required = true, Shorthand = true)] private AudioData _audioData = null!;

    public virtual void OnPointerClick() => _audioData.Play();
}
