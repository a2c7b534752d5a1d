namespace Main;

using Quorvel.Common.Localization;
using Quorvel.Platform.Text;
using Quorvel.Platform.Ui;
using Windows;

/// <summary>Names the folder that a file is about to be saved to, and asks first.</summary>
public abstract class ExportConfirmation : Window
{
    [Designer(Required = true)] private Label _text = null!;
    [Designer(Required = true), LocalizationKey] private string _localeKey = "";
    private string _documentPath = "";

    [Callable]
    public void Ok()
    {
        SaveTo(_documentPath);
        Close();
    }

    protected abstract void SaveTo(string folder);

    protected void Ask(string folder)
    {
        Show();
        _documentPath = folder;
        _text.Text = Texts.Get(_localeKey).Replace("%PATH%", RichText.Literal(folder), StringComparison.Ordinal);
    }
}
