/*
 * Shows or hides the testers' list of cheats and reports it through Open and Close. SetVisible
 * builds one view for each cheat from ProjectCheats at the first showing and reuses them
 * afterwards. Refresh then switches each view on or off by its cheat's IsExecutable, and does so
 * again when the active scene changes while the component is enabled.
 */
namespace Shell.Testers;

using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;

/// <summary>Lists the cheats that can run in the active scene.</summary>
public sealed class CheatsPanel : Component
{
    [Designer(Required = true)] private Template _viewPrefab = null!;
    [Designer(Required = true)] private SceneObject _panel = null!;
    [Designer(Required = true)] private Button _closePanelButton = null!;
    [Designer(Required = true)] private SceneObject _viewsParent = null!;
    private List<CheatView>? _views;

    public Callbacks Open { get; } = new();

    public Callbacks Close { get; } = new();

    public void SetVisible(bool isVisible)
    {
        _panel.SetActive(isVisible);
        if (isVisible)
        {
            _views ??= [.. new ProjectCheats().GetCheats().Select(AddView)];
            Refresh();
        }

        (isVisible ? Open : Close).Invoke();
    }

    protected override void OnEnable()
    {
        _closePanelButton.OnClick.Add(Hide);
        Scene.ActiveChanged.AddUntilDisabled(this, Refresh);
    }

    protected override void OnDisable() => _closePanelButton.OnClick.Remove(Hide);

    private void Hide() => SetVisible(false);

    private CheatView AddView(ICheat cheat)
    {
        var view = _viewPrefab.Instantiate(_viewsParent).Require<CheatView>();
        view.Init(cheat);
        return view;
    }

    /// <summary>
    /// Does nothing before the first showing, since a scene can change while there are no views
    /// yet.
    /// </summary>
    private void Refresh() => _views?.ForEach(view => view.SceneObject.SetActive(view.Info.IsExecutable));
}
