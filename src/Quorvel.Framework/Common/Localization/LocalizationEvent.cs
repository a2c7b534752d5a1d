/*
 * Carries only its subtype: the constructor passes no target, so Target starts null.
 */
namespace Quorvel.Common.Localization;

using Quorvel.Common.Events;

public enum LocalizationEventType { StringsLoaded = 0, ImageLoaded = 1 }

public sealed class LocalizationEvent(LocalizationEventType eventSubtype)
    : BaseEvent<LocalizationEventType, LocalizationManager?>(eventSubtype);
