/*
 * Ties one offered language to a clickable button. Creation must come first: it finds the manager
 * in the scene and subscribes to the click and to locale changes, and SetDataOnInstantiate then
 * reads that manager. A click asks the manager to switch and leaves the marker alone. The marker
 * follows from the manager's change notification, so the other buttons can drop theirs in the same
 * way.
 */
namespace Shell.Languages;

using Quorvel.Common.Localization;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;

/// <summary>One language of the language panel. The panel gives it its language when it makes it.</summary>
[Requires<Button>(Unless = nameof(_button))]
public sealed class LocalizationChangeButton : Component
{
    [Designer(Required = true)] private Image _buttonImage = null!;
    [Designer(Required = true)] private Label _title = null!;
    [Designer(Required = true)] private SceneObject _selectedLocaleObject = null!;
    private LocaleInfo _currentLocale = null!;
    private SystemLanguage _currentSystemLanguage;
    [Designer] private Button? _button;
    private EditionsLocalizationManager _editionsLocalizationManager = null!;

    public LocaleInfo CurrentLocale => _currentLocale;

    public Button Button => _button ?? Require<Button>();

    public void SetDataOnInstantiate(LocaleInfo locale, SystemLanguage systemLanguage)
    {
        (_currentLocale, _currentSystemLanguage) = (locale, systemLanguage);
        (_buttonImage.Sprite, _title.Text) = (locale.Flag, locale.Title);
        // Sets the first state directly, since a button made after the language was chosen has had
        // no change notification to follow.
        _selectedLocaleObject.SetActive(_editionsLocalizationManager.ActiveLocale == _currentLocale);
    }

    protected override void OnCreate()
    {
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
