/*
 * Asks the localization for its sprite until there is one: Refresh clears the image, looks the
 * sprite up, and listens for loaded images only while it is missing.
 */
namespace Quorvel.Common.UI;

using Quorvel.Common.Events;
using Quorvel.Common.Localization;
using Quorvel.Platform.Ui;

/// <summary>Puts one of the current language's images on its object's image, as soon as it has arrived.</summary>
[Requires<Image>]
public sealed class LocalizedImage : Component
{
    [Designer(Shorthand = true), LocalizationImageName] private string _localizationImageName = "";

    protected override void OnCreate() => Refresh();

    protected override void OnDestroy() => Bus.Unlisten<LocalizationEvent>(OnLocalizationEvent);

    private void Refresh()
    {
        var image = Require<Image>();
        image.Sprite = null;
        if (_localizationImageName == "") return;

        // Refresh also runs from the event itself. Dropping the old listener first leaves one at
        // most, and none once the sprite is found.
        Bus.Unlisten<LocalizationEvent>(OnLocalizationEvent);
        image.Sprite = LocalizationManager.Instance?.GetImage(_localizationImageName);
        if (image.Sprite is null) Bus.Listen<LocalizationEvent>(OnLocalizationEvent);
        else image.FitToSprite();
    }

    private void OnLocalizationEvent(LocalizationEvent e)
    {
        if (e.EventSubtype == LocalizationEventType.ImageLoaded) Refresh();
    }
}
