/*
 * Sends the player to one of two map scenes, chosen by the number of the active level when the
 * button is clicked. The handler is attached whenever the component is enabled.
 */
namespace Level;

using Quorvel.Common.SceneManagement;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Quorvel.Utils;

/// <summary>Leaves the level for the map that it lies on.</summary>
[Requires<Button>]
public sealed class WinMenuSceneSwitchingButton : Component
{
    private const int FirstLevelOfSecondMap = 51;

    [Designer] private Button? _button;
    [Designer] private SceneField? _mapScene;
    [Designer] private SceneField? _mapCEScene;

    private Callbacks OnClick => (_button ??= Require<Button>()).OnClick;

    public void SwitchScene()
    {
        var number = TidewatchLevel.NumberOf(Scene.ActiveName);
        Log.Info($"Level NUM: {number}");
        // Level 50 still leads to _mapScene, and level 51 is the first to lead to _mapCEScene.
        SceneSwitcher.Instance?.SwitchScene(number < FirstLevelOfSecondMap ? _mapScene : _mapCEScene);
    }

    protected override void OnEnable() => OnClick.Add(SwitchScene);

    protected override void OnDisable() => OnClick.Clear();
}
