namespace Level.Tutorial;

using Level.Bonuses;

/// <summary>Marks the counters of Debris and Girders for the tutorial's arrows.</summary>
public sealed class DebrisAndGirders : Component;

/// <summary>Marks the second bonus button for the tutorial's arrow.</summary>
[Requires<BonusButton>]
public sealed class Overtime : Component;
