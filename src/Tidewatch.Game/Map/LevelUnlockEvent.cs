namespace Map;

using Quorvel.Common.Events;

public enum LevelUnlockEventType { Unlocked }

/// <summary>Asks every gate, comic and map tutorial to look at the profile again.</summary>
public sealed class LevelUnlockEvent() : BaseEvent<LevelUnlockEventType, string>(LevelUnlockEventType.Unlocked, "");
