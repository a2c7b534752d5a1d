namespace Level.Counters;

/// <summary>Marks the workshop's timers for the tutorial's arrow.</summary>
public sealed class WoodProgressBar : Component;
