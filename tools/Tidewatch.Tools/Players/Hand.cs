namespace Tidewatch.Tools.Players;

using Level;
using Quorvel.Game.LevelObject;
using Quorvel.Platform;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Input;
using Quorvel.Platform.Physics;
using Quorvel.Platform.Routines;
using Quorvel.Platform.Scenes;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;

/// <summary>All that an auto-player can do to the game: move the pointer and click, at most once a second.</summary>
/// <param name="send">Hands input to the host, for the next frame.</param>
public sealed class Hand(Action<Action<InputQueue>> send)
{
    public const float ShortestPause = 1;

    private static readonly float[] Fractions = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    private float _freeAt;
    private bool _isAboutToClick;

    public int Taps { get; private set; }

    public bool IsFree => !_isAboutToClick && Clock.RealTime >= _freeAt;

    /// <summary>A point of the screen where a click reaches the object, and neither the interface nor a neighbour.</summary>
    public static Vector2? PointOn(LevelObject thing) =>
        PointOn(thing.SceneObject, place => TidewatchLevel.Current.FindMouseHandlerAt(place) == thing);

    public static Vector2? PointOn(SceneObject target, Func<Vector2, bool> isReachedAt)
    {
        if (Camera.Main is not { } camera) return null;

        var places =
            from collider in target.GetAll<Collider>()
            where collider.IsLive
            from y in Fractions
            from x in Fractions
            select collider.Bounds.Min + collider.Bounds.Size * new Vector2(x, y);
        foreach (var point in places.Where(isReachedAt).Select(camera.WorldToScreen))
            if (new Rect(default, Screen.Size).Contains(point) && UiProbe.At(point) is null) return point;
        return null;
    }

    /// <summary>Moves there now and clicks a frame later. Without a point it does nothing, and says so.</summary>
    public bool Tap(Vector2? screenPoint)
    {
        if (!IsFree || screenPoint is not { } point) return false;

        send(input => input.MoveMouse(point));
        (_isAboutToClick, _freeAt) = (true, Clock.RealTime + ShortestPause);
        Taps++;
        return true;
    }

    public bool Press(UiControl? control) => control is { IsUsable: true } && Tap(UiProbe.ClickPoint(control.SceneObject));

    public void Update()
    {
        if (!_isAboutToClick) return;

        send(input => input.SetMouseButton(true));
        send(input => input.SetMouseButton(false));
        _isAboutToClick = false;
    }
}
