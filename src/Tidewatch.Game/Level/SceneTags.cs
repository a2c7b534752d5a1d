namespace Level;

/// <summary>The scene tags by which the code finds objects of a level.</summary>
[NamesInContent]
public static class SceneTags
{
    /// <summary>Can be ordered to although the road to it is shut.</summary>
    public const string Victim = "Victim";

    public const string Base = "SAR Base";
    public const string EmergencyWorker = "Emergency Worker";
}
