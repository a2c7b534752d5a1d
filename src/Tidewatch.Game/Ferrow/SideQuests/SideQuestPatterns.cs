namespace Ferrow.SideQuests;

/// <summary>The names by which side quests and highlights know objects and their states.</summary>
public static class SideQuestPatterns
{
    /// <summary>Beginnings of scene objects' names.</summary>
    public static class Objects
    {
        public static readonly IReadOnlyList<string> Produceables = ["Construction"];
        public static readonly IReadOnlyList<string> Persistent = ["SAR Base", "MRE Airdrop"];
        public static readonly IReadOnlyList<string> PostProcessable = ["Geyser"];
    }

    public static class Victim
    {
        /// <summary>Whole names of states.</summary>
        public static readonly IReadOnlyList<string> States = ["Sitting", "Drown"];
    }

    public static bool IsNamedAfter(this SceneObject candidate, IReadOnlyList<string> beginnings) =>
        beginnings.Any(beginning => candidate.Name.StartsWith(beginning, StringComparison.Ordinal));
}
