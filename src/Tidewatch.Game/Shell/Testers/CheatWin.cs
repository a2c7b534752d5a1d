namespace Shell.Testers;

/// <summary>Marks an object as belonging to the cheat that wins a level.</summary>
public sealed class CheatWin : Component;
