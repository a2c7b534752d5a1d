namespace Ferrow.SideQuests;

using Quorvel.Common.Audio;
using Quorvel.Game.TaskManagement;

/// <summary>What all the side quests of a level have in common.</summary>
public sealed class SideQuestBaseData : Asset
{
    [Designer] public AudioData? WinSound { get; init; }

    [Designer] public AudioData? LoseSound { get; init; }

    /// <summary>The tint of what a running quest has blocked.</summary>
    [Designer(Required = true)] public Color InActiveColor { get; init; }

    /// <summary>Queued on the giver and cancelled again after an acceptance, for triggers to see.</summary>
    [Designer(Required = true)] public Task QuestTrigger { get; init; } = null!;

    /// <summary>Seconds from the acceptance to that task.</summary>
    [Designer] public float DelayTutorial { get; init; }
}
