using Quorvel.Platform.Input;
using Quorvel.Platform.Ui;

namespace Map;

/// <summary>An edge of the screen that scrolls the map while the pointer rests on it.</summary>
public sealed class MapScrollerButton : Component, IPointerEnterHandler, IPointerExitHandler
{
    private const float EndTolerance = 0.001f;

    [Designer(Required = true)] private ScrollView _mapScrollRect = null!;
    [Designer] private Vector2 _scrollDirection;

    /// <summary>Shown while there is more of the map that way.</summary>
    [Designer] private SceneObject? _hint;

    private bool _active;

    public void OnPointerEnter() => _active = true;

    public void OnPointerExit() => _active = false;

    protected override void OnUpdate()
    {
        if (_active && !Mouse.IsHeld)
            _mapScrollRect.ScrolledShare += _scrollDirection / _mapScrollRect.ScrollSensitivity / 10;

        var scrolled = _mapScrollRect.ScrolledShareX;
        _hint?.SetActive((_scrollDirection.X > 0 ? 1 - scrolled : scrolled) > EndTolerance);
    }
}
