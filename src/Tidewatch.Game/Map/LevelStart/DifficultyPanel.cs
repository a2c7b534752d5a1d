/*
 * Lets the player choose between two difficulties and keeps the choice in the active profile's
 * GameMode. OnCreate hands OnViewSelected to each view and marks the one that fits the profile; a
 * click on a view comes back through that callback, which sets the mode and fades the list out.
 * SetVisible and Hide share _tweenIsCompleted, which is false just while a fade runs.
 */
namespace Map.LevelStart;

using Profile;
using Quorvel.Platform.Tweens;
using Quorvel.Platform.Ui;

public enum DifficultyType { Easy, Medium }

/// <summary>The drop-down that switches the star clock off and on. A request during its fade is dropped.</summary>
public sealed class DifficultyPanel : Component
{
    [Designer] private float _panelFadeDuration = 0.15f;
    [Designer(Required = true)] private SceneObject _panel = null!;
    [Designer(Required = true)] private UiGroup _panelCanvasGroup = null!;
    [Designer(Required = true)] private DifficultyView[] _views = [];
    private bool _tweenIsCompleted = true;
    private DifficultyView? _selectedView;
    private Tween? _fade;

    /// <summary>
    /// Still true during a fade out, since the panel is switched off only when the fade completes.
    /// </summary>
    public bool IsVisible => _panel.IsSwitchedOn;

    public bool IsFading => !_tweenIsCompleted;

    public static DifficultyType GetCurrentDifficulty() =>
        TidewatchPlayerProfile.Active.GameMode == 1 ? DifficultyType.Medium : DifficultyType.Easy;

    public static void SetDifficulty(DifficultyType type) =>
        TidewatchPlayerProfile.Active.GameMode = type == DifficultyType.Medium ? 1 : 0;

    public void SetVisible(bool visible)
    {
        if (!_tweenIsCompleted) return;

        _tweenIsCompleted = false;
        _panelCanvasGroup.Alpha = visible ? 0 : 1;
        if (visible) _panel.SetActive(true);
        _fade = _panelCanvasGroup.TweenAlpha(visible ? 1 : 0, _panelFadeDuration).OnComplete(() =>
        {
            _tweenIsCompleted = true;
            _panel.SetActive(visible);
        });
    }

    /// <summary>Shuts it at once, cutting a fade short in either direction, as when the panel around it closes.</summary>
    public void Hide()
    {
        _fade?.Kill();
        // Set by hand so that the next SetVisible is not dropped, without counting on the killed
        // fade to run its completion.
        _tweenIsCompleted = true;
        _panel.SetActive(false);
    }

    public void UpdateSelectedView(DifficultyView view)
    {
        _selectedView?.SetSelectedState(false);
        _selectedView = view;
        view.SetSelectedState(true);
        SetDifficulty(view.DifficultyType);
    }

    public void OnViewSelected(DifficultyView view)
    {
        UpdateSelectedView(view);
        SetVisible(false);
    }

    protected override void OnCreate()
    {
        var current = GetCurrentDifficulty();
        foreach (var view in _views)
        {
            view.Initialize(OnViewSelected);
            // Selecting also writes the mode back, so a GameMode of 2 reads as Easy and becomes 0
            // if there is an Easy view.
            if (view.DifficultyType == current) UpdateSelectedView(view);
        }
    }
}
