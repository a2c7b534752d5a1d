namespace Main;

using Profile;
using Quorvel.Common.Localization;
using Quorvel.Common.Profiles;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Shell;
using Shell.Startup;
using Windows;

/// <summary>Asks for a new player's name. It opens by itself, and cannot be left, while the active player has none.</summary>
public sealed class NewPlayerWindow : Window
{
    private const float PollSeconds = 0.1f;
    private const float OpeningDelay = 0.3f;

    [Designer(Required = true)] private TextInput _inputField = null!;
    [Designer(Required = true)] private Button _cancelButton = null!;
    [Designer(Required = true)] private Button _okButton = null!;
    [Designer(Required = true)] private Window _difficultWIndow = null!;
    [Designer(Required = true)] private Label _objection = null!;
    [Designer(Required = true), LocalizationKey] private string _takenKey = "";
    [Designer(Required = true), LocalizationKey] private string _unusableKey = "";

    private static bool HasName => TidewatchPlayerProfile.Active.PlayerName != "";

    public override void Show()
    {
        // Set first, so that the field opens with the suggestion selected and typing replaces it.
        _inputField.Text = HasName ? "" : Texts.Get("player");
        base.Show();
        UpdateButtons();
    }

    [Callable]
    public void OnInputChange() => UpdateButtons();

    public void UpdateButtons()
    {
        var verdict = PlayerNames.Judge(_inputField.Text);
        _cancelButton.Interactable = HasName;
        _okButton.Interactable = verdict == NameVerdict.Acceptable;
        _objection.Text = verdict switch
        {
            NameVerdict.Taken => Texts.Get(_takenKey),
            NameVerdict.Unusable => Texts.Get(_unusableKey),
            _ => "",
        };
    }

    [Callable]
    public void CreatePlayer()
    {
        var (name, joinsOthers) = (_inputField.Text, HasName);
        if (PlayerNames.Judge(name) != NameVerdict.Acceptable || ProfileManager.Instance is not { } manager) return;

        var isCreated = joinsOthers ? manager.SetActiveProfile<TidewatchPlayerProfile>(name) : manager.RenameActiveProfile(name);

        // The storage notice has said why. The first player goes on unnamed rather than be shut in here by a full disk.
        if (!isCreated && joinsOthers) return;

        TidewatchPlayerProfile.Active.GameMode = 1;
        TidewatchPlayerProfile.Active.IsTutorialOn = true;
        if (joinsOthers) PlayerSettings.Apply(resize: true);
        PlayerName.Instance?.UpdatePlayerName();
        Close();
        _difficultWIndow.Show();
    }

    protected override void OnCreate()
    {
        if (!HasName && !ProfileManager.CurrentProfileCorrupted) StartRoutine(ShowWhenLoaded());
    }

    protected override void OnUpdate()
    {
        if (_cancelButton.Interactable) base.OnUpdate();
    }

    private IEnumerator<Wait> ShowWhenLoaded()
    {
        while (Preloader.IsShown) yield return Wait.Seconds(PollSeconds);

        yield return Wait.Seconds(OpeningDelay);
        if (CurrentWindow != this) Show();
    }
}
