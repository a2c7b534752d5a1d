/*
 * Builds one list entry for each level in WalkthroughKeys and shows the picture and numbered steps
 * of the entry whose toggle is on. Show and ShowFromLevel meet in ShowAt, which opens entries by
 * the player's progress, chooses one and calls ShowSelectedLevel; a click on an entry gets there
 * through its toggle. ShowSelectedLevel clears the view and starts Present, which waits for the
 * screenshot, fills in the texts and starts loading the guide. The running Present is kept in
 * _source, so that a new choice can stop it.
 */
namespace Main;

using Ferrow.Guides;
using Level;
using Quorvel.Common.Localization;
using Quorvel.Platform.Storage;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Windows;

/// <summary>Shows the picture and the steps of any level that the player has reached.</summary>
public sealed class Walkthrough : Window
{
    private const float LookAgainSeconds = 0.5f;

    [Designer(Required = true)] private Image _levelImage = null!;
    [Designer(Required = true)] private Label _levelDescription = null!;
    private WalkthroughLevel[] _walkthroughLevels = [];
    [Designer(Required = true)] private Label levelText = null!;
    [Designer] private VideoGuide? _videoGuide;
    /// <summary>
    /// The lines of WalkthroughKeys by level number. Those that begin with no number are gathered
    /// under 0.
    /// </summary>
    private ILookup<int, string> walkthroughLocales = null!;
    private int _levelNumber;
    private Routine? _source;
    [Designer(Required = true)] private Template _levelTemplate = null!;
    [Designer(Required = true)] private ScrollView _levelList = null!;

    private WalkthroughLevel? Chosen => Array.Find(_walkthroughLevels, entry => entry.Toggle.IsOn);

    public override void Show() => ShowAt(null);

    [Callable]
    public void ShowFromLevel() => ShowAt(TidewatchLevel.Current.Config);

    public override void Close()
    {
        base.Close();
        _videoGuide?.CloseVideoView();
    }

    /// <summary>Chooses the entry of that level or, with none given, the last that is open.</summary>
    public void UpdateToggles(TidewatchLevelConfig? config)
    {
        WalkthroughLevel? chosen = null;
        foreach (var entry in _walkthroughLevels)
        {
            var isOpen = entry.Toggle.Interactable = entry.IsOpen;
            // With no config each open entry replaces the one before, so the highest open level
            // wins: with 1 to 3 open, 3 is chosen. A given level that is still shut leaves nothing
            // chosen.
            if (isOpen && (config is null || entry.LevelConfig == config)) chosen = entry;
            // Silently, because the toggle's handler would start a presentation; the callers call
            // ShowSelectedLevel once afterwards.
            entry.Toggle.SetIsOnSilently(false);
        }

        chosen?.Toggle.SetIsOnSilently(true);
    }

    public void ShowSelectedLevel()
    {
        (_levelImage.Sprite, _levelImage.Color, _levelDescription.Text) = (null, Color.Clear, "");
        if (_source is { IsRunning: true } && IsShown) Log.Error("The wait for a walkthrough picture was cancelled.");
        // The old routine must stop first, or a picture that arrives late could replace that of
        // the new choice.
        _source?.Stop();

        var entry = Chosen;
        levelText.Text = entry?.Title ?? "";
        if (entry is not null && IsShown) _source = StartRoutine(Present(entry));
    }

    public void InitializeVideoGuide(int levelNumber) => StartRoutine(LoadGuide(levelNumber));

    protected override void OnCreate()
    {
        walkthroughLocales = Assets.Load<WalkthroughKeys>(WalkthroughKeys.Name).Lines.ToLookup(WalkthroughKeys.LevelOf);
        // Key 0 is dropped as no level. The ascending order matters, since UpdateToggles takes the
        // last open entry as the furthest.
        _walkthroughLevels = [.. walkthroughLocales.Select(line => line.Key).Where(level => level > 0).Order().Select(AddEntry)];
        _videoGuide?.Initialize();
        UpdateToggles(null);
        ShowSelectedLevel();
    }

    private WalkthroughLevel AddEntry(int level)
    {
        var entry = _levelTemplate.Instantiate(_levelList.Content.SceneObject).Require<WalkthroughLevel>();
        var config = Assets.Load<TidewatchLevelConfig>($"{TidewatchLevel.SceneNameOf(level)}#config");
        // Level 1 waits for nothing; level 7, for example, opens with the win of level 6.
        entry.Assign(config, level == 1 ? "" : TidewatchLevel.SceneNameOf(level - 1));
        entry.Toggle.OnValueChanged.Add(isOn =>
        {
            // Moving from one entry to another changes two toggles, and only the one switched on
            // may start a presentation.
            if (isOn) ShowSelectedLevel();
        });
        return entry;
    }

    private void ShowAt(TidewatchLevelConfig? config)
    {
        // Comes before the choice because ShowSelectedLevel starts Present only while the window
        // is shown.
        base.Show();
        UpdateToggles(config);
        ShowSelectedLevel();
        if (Chosen is { } entry) _levelList.CenterOn(entry.SceneObject);
    }

    private IEnumerator<Wait> Present(WalkthroughLevel entry)
    {
        if (!entry.Inited) yield return Wait.For(AwaitInit(entry));

        // With no sprite an image would be a white box.
        (_levelImage.Sprite, _levelImage.Color) = (entry.Screenshot, entry.Screenshot is null ? Color.Clear : Color.White);
        _levelNumber = entry.Number;
        var steps = walkthroughLocales[_levelNumber].SelectMany(WalkthroughKeys.StepsOf);
        // A step's number is its field's position, so a blank field leaves a gap: "3,a,,b," lists
        // steps 1 and 3.
        _levelDescription.Text = string.Concat(steps.Select(step => $"{step.Number}. {Texts.Get(step.Key)}\n"));
        _levelDescription.SceneObject.GetInParents<ScrollView>()?.ScrolledShareY = 1;
        if (_videoGuide is not null) InitializeVideoGuide(_levelNumber);
    }

    private static IEnumerator<Wait> AwaitInit(WalkthroughLevel entry)
    {
        // Does nothing if hovering over the entry has already begun the loading. The loop below
        // also ends when the entry is no longer live, as Inited might then never come true.
        entry.Init();
        while (entry is { Inited: false, IsLive: true }) yield return Wait.RealSeconds(LookAgainSeconds);
    }

    private IEnumerator<Wait> LoadGuide(int levelNumber)
    {
        const string Failure = "Failed to load guide file";
        var request = LocalRequest.Get(Path.Combine(Folders.Data, GuideFiles.Guide(levelNumber)));
        yield return Wait.Until(() => request.IsDone);
        // On failure the guide view is left as it was; the picture and steps do not depend on it.
        if (!request.Succeeded)
        {
            Log.Error($"{Failure}: {request.Error}");
            yield break;
        }

        Log.Info("Load guide file complete");
        if (JsonText.Read<VideoGuide.GuideRoot>(request.Text, Failure) is { } guide)
            _videoGuide?.InitializeLevel(this, guide, levelNumber);
    }
}
