namespace Windows;

using Quorvel.Common.Localization;
using Quorvel.Platform.Ui;

/// <summary>Keeps its object's label at the text of a key in the current language.</summary>
[Requires<Label>]
public sealed class LocalizedTextMesh : Component
{
    [Designer(Shorthand = true), LocalizationKey] private string _localizationKey = "";

    public void UpdateText() => Require<Label>().Text = _localizationKey.Length == 0 ? "" : Texts.Get(_localizationKey);

    public void UpdateTextInEditor() => UpdateText();

    protected override void OnCreate() => LocalizationManager.OnUpdateLocale.AddUntilDestroyed(this, UpdateText);

    protected override void OnEnable() => UpdateText();
}
