/*
 * Gates scene objects behind a stored acceptance flag. On creation it opens them at once if the
 * flag is set, and otherwise shows the age pop-up. Answering that pop-up and agreeing in the
 * privacy window both end in OpenBlockedObjects, which stores the flag and activates the objects.
 */
namespace Shell.Privacy;

using Quorvel.Platform.Services;
using Quorvel.Platform.Storage;

/// <summary>Keeps some of the scene switched off until the player has once given their age or agreed to the terms.</summary>
public sealed class PrivacyPolicyManager : Component
{
    public const string PrivacyAcceptedKey = "PrivacyAcceptedKey";

    private const int FirstTeenAge = 13;
    private const int AgeOfConsent = 16;

    [Designer] private List<SceneObject> _blockedObjects = [];
    [Designer(Required = true)] private PrivacyWindowPellmar _privacyWindowPellmar = null!;
    [Designer(Required = true)] private IConsentService _consent = null!;

    private static bool _accepted
    {
        get => Preferences.GetInt(PrivacyAcceptedKey) > 0;
        set
        {
            Preferences.SetInt(PrivacyAcceptedKey, value ? 1 : 0);
            Preferences.Save();
        }
    }

    [Callable]
    public void ShowPrivacyWindow() => ShowAdsPrivacy();

    [Callable]
    public void ShowPellmarPrivacy() => _privacyWindowPellmar.SceneObject.SetActive(true);

    protected override void OnCreate()
    {
        if (_accepted) OpenBlockedObjects();
        else ShowAdsPrivacy();
        _privacyWindowPellmar.OnAccept.AddUntilDestroyed(this, OpenBlockedObjects);
    }

    private void ShowAdsPrivacy() => _consent.ShowPrivacyPopUp(age =>
    {
        // No age is turned away: it just decides the flags, which are set before Initialize. Age
        // 12 is child-directed, 14 is not but is restricted and without consent, and 16 has
        // consent and no restriction.
        _consent.IsChildDirected = age < FirstTeenAge;
        _consent.HasGdprConsent = age >= AgeOfConsent;
        _consent.IsCcpaRestricted = age < AgeOfConsent;
        _consent.Initialize();
        OpenBlockedObjects();
    });

    private void OpenBlockedObjects()
    {
        _accepted = true;
        foreach (var blocked in _blockedObjects) blocked.SetActive(true);
    }
}
