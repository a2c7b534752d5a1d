/*
 * Announces that the tutorial is off; InitialState and ThereIsStill react without looking at the
 * subtype.
 */
namespace Level.Tutorial;

using Quorvel.Common.Events;

public enum TutorialChangeEventType { OFF }

public sealed class TutorialChangeEvent(TutorialChangeEventType eventSubtype)
    : BaseEvent<TutorialChangeEventType, SceneObject>(eventSubtype);
