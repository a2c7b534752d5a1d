/*
 * Fills the briefing shortly after the level starts and tells the level when it is closed. OnStart
 * runs Fill, which writes goals, title and picture before it turns the panel on, so the panel does
 * not appear half filled.
 */
namespace Level;

using Quorvel.Common.Localization;
using Quorvel.Game.Resources;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Ui;
using Windows;

/// <summary>Opens the level. It is never the current window, so the back key leaves it alone.</summary>
public sealed class Briefing : Window, IChecked
{
    private const float Delay = 0.5f;

    public static readonly Notification BriefingCloseHandler = new();

    [Designer(Required = true)] private Label title = null!;
    [Designer] private BriefingGoal[] goals = [];
    [Designer(Required = true)] private Image levelImage = null!;
    [Designer] private Sprite?[] levelSprites = [];
    [Designer(Required = true)] private Resource briefingResource = null!;
    [Designer(Required = true)] private SceneObject _panel = null!;

    public override void Close()
    {
        // The resource is counted before the notification, so listeners already find it changed.
        TidewatchLevel.Current.ModifyResourceCount(briefingResource, 1);
        BriefingCloseHandler.Raise();
        base.Close();
    }

    public void Check(ContentCheck check)
    {
        if (check.Root?.GetInChildren<TidewatchLevel>(includeInactive: true)?.LevelConfig is not TidewatchLevelConfig config)
            return;

        // Fill would drop the surplus goals without a word, so the content check reports them.
        if (config.WinConditions.Count > goals.Length)
            check.Fault(config, null, $"the briefing has room for {goals.Length} goals");
        if (LocalizationRule.CheckKey(config.NameKey, check) is { } fault) check.Fault(config, null, fault);
    }

    protected override void OnStart() => StartRoutine(Fill(TidewatchLevel.Current.Config));

    private IEnumerator<Wait> Fill(TidewatchLevelConfig config)
    {
        yield return Wait.RealSeconds(Delay);
        // Zip stops at the shorter list: three lines and two goals leave the third line untouched.
        foreach (var (line, goal) in goals.Zip(config.WinConditions)) line.Show(goal);
        title.Text = $"{Texts.Get("level")} {config.LevelNum}";
        // A setting beyond the array and an empty slot both end in the log, and the image keeps
        // its picture.
        if (levelSprites.ElementAtOrDefault((int)config.Setting) is { } picture) levelImage.Sprite = picture;
        else Log.Error("Level sprite is null");

        _panel.SetActive(true);
        BlackRect.Instance?.Show();
    }
}
