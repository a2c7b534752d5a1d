namespace Map;

using Quorvel.Platform.Input;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Quorvel.Platform.Ui.Events;

/// <summary>
/// An edge of the screen that scrolls the map while the pointer rests on it. The map comes to rest with the next region in the
/// middle, or at its end; a click there moves it on by one region more.
/// </summary>
public sealed class MapScrollerButton : Component, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
{
    private const float EndTolerance = 0.001f;

    [Designer(Required = true)] private ScrollView _mapScrollRect = null!;
    [Designer] private Vector2 _scrollDirection;

    /// <summary>Shown while there is more of the map that way.</summary>
    [Designer] private SceneObject? _hint;

    private bool _active;
    private bool _resting;

    public void OnPointerEnter() => (_active, _resting) = (true, false);

    public void OnPointerExit() => _active = false;

    public void OnPointerClick() => _resting = false;

    protected override void OnUpdate()
    {
        if (_active && !_resting && !Mouse.IsHeld) Scroll();

        var scrolled = _mapScrollRect.ScrolledShareX;
        _hint?.SetActive((_scrollDirection.X > 0 ? 1 - scrolled : scrolled) > EndTolerance);
    }

    private void Scroll()
    {
        var step = _scrollDirection.X / _mapScrollRect.ScrollSensitivity / 10;
        var (from, rest) = (_mapScrollRect.ScrolledShareX, NextRest(_mapScrollRect.ScrolledShareX, step > 0));
        var to = step > 0 ? Math.Min(from + step, rest) : Math.Max(from + step, rest);
        _mapScrollRect.ScrolledShareX = to;
        _resting = to == rest;
    }

    /// <summary>Where the middle of the next region that way lies, as a share of the whole way, or the map's end.</summary>
    private float NextRest(float from, bool onward)
    {
        var rests = _mapScrollRect.Content.SceneObject.GetAllInChildren<LevelButton>()
            .GroupBy(level => level.SceneObject.Parent)
            .Select(region => _mapScrollRect.ShareCentering(MiddleOf(region)).X);

        return onward
            ? rests.Where(rest => rest > from + EndTolerance).DefaultIfEmpty(1).Min()
            : rests.Where(rest => rest < from - EndTolerance).DefaultIfEmpty(0).Max();
    }

    private static Vector2 MiddleOf(IEnumerable<LevelButton> region)
    {
        var xs = region.Select(level => level.SceneObject.Position.X).ToList();
        return new Vector2((xs.Min() + xs.Max()) / 2, 0);
    }
}
