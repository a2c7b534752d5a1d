using Quorvel.Common.Events;

namespace Quorvel.Common.Localization;

public enum LocalizationEventType { StringsLoaded = 0, ImageLoaded = 1 }

public sealed class LocalizationEvent(LocalizationEventType eventSubtype)
    : BaseEvent<LocalizationEventType, LocalizationManager?>(eventSubtype);
