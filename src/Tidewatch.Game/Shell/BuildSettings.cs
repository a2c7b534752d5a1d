namespace Shell;

/// <summary>The places outside the game that it can send a player to.</summary>
public enum Address { PrivacyPolicy, TermsOfService, AnalyticsPrivacyPolicy, StoreDetails, DeveloperPage, SupportMail }

/// <summary>What whoever publishes a build decides: <c>content/assets/build-settings.yaml</c>.</summary>
public sealed class BuildSettings : Asset
{
    [Designer] private string _privacyPolicy = "";
    [Designer] private string _termsOfService = "";
    [Designer] private string _analyticsPrivacyPolicy = "";
    [Designer] private string _storeDetails = "";
    [Designer] private string _developerPage = "";
    [Designer] private string _supportMail = "";

    public static BuildSettings Current => Assets.Load<BuildSettings>("Build Settings");

    /// <summary>A file of this name in the data folder switches the testers' cheats on. Empty for a build without them.</summary>
    [Designer] public string CheatMarkerFile { get; private set; } = "";

    /// <summary>Empty when the build has no such address.</summary>
    public string this[Address address] => address switch
    {
        Address.PrivacyPolicy => _privacyPolicy,
        Address.TermsOfService => _termsOfService,
        Address.AnalyticsPrivacyPolicy => _analyticsPrivacyPolicy,
        Address.StoreDetails => _storeDetails,
        Address.DeveloperPage => _developerPage,
        Address.SupportMail => _supportMail,
        _ => throw new ArgumentOutOfRangeException(nameof(address)),
    };
}
