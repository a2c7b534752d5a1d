/*
 * Remembers the button and the level object that the mouse last entered, and picks the lit or the
 * normal sprite from the two. Mouse events change those fields and redraw at once. A call repeated
 * every 0.1 seconds makes the same choice again, because a control, a task list or the profile
 * setting can change without a mouse event. The sprites pass through ShowCursor, which does
 * nothing while the profile asks for the system's cursor.
 */
namespace GameCursor;

using Profile;
using Quorvel.Common.Events;
using Quorvel.Game.Level;
using Quorvel.Game.LevelObject;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Quorvel.Platform.Ui.Events;
using Quorvel.Utils.Singleton;

/// <summary>Shows the game's own cursor, lit over whatever can be clicked, unless the player prefers the system's.</summary>
public sealed class CursorManager : ApplicationSingleton<CursorManager>
{
    private const float RefreshSeconds = 0.1f;
    private static readonly Vector2 Hotspot = new(2, 2);

    [Designer(Required = true)] private Sprite? _normalCursor;
    [Designer(Required = true)] private Sprite? _activeCursor;
    private CursorButton? _hoveredButton;
    private LevelObject? _hoveredObject;

    /// <summary>
    /// A button with no UiControl yields null, which differs from false, so it counts as usable.
    /// </summary>
    private bool IsOverButton =>
        _hoveredButton is { IsLive: true } button && button.Get<UiControl>()?.IsUsable != false;

    /// <summary>
    /// The interface check keeps an object with tasks from lighting the cursor through a panel that
    /// covers it.
    /// </summary>
    private bool IsOverTasks =>
        _hoveredObject is { IsLive: true, CurrentState.Tasks.Count: > 0 } && !Pointer.IsOverInterface;

    public void UpdateSystemCursor()
    {
        if (TidewatchPlayerProfile.Active.SystemCursor) Cursor.Set(null, Vector2.Zero);
        else ShowFittingCursor();
    }

    public void ShowCursor(Sprite? texture)
    {
        if (!TidewatchPlayerProfile.Active.SystemCursor) Cursor.Set(texture, Hotspot);
    }

    protected override void Init()
    {
        UpdateSystemCursor();
        this.ListenUntilDestroyed<LevelMouseEvent>(OnLevelMouseEvent);
        this.ListenUntilDestroyed<CursorButtonEvent>(OnCursorButtonEvent);
        CallRepeating(0, RefreshSeconds, UpdateSystemCursor);
    }

    private void OnLevelMouseEvent(LevelMouseEvent e)
    {
        if (e.Target is not LevelObject levelObject) return;

        _hoveredObject = e.EventSubtype == LevelMouseEventType.MouseOut ? null : levelObject;
        ShowFittingCursor();
    }

    private void OnCursorButtonEvent(CursorButtonEvent e)
    {
        _hoveredButton = e.EventSubtype == CursorButtonEventType.MouseOut ? null : e.Target;
        ShowFittingCursor();
    }

    private void ShowFittingCursor() => ShowCursor(IsOverButton || IsOverTasks ? _activeCursor : _normalCursor);
}
