/*
 * Looks up the level's name in the player's language whenever the component is enabled.
 */
namespace Level;

using Quorvel.Common.Localization;
using Quorvel.Platform.Ui;

[Requires<Label>]
public sealed class LevelNameText : Component
{
    protected override void OnEnable() => Require<Label>().Text = Texts.Get(TidewatchLevel.Current.Config.NameKey);
}
