namespace Quorvel.Platform.Ui;

using Quorvel.Platform.Content;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Ui.Events;

/// <summary>What an interface object shows in its box.</summary>
public abstract class Graphic : UiComponent
{
    [Designer] public Color Color { get; set; } = Color.White;

    /// <summary>Keeps the pointer from what lies behind. An object that handles the pointer does so anyway.</summary>
    [Designer] public bool BlocksPointer { get; set; }

    /// <summary>The size it takes along an axis when its box leaves the choice to it.</summary>
    internal abstract float NaturalSize(int axis);

    internal abstract void Draw(Painter painter, Rect box, Color tint);

    protected override void OnEnable() => Pointer.LookAgain();

    protected override void OnDisable() => Pointer.LookAgain();
}
