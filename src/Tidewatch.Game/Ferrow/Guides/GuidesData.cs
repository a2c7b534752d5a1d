namespace Ferrow.Guides;

public sealed class GuidesData : Asset
{
    /// <summary>What a level's number is added to for its video's address, unless "Config.json" has its own.</summary>
    [Designer] public string DefaultVideoUrl { get; private set; } = "";
}
