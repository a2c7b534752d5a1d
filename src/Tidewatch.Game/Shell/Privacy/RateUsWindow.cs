namespace Shell.Privacy;

using System.Net;
using Quorvel.Platform.Storage;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;

/// <summary>Asks for a rating or for feedback, until it has been answered or closed once.</summary>
public sealed class RateUsWindow : Component
{
    public const string RateUsPrefsKey = "RateUsSanded";

    private const string ApplicationIdentifier = "com.pellmar.tidewatch";

    [Designer(Required = true, Shorthand = true)] private TextInput _inputField = null!;
    private string _email = "";

    /// <summary>With the next two, what a build for another store would lead to. This one reads none of them.</summary>
    [Designer] public string PhoneStoreIdentifier { get; private set; } = "";

    [Designer] public string TabletStoreIdentifier { get; private set; } = "";

    [Designer] public string DesktopStoreLink { get; private set; } = "";

    /// <summary>A build with neither a store page nor a support address does not ask.</summary>
    [Callable]
    public void ShowRateUs()
    {
        var canBeAnswered = BuildSettings.Current[Address.StoreDetails] != "" || BuildSettings.Current[Address.SupportMail] != "";
        SceneObject.SetActive(canBeAnswered && !Preferences.HasKey(RateUsPrefsKey));
    }

    [Callable]
    public void OpenStore()
    {
        Application.OpenAddress($"{BuildSettings.Current[Address.StoreDetails]}?id={ApplicationIdentifier}");
        Close();
    }

    [Callable]
    public void SendEmail()
    {
        Log.Guard(this, static prompt => Application.OpenAddress(
            $"mailto:{prompt._email}?subject={Escape(Application.Name)}&body={Escape(prompt._inputField.Text)}"));
        Close();
    }

    [Callable]
    public void Close()
    {
        Preferences.SetString(RateUsPrefsKey, "True");
        Preferences.Save();
        SceneObject.SetActive(false);
    }

    protected override void OnCreate() => _email = BuildSettings.Current[Address.SupportMail];

    private static string Escape(string text) => WebUtility.UrlEncode(text).Replace("+", "%20", StringComparison.Ordinal);
}
