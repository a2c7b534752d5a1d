namespace Quorvel.Platform.Ui;

using Quorvel.Platform.Content;
using Quorvel.Platform.Scenes;

/// <summary>Fades an object together with everything below it.</summary>
public sealed class UiGroup : Component, IUiEffect
{
    [Designer(Shorthand = true)] public float Alpha { get; set; } = 1;

    /// <summary>When off, the pointer passes through the whole group.</summary>
    [Designer] public bool BlocksPointer { get; set; } = true;

    Color IUiEffect.Tint => Color.White.WithAlpha(Alpha);

    float IUiEffect.Swell => 1;
}
