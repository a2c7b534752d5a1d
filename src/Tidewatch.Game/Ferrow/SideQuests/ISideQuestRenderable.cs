namespace Ferrow.SideQuests;

/// <summary>A window that says what a quest pays.</summary>
public interface ISideQuestRenderable
{
    /// <param name="isCompleted">Whether the player has won the quest before.</param>
    /// <param name="reward">What it pays.</param>
    void OnRender(bool isCompleted, RewardData reward);
}
