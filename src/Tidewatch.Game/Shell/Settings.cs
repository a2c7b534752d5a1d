namespace Shell;

using Main;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;

/// <summary>What a distributor can change without a new build: the copyright line and a page to open on leaving.</summary>
public sealed class Settings : Component
{
    private const int FrameRate = 60;

    private static readonly PerRun<bool> _achievementIsOn = new(() => true);

    private SceneObject? about;
    private string copyrightText = "";
    private string urlPath = "";

    public static bool AchievementIsOn { get => _achievementIsOn.Value; set => _achievementIsOn.Value = value; }

    protected override void OnCreate()
    {
        SceneObject.KeepAcrossScenes();
        Application.TargetFrameRate = FrameRate;
        Scene.Loaded.AddUntilDestroyed(this, OnSceneLoaded);
        Application.Quitting.AddUntilDestroyed(this, OpenFarewellAddress);
        urlPath = Path.Combine(DistributionFiles.Folder, "play.url");
        copyrightText = DistributionFiles.ReadCopyright(Path.Combine(DistributionFiles.Folder, "settings.txt"));
    }

    private void OnSceneLoaded(string sceneName, SceneLoadMode mode)
    {
        if (sceneName != "Main") return;

        about = Scene.FindByTag(MenuTags.About);
        about?.Get<Button>()?.OnClick.AddUntilDestroyed(this, ShowCopyright);
        ShowCopyright();
        // With achievements on, the bottom settings object and the achievements object are shown.
        // With them off, the right settings object takes their place.
        Scene.Find<RightButtonSettings>()?.Settings.SetActive(!AchievementIsOn);
        Scene.Find<BottomButtonSettings>()?.Settings.SetActive(AchievementIsOn);
        Scene.Find<ButtonAchievements>()?.Achievements.SetActive(AchievementIsOn);
    }

    private void ShowCopyright()
    {
        foreach (var line in Scene.FindAllByTag(MenuTags.Copyright))
        {
            // Without a text the line is hidden rather than left with whatever the scene holds.
            if (copyrightText == "") line.SetActive(false);
            else line.Get<Label>()?.Text = copyrightText;
        }
    }

    private void OpenFarewellAddress()
    {
        // A null address means that nothing is opened on leaving.
        if (DistributionFiles.ReadAddress(urlPath) is { } address) Application.OpenAddress(address);
    }
}
