/*
 * Pairs a sprite with a localization key, and puts the sprite and the looked-up text on the given
 * controls together.
 */
namespace Level;

using Quorvel.Common.Localization;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Ui;

/// <summary>One line of a resource tooltip.</summary>
public sealed record SpriteKeyPair
{
    [Designer] public Sprite? sprite;
    [Designer, LocalizationKey] public string localizationKey = "";

    public void ShowOn(Image image, Label label) => (image.Sprite, label.Text) = (sprite, Texts.Get(localizationKey));
}
