namespace Windows;

using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;

/// <summary>Makes a window from its template when it is first asked for, and shows that one from then on.</summary>
public sealed class OpenPrefabService : Component
{
    [Designer] private Button? _button;
    [Designer(Required = true, Shorthand = true)] private Template _prefab = null!;
    private SceneObject? _spawned;

    [Callable]
    public void OnClick()
    {
        if (!_spawned.Exists())
        {
            _spawned = _prefab.Instantiate();
            _spawned.LocalScale = Vector2.One;
        }

        _spawned.SetActive(true);
    }

    protected override void OnCreate() => _button?.OnClick.AddUntilDestroyed(this, OnClick);
}
