namespace Quorvel.Game.Level;

using Quorvel.Common.Events;

/// <summary>Something that the level's mouse dispatch can find through a collider on its object.</summary>
public interface IOnLevelMouseHandler
{
    int GetMouseHandlerPriority();
}

public enum LevelMouseEventType { MouseOver, MouseOut, MouseDown, MouseUp }

public sealed class LevelMouseEvent(LevelMouseEventType eventSubtype, IOnLevelMouseHandler target)
    : BaseEvent<LevelMouseEventType, IOnLevelMouseHandler>(eventSubtype, target);
