namespace Profile;

using Quorvel.Common.Profiles;
using Quorvel.Common.Profiles.Streams;
using Quorvel.Platform.Hosting;
using Quorvel.Platform.Storage;
using Shell.Testers;

/// <summary>Everything of one player that outlives a level.</summary>
public sealed class TidewatchPlayerProfile : PlayerProfile
{
    internal const string Module = "Tidewatch, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const string postfix = "CE";

    /// <summary>The best of every level.</summary>
    private const int MostStars = LevelResult.MostStars * ProjectScenes.LEVELS_AMOUNT;

    /// <summary>Beyond what any player earns, and so far below the largest number that what a level adds never wraps.</summary>
    private const int MostCount = 100_000_000;

    private static readonly PerRun<bool> _initialized = new();

    private readonly List<LevelResult> _levelResults = [];
    private readonly List<SideQuestResult> _sideQuestResults = [];
    private readonly List<PeristentResource> _peristentResources = [];
    private readonly List<string> _achievements = [];
    private int _starsConsumed;
    private int _gameMode = 1;
    private int _money;
    private int _putOutFiresCount;
    private int _arrestMarauderCount;
    private int _getOutRubbleVictimsCount;
    private int _rescueVictimsFromWaterCount;
    private int _buildManufactureBuildingsCount;
    private int _fedPeopleInCampCount;
    private int _stars;
    private int _metaMoney;
    private int _animalsSaved;

    /// <summary>The active player's profile. Every save replaces the object, so ask each time instead of keeping it.</summary>
    public static TidewatchPlayerProfile Active
    {
        get
        {
            Initialize();
            return EnsureActiveProfile();
        }
    }

    /// <summary>The folder of the saved games on this machine.</summary>
    public static string Folder => Path.Combine(
        Application.OperatingSystem == SystemKind.MacOS
            ? Path.Combine(Folders.Documents, "Library", "Application Support")
            : Folders.UserData,
        "Pellmar", "OrvelaProduction", "Tidewatch", postfix);

    public override StoredClass StoredAs => new("Profile.TidewatchPlayerProfile", Module);

    /// <summary>0 plays untimed, 1 against the star clock.</summary>
    public int GameMode { get => _gameMode; set => _gameMode = value; }

    public bool IsTutorialOn
    {
        get => GetPersistentResourceCount("tutorial") > float.Epsilon;
        set => SavePersistentResourceCount("tutorial", value ? 1 : 0);
    }

    public bool IsUntimed => _gameMode == 0;

    public IReadOnlyList<string> Achievements => _achievements;

    public int Money { get => _money; set => _money = value; }

    public int PutOutFiresCount { get => _putOutFiresCount; set => _putOutFiresCount = value; }

    public int ArrestMarauderCount { get => _arrestMarauderCount; set => _arrestMarauderCount = value; }

    public int GetOutRubbleVictimsCount { get => _getOutRubbleVictimsCount; set => _getOutRubbleVictimsCount = value; }

    public int RescueVictimsFromWaterCount { get => _rescueVictimsFromWaterCount; set => _rescueVictimsFromWaterCount = value; }

    public int BuildManufactureBuildingsCount
    {
        get => _buildManufactureBuildingsCount;
        set => _buildManufactureBuildingsCount = value;
    }

    public int FedPeopleInCampCount { get => _fedPeopleInCampCount; set => _fedPeopleInCampCount = value; }

    /// <summary>The stars not yet turned into meta coins.</summary>
    public int Stars { get => _stars; set => _stars = value; }

    public int MetaMoney { get => _metaMoney; set => _metaMoney = value; }

    public int AnimalsSaved { get => _animalsSaved; set => _animalsSaved = value; }

    public int StarsConsumed => _starsConsumed;

    public int TotalStarsCount => _levelResults.Aggregate(0, (stars, result) => stars + result.StarsCount);

    public int WonLevelsCount => _levelResults.Count(result => result.Complete);

    /// <summary>Opens the profile folder and makes sure that a profile is active, once in a run.</summary>
    public static void Initialize()
    {
        if (_initialized.Value) return;

        _initialized.Value = true;
        ProfileManager.ProfilesPath = Folder;
        ProfileManager.AllowProfileClass<TidewatchPlayerProfile>();
        if (ProfileManager.Instance?.Access != FolderAccess.Held) return;

        Log.Info($"User data: {Folders.UserData}");
        Log.Info($"Resources: {Folders.Data}");
        EnsureActiveProfile();
    }

