/*
 * Sends both the continue button and a dismissal through the virtual Continue, so that a derived
 * window changes the two together; nothing here closes the window itself.
 */
namespace Ferrow.SideQuests;

using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;

/// <summary>A quest window that is left by going on.</summary>
public abstract class SideQuestContinueWindow : SideQuestWindowBase
{
    [Designer(Required = true)] private Button _continueButton = null!;

    public Callbacks OnContinue { get; } = new();

    public virtual void Continue() => OnContinue.Invoke();

    public override void Dismiss() => Continue();

    protected override void OnCreate() => _continueButton.OnClick.AddUntilDestroyed(this, Continue);
}
