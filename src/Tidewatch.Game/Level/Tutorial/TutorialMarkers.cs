namespace Level.Tutorial;

/// <summary>Marks the counters of Debris and Girders for the tutorial's arrows.</summary>
public sealed class DebrisAndGirders : Component;

/// <summary>Marks the second bonus button for the tutorial's arrow.</summary>
public sealed class Overtime : Component;
