namespace Level;

/// <summary>The states of level objects that the code waits for or sets.</summary>
[NamesInContent]
public static class StateNames
{
    public const string Idle = "Idle";
    public const string Working = "Working";
    public const string AtBase = "AtBase";
    public const string Pause = "Pause";
    public const string Final = "Final";
    public const string Full = "Full";
    public const string Hungry = "Hungry";
    public const string Avalanching = "Avalanching";

    /// <summary>Where the dozer works: the shop's dozer line sets what a site yields in it.</summary>
    public const string Work2 = "Work 2";

    public const string Destroy = "Destroy";
    public const string BuildWorkshop = "Build Workshop";
    public const string BuildKitchen = "Build Kitchen";
    public const string BuildSeparator = "Build Separator";
    public const string BuildStateHQ = "Build State HQ";
    public const string Upgrade = "Upgrade";
    public const string SubstractResource = "SubstractResource";
}
