/*
 * Ties one row of the list to one cheat: Init keeps the cheat in Info, shows its title and runs it
 * on a click. Call Init before reading Info.
 */
namespace Shell.Testers;

using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;

[Requires<Button>(Unless = nameof(_cheatExecuteButton))]
public sealed class CheatView : Component
{
    [Designer(Required = true, Shorthand = true)] private Label _titleText = null!;
    [Designer] private Button? _cheatExecuteButton;

    public ICheat Info { get; private set; } = null!;

    public void Init(ICheat cheat)
    {
        (Info, _titleText.Text) = (cheat, cheat.Title);
        (_cheatExecuteButton ??= Require<Button>()).OnClick.AddUntilDestroyed(this, cheat.Execute);
    }
}
