/*
 * Copies the level's number from its config into the label once, at start.
 */
namespace Level;

using Quorvel.Platform.Ui;

public sealed class LevelNumberText : Component
{
    [Designer(Required = true, Shorthand = true)] private Label _number = null!;

    protected override void OnStart() => _number.Text = TidewatchLevel.Current.Config.LevelNum;
}
