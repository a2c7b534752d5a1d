/*
 * Holds one level's name, completion, stars and chapter as a stored record; TidewatchPlayerProfile
 * keeps these in a list, finds them by level name and adds up their stars.
 */
namespace Profile;

using Quorvel.Common.Profiles.Streams;
using Shell.Testers;

/// <summary>The player's best in one level.</summary>
public sealed class LevelResult : IStoredRecord
{
    public const int MostStars = 3;

    private string? _levelName;
    private bool _complete;
    private int _starsCount;
    private int _chapter;

    public string? LevelName { get => _levelName; set => _levelName = value; }

    public bool Complete { get => _complete; set => _complete = value; }

    public int StarsCount { get => _starsCount; set => _starsCount = value; }

    public int Chapter { get => _chapter; set => _chapter = value; }

    StoredClass IStoredRecord.StoredAs => new("Profile.LevelResult", TidewatchPlayerProfile.Module);

    void IStoredRecord.Exchange(IMemberExchange members)
    {
        members.Member("_levelName", ref _levelName);
        members.Member("_complete", ref _complete);
        // Exchanged with the range 0 to 3. The profile multiplies the same bound by the number of
        // levels for its own star ceiling, so the two change together.
        members.Member("_starsCount", ref _starsCount, 0, MostStars);
        members.Member("_chapter", ref _chapter, 0, ProjectScenes.LEVELS_AMOUNT);
    }
}
