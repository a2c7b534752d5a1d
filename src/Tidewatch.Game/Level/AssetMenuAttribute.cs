namespace Level;

/// <summary>Where an editor lists a kind of asset, and what it calls a new one. The game does not look at it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AssetMenuAttribute(string path) : Attribute
{
    public string Path => path;

    public string? FileName { get; init; }
}
