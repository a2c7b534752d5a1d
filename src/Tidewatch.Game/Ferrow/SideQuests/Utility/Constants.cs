/*
 * Gathers the text keys of side quests as compile-time constants.
 */
namespace Ferrow.SideQuests.Utility;

public static class Constants
{
    /// <summary>Text keys. A quest adds its own ending to the base keys.</summary>
    public static class Locales
    {
        /// <summary>
        /// This key and the unit key end in an underscore, so an ending joins on directly; the win,
        /// lose and cancel keys end without one.
        /// </summary>
        public const string GIVER_BASE_DESCRIPTION_KEY = "side_quest_giver_desc_";
        public const string UNIT_BASE_DESCRIPTION_KEY = "side_quest_unit_desc_";
        public const string WIN_BASE_DESCRIPTION_KEY = "side_quest_win_desc";
        public const string LOSE_BASE_DESCRIPTION_KEY = "side_quest_lose_desc";
        public const string CANCEL_BASE_DESCRIPTION_KEY = "side_quest_cancel_desc";
        public const string REWARD_GRANTED_KEY = "side_quest_desc_reward_granted";
        public const string REWARD_NOT_KEY = "side_quest_desc_reward_not";
        public const string REWARD_KEY = "side_quest_desc_reward";
    }
}
