namespace Main;

using Quorvel.Common.Localization;
using Quorvel.Platform.Hosting;
using Quorvel.Platform.Storage;
using Quorvel.Platform.Ui;
using Windows;

/// <summary>A window of things that the player may save to their documents.</summary>
public abstract class ExtrasWindow : Window
{
    [Designer(Required = true)] private Label _outcome = null!;
    [Designer(Required = true), LocalizationKey] private string _savedKey = "";
    [Designer(Required = true), LocalizationKey] private string _failedKey = "";

    /// <summary>The game's folder among the user's documents.</summary>
    public static string DocumentsFolder =>
        Path.Combine(Folders.Documents, Application.OperatingSystem == SystemKind.MacOS ? "Documents" : "", Application.Name);

    public override void Show()
    {
        base.Show();
        ClearOutcome();
    }

    protected void ClearOutcome() => _outcome.Text = "";

    /// <summary>Tells the player whether the disk took it. A refusal is logged, and play goes on.</summary>
    protected void Export(Action write)
    {
        try
        {
            write();
            _outcome.Text = Texts.Get(_savedKey);
        }
        catch (Exception e) when (e.IsFileFailure() || e is InvalidDataException)
        {
            Log.Error(e.Message);
            _outcome.Text = Texts.Get(_failedKey);
        }
    }
}
