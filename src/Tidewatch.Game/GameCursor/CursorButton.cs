namespace GameCursor;

using Quorvel.Common.Events;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Events;

/// <summary>Marks a piece of the interface over which the cursor shows that it can click.</summary>
public sealed class CursorButton : Component, IPointerEnterHandler, IPointerExitHandler
{
    public void OnPointerEnter() => Bus.Raise(new CursorButtonEvent(CursorButtonEventType.MouseOver, this));

    public void OnPointerExit() => Bus.Raise(new CursorButtonEvent(CursorButtonEventType.MouseOut, this));
}

public enum CursorButtonEventType { MouseOver, MouseOut }

public sealed class CursorButtonEvent(CursorButtonEventType eventSubtype, CursorButton target)
    : BaseEvent<CursorButtonEventType, CursorButton>(eventSubtype, target);
