/*
 * Asks for an age with a slider and hands it to the caller's callback. ShowPrivacyPopUp keeps the
 * callback and activates the object, which refreshes the number through OnEnable, and Confirm
 * hides it and reports the age. The consent flags are just held here for the caller to set.
 */
namespace Shell.Privacy;

using Quorvel.Platform.Services;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;

/// <summary>The age pop-up. Its answer is neither stored nor sent anywhere.</summary>
public sealed class LocalConsent : Component, IConsentService
{
    [Designer(Required = true)] private Slider _slider = null!;
    [Designer(Required = true)] private Label _number = null!;
    private Action<int>? _onAge;

    public bool IsChildDirected { get; set; }

    public bool HasGdprConsent { get; set; }

    public bool IsCcpaRestricted { get; set; }

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Rounds to whole years, with halves going to the even one: 12.5 gives 12 and 13.5 gives 14.
    /// </summary>
    private int Age => (int)MathF.Round(_slider.Value);

    public void ShowPrivacyPopUp(Action<int> onAge)
    {
        _onAge = onAge;
        SceneObject.SetActive(true);
    }

    public void Initialize() => IsInitialized = true;

    [Callable]
    public void ShowAge() => _number.Text = $"{Age}";

    [Callable]
    public void ChangeAge(int years) => _slider.Value = Age + years;

    [Callable]
    public void Confirm()
    {
        SceneObject.SetActive(false);
        _onAge?.Invoke(Age);
    }

    protected override void OnEnable() => ShowAge();
}
