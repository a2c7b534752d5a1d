/*
 * Shows a difficulty's translated name and reports a click on it to whoever called Initialize. It
 * does not mark itself: the callback leads DifficultyPanel to call SetSelectedState on the old and
 * the new entry.
 */
namespace Map.LevelStart;

using Quorvel.Common.Localization;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;

/// <summary>One entry of the difficulty chooser.</summary>
public sealed class DifficultyView : Component
{
    [Designer(Required = true)] private Label _difficultyText = null!;
    [Designer(Required = true)] private Button _selectorButton = null!;
    [Designer(Required = true)] private Toggle _selectorToggle = null!;

    /// <summary>Shown while this is the chosen entry, so that the choice can be read with the chooser shut.</summary>
    [Designer] private SceneObject? _summary;

    private Action<DifficultyView>? _selected;

    [Designer] public DifficultyType DifficultyType { get; private set; }

    public void Initialize(Action<DifficultyView> selected)
    {
        _selected = selected;
        _selectorButton.OnClick.AddUntilDestroyed(this, OnSelectorButtonClicked);
        LocalizationManager.OnUpdateLocale.AddUntilDestroyed(this, OnUpdatedLocale);
        UpdateDifficultyText();
    }

    public void SetSelectedState(bool isSelected)
    {
        _selectorToggle.SetIsOnSilently(isSelected);
        // The chosen entry's own button is off, so only a different entry can report a click.
        _selectorButton.Interactable = !isSelected;
        _summary?.SetActive(isSelected);
    }

    /// <summary>
    /// The key is made from the enum member's name, so Medium asks for
    /// "levelPvEStart_difficulty_medium"; renaming a member changes the key.
    /// </summary>
    public void UpdateDifficultyText() =>
        _difficultyText.Text = Texts.Get($"levelPvEStart_difficulty_{DifficultyType.ToString().ToLowerInvariant()}");

    public void OnSelectorButtonClicked() => _selected?.Invoke(this);

    public void OnUpdatedLocale() => UpdateDifficultyText();
}
