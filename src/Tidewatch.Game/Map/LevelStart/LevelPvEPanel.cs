/*
 * Fills and opens the briefing window when a LevelButton raises SelectHandler, and starts the
 * level from it. OnLevelSelect keeps the button in _selectedLevel and passes its messages to the
 * description, then writes the time and the translated names. The play button leaves the choice of
 * level to Map, which holds its own selection. Close runs OnClosePanel, which clears
 * _selectedLevel, so a later change of language no longer rewrites the level's name.
 */
namespace Map.LevelStart;

using System.Globalization;
using Quorvel.Common.Localization;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Windows;

/// <summary>The dispatcher's call that a tap on a level opens: its briefing, the difficulty and the way in.</summary>
public sealed class LevelPvEPanel : Window
{
    /// <summary>The selection that the map makes as it starts comes sooner than this, and so opens nothing.</summary>
    private const float DeafSeconds = 0.1f;

    [Designer(Required = true)] private LevelPvEPanelDescription _panelDescription = null!;
    [Designer(Required = true)] private DifficultyPanel _difficultyPanel = null!;
    [Designer(Required = true)] private Button _closeButton = null!;
    [Designer(Required = true)] private Button _difficultyButton = null!;
    [Designer(Required = true)] private Button _playButton = null!;
    [Designer(Required = true)] private Button _clickableScreen = null!;
    [Designer(Required = true)] private Button _outsideScreenButton = null!;
    [Designer(Required = true)] private Label _currentLevelName = null!;
    [Designer(Required = true)] private Label _currentTime = null!;
    [Designer(Required = true)] private Label _dispatcherName = null!;
    [Designer] private Label? _levelNumber;
    [Designer] private bool _useLevelLabel;
    [Designer(Required = true)] private Map _map = null!;
    private LevelButton? _selectedLevel;

    public void OnLevelSelect(LevelButton level)
    {
        // Must be set before OnUpdateLocale, which leaves the level's name as it was while no
        // level is selected.
        _selectedLevel = level;
        _panelDescription.UpdateLevelData(level.Messages, level);
        UpdateCurrentTime();
        OnUpdateLocale();
        BlackRect.Instance?.Show();
        if (!IsShown) Show();
    }

    public override void Close()
    {
        base.Close();
        OnClosePanel();
    }

    public void OnClosePanel()
    {
        BlackRect.Instance?.Hide();
        _window.SetActive(false);
        _selectedLevel = null;
        _difficultyPanel.Hide();
    }

    public void OnDifficultyButton() => _difficultyPanel.SetVisible(!_difficultyPanel.IsVisible);

    public void OnPlayButton()
    {
        _map.PlayLevel();
        Close();
    }

    public void OnUpdateLocale()
    {
        _dispatcherName.Text = Texts.Get("levelPvE_Start_dispatcher");
        // A null level gives a null index and ends here, with the dispatcher's name already
        // translated.
        if (_selectedLevel?.GetIndex() is not { } number) return;

        // The number has at least two digits, so level 7 looks up "gui_lbl_level_number_07". An
        // empty text falls back to the numbered form.
        var name = Texts.Get($"gui_lbl_level_number_{number:00}");
        var numbered = $"{Texts.Get("levelPvE_Start_id")} {number}";
        _currentLevelName.Text = _useLevelLabel && name != "" ? name : numbered;
        _levelNumber?.Text = numbered;
    }

    public void UpdateCurrentTime()
    {
        // The same format writes the text and supplies the designators, so what is searched for is
        // what was written.
        var format = CultureInfo.CurrentCulture.DateTimeFormat;
        var text = Clock.LocalNow.ToString("dd-MMM-yyyy h:mm tt", format);
        foreach (var designator in (ReadOnlySpan<string>)[format.AMDesignator, format.PMDesignator])
        {
            // Some cultures have no designators, and Replace throws on an empty search text.
            if (designator == "") continue;

            // Lowers only the designator, so the month keeps its capital: "3:07 PM" becomes "3:07
            // pm".
            text = text.Replace(designator, designator.ToLower(CultureInfo.CurrentCulture), StringComparison.Ordinal);
        }

        _currentTime.Text = text;
    }

    /// <summary>The back key shuts an open difficulty list, at once if it is still fading, and else the panel.</summary>
    protected override void OnBackKey()
    {
        // A fading list still counts as visible, and SetVisible would drop the request then, hence
        // Hide for that case.
        if (!_difficultyPanel.IsVisible) Close();
        else if (_difficultyPanel.IsFading) _difficultyPanel.Hide();
        else _difficultyPanel.SetVisible(false);
    }

    protected override void OnCreate()
    {
        _closeButton.OnClick.AddUntilDestroyed(this, Close);
        _outsideScreenButton.OnClick.AddUntilDestroyed(this, Close);
        _difficultyButton.OnClick.AddUntilDestroyed(this, OnDifficultyButton);
        _playButton.OnClick.AddUntilDestroyed(this, OnPlayButton);
        LocalizationManager.OnUpdateLocale.AddUntilDestroyed(this, OnUpdateLocale);
        _panelDescription.Initialize(_clickableScreen);
    }

    // Counted from the start rather than the creation, so that a slow first frame cannot use the time up.
    protected override void OnStart() =>
        CallAfter(DeafSeconds, () => LevelButton.SelectHandler.AddUntilDestroyed(this, OnLevelSelect));
}
