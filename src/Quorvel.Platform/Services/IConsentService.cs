namespace Quorvel.Platform.Services;

/// <summary>Asks the player's age, and holds what the privacy rules make of it.</summary>
public interface IConsentService
{
    bool IsChildDirected { get; set; }

    bool HasGdprConsent { get; set; }

    bool IsCcpaRestricted { get; set; }

    bool IsInitialized { get; }

    /// <summary>The player may never answer.</summary>
    void ShowPrivacyPopUp(Action<int> onAge);

    void Initialize();
}
