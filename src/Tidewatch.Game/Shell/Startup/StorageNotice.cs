namespace Shell.Startup;

using Quorvel.Common.Localization;
using Quorvel.Common.Profiles;
using Quorvel.Platform.Ui;
using Quorvel.Utils.Singleton;
using Windows;

/// <summary>Tells the player, in whatever scene, that the disk has refused a saved game and where to look.</summary>
public sealed class StorageNotice : ApplicationSingleton<StorageNotice>
{
    /// <summary>A slider saves with every move, and must not bring the notice back each time.</summary>
    private const float QuietSeconds = 30;

    [Designer(Required = true)] private SceneObject _window = null!;
    [Designer(Required = true)] private Label _title = null!;
    [Designer(Required = true)] private Label _message = null!;
    [Designer(Required = true)] private Label _folder = null!;
    [Designer(Required = true)] private Wording _cannotWrite = null!;
    [Designer(Required = true)] private Wording _cannotOpen = null!;
    [Designer(Required = true)] private Wording _cannotStart = null!;
    private Wording? _shown;
    private double _closedAt;

    public bool IsShown => _window.IsSwitchedOn;

    /// <summary>Says that the game cannot start, and ends the run once the player has read it.</summary>
    public void ShowAndQuit() => Show(_cannotStart);

    [Callable]
    public void Close()
    {
        _window.SetActive(false);
        _closedAt = Clock.RealTime;
        if (_shown == _cannotStart) Application.Quit();
    }

    protected override void Init() => ProfileManager.Failed.AddUntilDestroyed(this, OnFailed);

    protected override void OnUpdate()
    {
        if (IsShown && BackKey.TakeRelease()) Close();
    }

    private void OnFailed(StorageFailure failure)
    {
        var isRepeat = _shown == _cannotWrite && Clock.RealTime < _closedAt + QuietSeconds;
        if (failure == StorageFailure.CannotOpen) Show(_cannotOpen);
        else if (!isRepeat && !IsShown) Show(_cannotWrite);
    }

    private void Show(Wording wording)
    {
        _shown = wording;
        _title.Text = Texts.Get(wording.Title);
        _message.Text = Texts.Get(wording.Message);
        _folder.Text = ProfileManager.ProfilesPath;
        _window.SetActive(true);
    }

    private sealed class Wording
    {
        [Designer(Required = true), LocalizationKey] public string Title = "";
        [Designer(Required = true), LocalizationKey] public string Message = "";
    }
}
