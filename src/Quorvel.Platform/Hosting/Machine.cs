namespace Quorvel.Platform.Hosting;

public enum SystemKind { Linux, Windows, MacOS, Android, IPhone }

/// <summary>What stays the same for a whole run.</summary>
public sealed record Machine
{
    public required string ProductName { get; init; }

    public required string UserDataFolder { get; init; }

    public required string DocumentsFolder { get; init; }

    public SystemKind System { get; init; }

    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    public int Seed { get; init; }

    public bool IsDevelopmentBuild { get; init; }

    /// <summary>
    /// Frames follow the wall clock. Where they do not, a frame waits for background work, so that runs repeat.
    /// </summary>
    public bool IsRealTime { get; init; }
}
