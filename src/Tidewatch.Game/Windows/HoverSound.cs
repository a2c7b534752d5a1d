namespace Windows;

using Quorvel.Common.Audio;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Quorvel.Platform.Ui.Events;

/// <summary>Sounds when the pointer comes onto a control that can be used.</summary>
public sealed class HoverSound : Component, IPointerEnterHandler
{
    [Designer(Required = true, Shorthand = true)] private AudioData _sound = null!;

    public void OnPointerEnter()
    {
        if (Get<UiControl>() is { IsUsable: true }) _sound.Play();
    }
}
