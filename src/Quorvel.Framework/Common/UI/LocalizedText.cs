namespace Quorvel.Common.UI;

using Quorvel.Common.Localization;
using Quorvel.Platform.Ui;

/// <summary>Puts a text on its object's label, in the language that is current each time it is enabled.</summary>
[Requires<Label>]
public sealed class LocalizedText : Component
{
    [Designer(Shorthand = true), LocalizationKey] private string _localizationKey = "";

    protected override void OnEnable() => Require<Label>().Text = Texts.Get(_localizationKey);
}
