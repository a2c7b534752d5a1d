using Quorvel.Platform.Drawing;
using Quorvel.Platform.Ui;

namespace Shell.Languages;

/// <summary>Keeps the game's logo in the current language.</summary>
public sealed class ChangeLogoService : Component
{
    [Designer(Required = true)] private Image _image = null!;
    [Designer(Required = true)] private Sprite _defaultSprite = null!;
    [Designer(Required = true)] private Sprite _czSprite = null!;
    [Designer(Required = true)] private Sprite _frSprite = null!;
    [Designer(Required = true)] private Sprite _geSprite = null!;
    [Designer(Required = true)] private Sprite _poSprite = null!;
    [Designer(Required = true)] private Sprite _ruSprite = null!;
    [Designer(Required = true)] private EditionsLocalizationManager _editionsLocalizationManager = null!;

    protected override void OnCreate()
    {
        _editionsLocalizationManager.OnChangeLocale.AddUntilDestroyed(this, UpdateLogo);
        UpdateLogo();
    }

    private void UpdateLogo() => _image.Sprite = _editionsLocalizationManager.ActiveSystemLanguage switch
    {
        SystemLanguage.Czech => _czSprite,
        SystemLanguage.French => _frSprite,
        SystemLanguage.German => _geSprite,
        SystemLanguage.Polish => _poSprite,
        SystemLanguage.Russian => _ruSprite,
        _ => _defaultSprite,
    };
}
