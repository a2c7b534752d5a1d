/*
 * Measures a profile against the full lists of levels, achievements and upgrades. Lacks and
 * ToString rest on the same three tests, so the summary and the missing items agree, and
 * JourneyRun counts an empty Lacks as success.
 */
namespace Tidewatch.Tools.Journey;

using Profile;
using Shop;
using Trophies;

/// <summary>What a profile holds of all that the game has to give.</summary>
internal sealed class FinalRecord(TidewatchPlayerProfile profile)
{
    /// <summary>
    /// Six chapters of ten give "Level 1" to "Level 60".
    /// </summary>
    private static readonly string[] Levels =
        [.. Enumerable.Range(1, JourneyRun.Chapters * JourneyRun.ChapterLength).Select(number => $"Level {number}")];

    private static readonly Achievements[] Trophies = Enum.GetValues<Achievements>();
    private static readonly MetaItemType[] Upgrades = Enum.GetValues<MetaItemType>();

    /// <summary>
    /// Worked out from the profile again at each reading.
    /// </summary>
    public List<string> Lacks =>
    [
        .. Levels.Where(level => !IsWon(level)),
        .. Trophies.Where(trophy => !IsEarned(trophy)).Select(Progress),
        .. Upgrades.Where(upgrade => !IsBought(upgrade)).Select(upgrade => $"{upgrade}"),
    ];

    /// <summary>
    /// Progress lines cover just the achievements declared with a value above achievement_chapter6,
    /// so the enum's order matters here.
    /// </summary>
    public override string ToString() =>
        $"{profile.PlayerName}'s saved game: {Levels.Count(IsWon)} wins, {profile.TotalStarsCount} stars, "
        + $"{Trophies.Count(IsEarned)} achievements, {Upgrades.Count(IsBought)} upgrades, {profile.MetaMoney} coins to spare"
        + string.Concat(Trophies.Where(trophy => trophy > Achievements.achievement_chapter6).Select(it => $"\n  {Progress(it)}"));

    private bool IsWon(string level) => profile.GetLevelResult(level).Complete;

    private bool IsEarned(Achievements trophy) => profile.IsAchievementComplete($"{trophy}");

    /// <summary>
    /// A counter at 2 covers its upgrades of rank 1 and 2, but not one of rank 3.
    /// </summary>
    private bool IsBought(MetaItemType upgrade) => profile.GetPersistentResourceCount(upgrade.Counter) >= upgrade.Rank;

    private string Progress(Achievements trophy)
    {
        var (count, needed) = trophy.ProgressIn(profile);
        return $"{trophy}: {count} of {needed}";
    }
}
