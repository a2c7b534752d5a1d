namespace Shell.Languages;

using Quorvel.Common.Localization;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Ui;

/// <summary>Keeps the game's logo in the current language. A language without texts of its own shows the default one.</summary>
public sealed class ChangeLogoService : Component
{
    [Designer(Required = true)] private Image _image = null!;
    [Designer(Required = true)] private Sprite _defaultSprite = null!;
    [Designer(Required = true)] private EditionsLocalizationManager _editionsLocalizationManager = null!;

    protected override void OnCreate()
    {
        _editionsLocalizationManager.OnChangeLocale.AddUntilDestroyed(this, UpdateLogo);
        UpdateLogo();
    }

    private void UpdateLogo() =>
        _image.Sprite = LocaleCatalog.Shipped.For(_editionsLocalizationManager.ActiveSystemLanguage)?.Logo ?? _defaultSprite;
}
