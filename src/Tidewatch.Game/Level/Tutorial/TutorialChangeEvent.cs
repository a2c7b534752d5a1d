using Quorvel.Common.Events;

namespace Level.Tutorial;

public enum TutorialChangeEventType { OFF }

public sealed class TutorialChangeEvent(TutorialChangeEventType eventSubtype)
    : BaseEvent<TutorialChangeEventType, SceneObject>(eventSubtype);
