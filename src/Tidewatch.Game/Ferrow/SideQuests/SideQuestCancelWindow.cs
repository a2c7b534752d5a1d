/*
 * Adds a cancel button and its own text to a continue window, reporting the press through OnCancel
 * and leaving the closing to whoever listens.
 */
namespace Ferrow.SideQuests;

using Ferrow.SideQuests.Utility;
using Quorvel.Common.Localization;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;

/// <summary>Asks whether to give up the running quest.</summary>
public sealed class SideQuestCancelWindow : SideQuestContinueWindow
{
    [Designer(Required = true)] private Label _cancelText = null!;
    [Designer(Required = true)] private Button _cancelButton = null!;

    public Callbacks OnCancel { get; } = new();

    public void Render(string cancelTextKey) =>
        _cancelText.Text = Texts.Get(Constants.Locales.CANCEL_BASE_DESCRIPTION_KEY + cancelTextKey);

    public void Cancel() => OnCancel.Invoke();

    protected override void OnCreate()
    {
        // The base wires the continue button, which would do nothing without this call.
        base.OnCreate();
        _cancelButton.OnClick.AddUntilDestroyed(this, Cancel);
    }
}
