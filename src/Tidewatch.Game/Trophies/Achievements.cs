/*
 * Lists the achievements and maps each to its current count and the count it needs. Other code
 * relies on the numeric values: AchievementCounter steps through the chapter and money ranges, and
 * the popup uses them to pick a sprite. A new member therefore needs a place that keeps those
 * ranges unbroken, a case in ProgressIn and a sprite.
 */
namespace Trophies;

using Profile;

/// <summary>Profiles store a member's name. It is also the key of its title, and with "_descr" of its description.</summary>
public enum Achievements
{
    /// <summary>
    /// Values 1 to 6 double as the chapter numbers that ProgressIn passes to the profile.
    /// </summary>
    achievement_chapter1 = 1,
    achievement_chapter2,
    achievement_chapter3,
    achievement_chapter4,
    achievement_chapter5,
    achievement_chapter6,
    achievement_100buildings,
    achievement_money100,
    achievement_money200,
    achievement_money300,
    achievement_level10_epic,
    achievement_20fire,
    achievement_20marauders,
    achievement_20dog,
    achievement_20boat,
    achievement_20animals,
}

/// <summary>
/// The needed count set here decides completion, not the number in a member's name. The three money
/// goals read the same Money, so 250 meets the first two. A value without a case, such as 0,
/// throws.
/// </summary>
public static class AchievementProgress
{
    /// <summary>How far a player has come, and how far it takes.</summary>
    public static (int Count, int Needed) ProgressIn(this Achievements goal, TidewatchPlayerProfile profile) => goal switch
    {
        >= Achievements.achievement_chapter1 and <= Achievements.achievement_chapter6 =>
            (profile.GetChapterResultThreeStars((int)goal), 10),
        Achievements.achievement_100buildings => (profile.BuildManufactureBuildingsCount, 100),
        Achievements.achievement_money100 => (profile.Money, 100),
        Achievements.achievement_money200 => (profile.Money, 200),
        Achievements.achievement_money300 => (profile.Money, 300),
        Achievements.achievement_level10_epic => (profile.FedPeopleInCampCount, 1),
        Achievements.achievement_20fire => (profile.PutOutFiresCount, 20),
        Achievements.achievement_20marauders => (profile.ArrestMarauderCount, 15),
        Achievements.achievement_20dog => (profile.GetOutRubbleVictimsCount, 20),
        Achievements.achievement_20boat => (profile.RescueVictimsFromWaterCount, 10),
        Achievements.achievement_20animals => (profile.AnimalsSaved, 20),
        _ => throw new ArgumentOutOfRangeException(nameof(goal)),
    };
}
