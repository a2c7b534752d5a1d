namespace Quorvel.Platform.Ui.Controls;

using Quorvel.Platform.Content;
using Quorvel.Platform.Drawing;

/// <summary>The pictures that stand in for a control's own. A state without one keeps the control's picture.</summary>
public sealed record SpriteState
{
    [Designer] public Sprite? Highlighted { get; init; }

    [Designer] public Sprite? Pressed { get; init; }

    /// <summary>Shown from a press until the pointer leaves.</summary>
    [Designer] public Sprite? Selected { get; init; }

    [Designer] public Sprite? Disabled { get; init; }
}
