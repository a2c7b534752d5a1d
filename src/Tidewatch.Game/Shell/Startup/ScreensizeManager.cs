namespace Shell.Startup;

using Profile;
using Quorvel.Common.Localization;
using Quorvel.Common.SceneManagement;
using Quorvel.Utils.Singleton;

/// <summary>
/// Sizes the screen or the window as the active profile asks, and leads from the screen check to the main menu.
/// </summary>
public sealed class ScreensizeManager : ApplicationSingleton<ScreensizeManager>
{
    public const string SceneName = "ScreenCheck";

    private const string NextScene = "Main";
    private const float LowestRatio = 1.3333334f;
    private const float HighestRatio = 1.7777778f;
    private const int WindowMargin = 200;
    private const int HighestWindow = 768;
    private const float SettleSeconds = 0.1f;

    private int windowWidth;
    private int windowHeight;
    private string windowName = "";
    private bool _altEnterPressed;

    /// <summary>The display's width over its height at the last sizing; in a window, the window's.</summary>
    public float FactAspectRatio { get; private set; } = LowestRatio;

    public float TargetAspectRatio { get; private set; } = LowestRatio;

    /// <summary>Never set, since no key starts <see cref="ResizeAfterAltEnter"/>.</summary>
    public bool AltEnterPressed => _altEnterPressed;

    public void CheckScreenSize() => StartRoutine(DoCheckScreenSize(next: false));

    public IEnumerator<Wait> DoCheckScreenSize(bool next)
    {
        Resize(TidewatchPlayerProfile.Active.Fullscreen);
        yield return Wait.RealSeconds(SettleSeconds);
        if (next) SceneSwitcher.Instance?.SwitchScene(NextScene);
    }

    /// <summary>Changes between the window and the full screen, without saving the choice.</summary>
    public IEnumerator<Wait> ResizeAfterAltEnter()
    {
        TidewatchPlayerProfile.Active.Fullscreen ^= true;
        yield return Wait.For(DoCheckScreenSize(next: false));
    }

    protected override void Init()
    {
        if (!InstanceLock.Take()) return;

        windowName = Application.Name;

        // A run that was started in a later scene makes the manager when it first needs it, and stays where it is.
        StartRoutine(DoCheckScreenSize(next: Scene.ActiveName == SceneName));
    }

    protected override void OnEnable() => LocalizationManager.OnUpdateLocale.AddUntilDisabled(this, SetWindowTitle);

    private void SetWindowTitle() => WindowsSetTitle.SetWindowTitle(windowName);

    private void Resize(bool fullscreen)
    {
        var display = Screen.DisplaySize;
        var displayRatio = (float)display.X / display.Y;
        TargetAspectRatio = Math.Clamp(displayRatio, LowestRatio, HighestRatio);
        FactAspectRatio = fullscreen ? displayRatio : TargetAspectRatio;

        var height = fullscreen ? (int)display.Y : Math.Min((int)display.Y - WindowMargin, HighestWindow);
        var width = (int)(TargetAspectRatio * height);
        if (!fullscreen) (windowWidth, windowHeight) = (width, height);
        Screen.SetMode(width, height, fullscreen);
    }
}
