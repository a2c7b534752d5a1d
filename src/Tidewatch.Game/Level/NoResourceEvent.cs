/*
 * Tells the resource counters which of them should blink, or that all blinking should stop.
 */
namespace Level;

using Quorvel.Common.Events;
using Quorvel.Game.Resources;

public enum NoResourceEventType { NO_RESOURCE, STOP_BLINK }

public sealed class NoResourceEvent(NoResourceEventType eventSubtype, Resource target)
    : BaseEvent<NoResourceEventType, Resource>(eventSubtype, target);
