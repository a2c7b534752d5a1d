using Quorvel.Platform.Drawing;
using Quorvel.Platform.Ui;

namespace Shell.Languages;

/// <summary>One language of the language panel.</summary>
[Requires<Button>(Unless = nameof(_button))]
public sealed class LocalizationChangeButton : Component
{
    [Designer(Required = true)] private Image _buttonImage = null!;
    [Designer(Required = true)] private SceneObject _selectedLocaleObject = null!;
    [Designer(Required = true)] private LocaleInfo _currentLocale = null!;
    private SystemLanguage _currentSystemLanguage;
    [Designer(Required = true)] private Sprite _normalSprite = null!;
    [Designer] private Button? _button;
    private EditionsLocalizationManager _editionsLocalizationManager = null!;

    public LocaleInfo CurrentLocale => _currentLocale;

    public Sprite NormalSprite => _normalSprite;

    public Button Button => _button ?? Require<Button>();

    public void SetDataOnInstantiate(SystemLanguage systemLanguage)
    {
        _currentSystemLanguage = systemLanguage;
        _selectedLocaleObject.SetActive(_editionsLocalizationManager.ActiveLocale == _currentLocale);
    }

    protected override void OnCreate()
    {
        _buttonImage.Sprite = _normalSprite;
        Button.OnClick.AddUntilDestroyed(this, Choose);
        _editionsLocalizationManager = Scene.Find<EditionsLocalizationManager>()!;
        _editionsLocalizationManager.OnChangeLocale.AddUntilDestroyed(this, UpdateMarker);
    }

    private void Choose()
    {
        _editionsLocalizationManager.SetLocale(_currentLocale, _currentLocale.Code, _currentSystemLanguage);
        Log.Info(_currentLocale.Code);
    }

    private void UpdateMarker() =>
        _selectedLocaleObject.SetActive(_editionsLocalizationManager.ActiveSystemLanguage == _currentSystemLanguage);
}
