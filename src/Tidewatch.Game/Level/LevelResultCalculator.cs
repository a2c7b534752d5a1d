namespace Level;

using Profile;

public static class LevelResultCalculator
{
    public const int UntimedStars = 3;

    /// <summary>What a win at this moment is worth.</summary>
    public static int CurrentStars =>
        TidewatchPlayerProfile.Active.IsUntimed ? UntimedStars : LevelTimer.Instance?.StarsCount ?? 0;

    /// <summary>
    /// Records the win in the profile, for the level to save with what else the win brings. The answer is the stars of this
    /// play, which may be fewer than the best.
    /// </summary>
    public static int CalculateStarsCount(bool isCheat)
    {
        var stars = CurrentStars;
        var result = TidewatchPlayerProfile.GetCurrentLevelResult();
        result.Chapter = TidewatchLevel.Current.Config.Chapter;
        result.Complete = true;

        var added = Math.Max(stars - result.StarsCount, 0);
        Log.Info($"Added stars:{added}");
        TidewatchPlayerProfile.Active.Stars += added;
        result.StarsCount += added;
        return stars;
    }
}