    /// <summary>Writes the active profile. If the disk refuses, the player is told and plays on with what is in memory.</summary>
    public static bool Save()
    {
        var playerName = Active.PlayerName;
        return ProfileManager.Instance?.SetActiveProfile<TidewatchPlayerProfile>(playerName) ?? false;
    }

    /// <summary>The active player's result in the level being played.</summary>
    public static LevelResult GetCurrentLevelResult() => Active.GetLevelResult(Scene.ActiveName);

    public override float GetPersistentResourceCount(string resourceName) => CountIn(_peristentResources, resourceName);

    public override void SavePersistentResourceCount(string resourceName, float resourceCount) =>
        SetIn(_peristentResources, resourceName, resourceCount);

    /// <summary>The level's result. Asking for a level that has none stores a blank one.</summary>
    public LevelResult GetLevelResult(string levelName)
    {
        var result = _levelResults.Find(stored => stored.LevelName == levelName);
        if (result is null) _levelResults.Add(result = new LevelResult { LevelName = levelName });
        return result;
    }

    public bool HasWon(string levelName) => GetLevelResult(levelName).Complete;

    /// <summary>The first result stored for the same level, whatever its label; if there is none, this one is stored.</summary>
    public SideQuestResult GetSideQuestResult(SideQuestResult result)
    {
        var index = _sideQuestResults.FindIndex(stored => stored.LevelName == result.LevelName);
        if (index >= 0) return _sideQuestResults[index];

        _sideQuestResults.Add(result);
        return result;
    }

    public bool IsSideQuestCompleted(string label, string levelName)
    {
        if (_sideQuestResults.Count == 0) return false;

        Log.Info($"Completed sidequests count: {_sideQuestResults.Count}");
        return _sideQuestResults.Contains(new SideQuestResult(label, levelName));
    }

    public void CompleteSideQuest(SideQuestResult result)
    {
        if (!_sideQuestResults.Contains(result)) _sideQuestResults.Add(result);
    }

    public bool IsAchievementComplete(string achievementName) => _achievements.Contains(achievementName);

    public void CompleteAchievement(string achievementName)
    {
        if (!IsAchievementComplete(achievementName)) _achievements.Add(achievementName);
    }

    /// <summary>The results of the chapter's won levels.</summary>
    public List<LevelResult> GetChapterResults(int chapter) =>
        _levelResults.FindAll(result => result.Complete && result.Chapter == chapter);

    public int GetChapterResultThreeStars(int chapter)
    {
        var count = GetChapterResults(chapter).Count(result => result.StarsCount == 3);
        Log.Info($"In chapter {chapter} 3stars levels = {count}");
        return count;
    }

    public void ConsumeStars(int count) => _starsConsumed += count;

    public override void Exchange(IMemberExchange members)
    {
        members.Member("_starsConsumed", ref _starsConsumed, 0, MostStars);
        members.Member("_gameMode", ref _gameMode, 0, 1);
        members.Member("_levelResults", _levelResults);
        members.Member("_sideQuestResults", _sideQuestResults, addedLater: true);
        members.Member("_peristentResources", _peristentResources);
        members.Member("_achievements", _achievements);
        members.Member("_money", ref _money, 0, MostCount);
        members.Member("_putOutFiresCount", ref _putOutFiresCount, 0, MostCount);
        members.Member("_arrestMarauderCount", ref _arrestMarauderCount, 0, MostCount);
        members.Member("_getOutRubbleVictimsCount", ref _getOutRubbleVictimsCount, 0, MostCount);
        members.Member("_rescueVictimsFromWaterCount", ref _rescueVictimsFromWaterCount, 0, MostCount);
        members.Member("_buildManufactureBuildingsCount", ref _buildManufactureBuildingsCount, 0, MostCount);
        members.Member("_fedPeopleInCampCount", ref _fedPeopleInCampCount, 0, MostCount);
        members.Member("_stars", ref _stars, 0, MostStars);
        members.Member("_metaMoney", ref _metaMoney, 0, MostCount);
        members.Member("_animalsSaved", ref _animalsSaved, 0, MostCount);
        base.Exchange(members);
    }

    private static TidewatchPlayerProfile EnsureActiveProfile()
    {
        // The unnamed profile's own file may be damaged; the first try then drops it and the second starts afresh.
        var manager = ProfileManager.Registered;
        for (var tries = 0; tries < 2 && manager is not null && manager.GetActiveProfile<PlayerProfile>() is null; tries++)
            manager.SetActiveProfile<TidewatchPlayerProfile>("");

        // Whoever asks after the run's last save gets a blank profile that goes nowhere.
        return manager?.GetActiveProfile<TidewatchPlayerProfile>() ?? new TidewatchPlayerProfile();
    }
}
