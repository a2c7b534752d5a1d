namespace Quorvel.Common.UI;

using Quorvel.Common.SceneManagement;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Quorvel.Utils;

/// <summary>Makes the button on its object open a scene, or without one go back.</summary>
[Requires<Button>]
public sealed class SceneSwitchingButton : Component
{
    [Designer(Shorthand = true)] private SceneField? _nextScene;

    /// <summary>The scene it opens, or empty for the one before.</summary>
    public string NextScene => _nextScene?.SceneName ?? "";

    protected override void OnCreate() => Require<Button>().OnClick.AddUntilDestroyed(this, OnClick);

    private void OnClick() => SceneSwitcher.Instance?.SwitchScene(_nextScene);
}
