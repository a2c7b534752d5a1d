namespace Shell.Privacy;

using Quorvel.Platform.Input;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Events;

/// <summary>Follows the links of a text: "url1" to the terms of service, "url2" to the privacy policy.</summary>
public sealed class HyperLinkPellmarOpen : Component, IPointerClickHandler
{
    private static readonly Color Visited = new(0.5f, 0.5f, 0.5f, 1);

    [Designer(Required = true, Shorthand = true)] private Label text = null!;

    private static string PrivacyLink => BuildSettings.Current[Address.PrivacyPolicy];

    private static string TosLink => BuildSettings.Current[Address.TermsOfService];

    public void OnPointerClick()
    {
        if (text.LinkAt(Mouse.Position) is not { } id) return;

        text.SetLinkColor(id, Visited);
        var address = id switch { "url1" => TosLink, "url2" => PrivacyLink, _ => "" };
        if (address != "") Application.OpenAddress(address);
    }
}
