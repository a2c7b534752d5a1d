using Quorvel.Common.Audio;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Events;

namespace Windows;

public class ButtonClickSound : Component, IPointerClickHandler
{
    [Designer(Required = true, Shorthand = true)] private AudioData _audioData = null!;

    public virtual void OnPointerClick() => _audioData.Play();
}
