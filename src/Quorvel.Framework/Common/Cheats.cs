namespace Quorvel.Common;

/// <summary>Whether this run offers the testers' tools.</summary>
public static class Cheats
{
    private static readonly PerRun<bool> _enabled = new();

    public static bool Enabled { get => _enabled.Value; set => _enabled.Value = value; }
}
