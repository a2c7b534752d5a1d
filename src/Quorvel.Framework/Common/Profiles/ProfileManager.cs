namespace Quorvel.Common.Profiles;

using Quorvel.Common.Profiles.Streams;
using Quorvel.Platform.Storage;
using Quorvel.Utils.Singleton;

/// <summary>Why the disk refused what the player asked for. Nothing saved earlier is lost by either.</summary>
public enum StorageFailure { CannotWrite, CannotOpen }

/// <summary>
/// Keeps the list of players and the active player's profile, and holds the folder's lock from its first use to its last save.
/// An operation that the disk refuses answers false, raises <see cref="Failed"/> and leaves the active profile as it was.
/// </summary>
public sealed class ProfileManager : ApplicationSingleton<ProfileManager>
{
    public static readonly Notification<StorageFailure> Failed = new();

    private static readonly PerRun<bool> _currentProfileCorrupted = new();
    private static readonly PerRun<string?> _corruptedProfileName = new();
    private static readonly PerRun<bool> _currentProfileRestored = new();
    private static readonly PerRun<string> _profilesPath = new(() => Folders.UserData);
    private static readonly PerRun<VersionDeserializationBinder> _binder = new(() => new());

    private ProfileFolder _folder = null!;
    private string _profileCollectionPath = "";
    private ProfileCollection _profileCollection = new();
    private PlayerProfile? _activeProfile;

    /// <summary>
    /// Set when a profile's file was damaged, and the profile either dropped or, with <see cref="CurrentProfileRestored"/>,
    /// brought back from the save before. Whoever tells the player clears both.
    /// </summary>
    public static bool CurrentProfileCorrupted
    {
        get => _currentProfileCorrupted.Value;
        set => _currentProfileCorrupted.Value = value;
    }

    public static string? CorruptedProfileName { get => _corruptedProfileName.Value; set => _corruptedProfileName.Value = value; }

    /// <summary>Whether the damaged profile is active again, as its previous save left it.</summary>
    public static bool CurrentProfileRestored
    {
        get => _currentProfileRestored.Value;
        set => _currentProfileRestored.Value = value;
    }

    /// <summary>To be set before the manager's first use.</summary>
    public static string ProfilesPath { get => _profilesPath.Value; set => _profilesPath.Value = value; }

    /// <summary>Unless it is <see cref="FolderAccess.Held"/>, no file has been read and none will be written.</summary>
    public FolderAccess Access => _folder.Access;

    public string? ActiveProfileName => _profileCollection.ActiveProfileName;

    /// <summary>Lets profile files hold this record class. To be called before the manager's first use.</summary>
    public static void AllowProfileClass<TPlayerProfile>() where TPlayerProfile : PlayerProfile, new() =>
        _binder.Value.Allow<TPlayerProfile>();

    public IReadOnlyList<string> GetProfileNames() => _profileCollection.ProfileNames;

    /// <summary>Every save replaces the object, so ask each time instead of keeping it.</summary>
    public TPlayerProfile? GetActiveProfile<TPlayerProfile>() where TPlayerProfile : PlayerProfile =>
        _activeProfile as TPlayerProfile;

    /// <summary>
    /// Saves the active profile, then loads or creates the named one. With the active name, this is how to save.
    /// </summary>
    public bool SetActiveProfile<TPlayerProfile>(string profileName) where TPlayerProfile : PlayerProfile, new()
    {
        AllowProfileClass<TPlayerProfile>();
        if (!SaveActiveProfile()) return Fail(StorageFailure.CannotWrite);

        profileName = ListIfOnDisk(profileName);
        var isListed = _profileCollection.ProfileNames.Contains(profileName);
        if (!isListed) _profileCollection.ProfileNames.Add(profileName);

        var result = isListed ? LoadProfile(profileName) : ReadResult.Read;

        // There must always be someone to play as, so a blank profile stands in for an unnamed one that cannot be opened.
        var needsStandIn = result == ReadResult.CannotOpen && _activeProfile is null && profileName == "";
        if (!isListed || needsStandIn) Activate(new TPlayerProfile(), profileName);

        SaveCollection();
        return result is ReadResult.Read or ReadResult.Restored;
    }

    /// <summary>Answers false, without a failure, for a name that another player has.</summary>
    public bool RenameActiveProfile(string profileName)
    {
        if (_activeProfile is not { PlayerName: var oldName } profile) return false;
        if (profileName == oldName) return true;

        var names = _profileCollection.ProfileNames;
        if (names.Contains(profileName) || ProfileFolder.Exists(_folder.PathOf(profileName))) return false;

        Activate(profile, profileName);
        if (!SaveActiveProfile())
        {
            Activate(profile, oldName);
            return Fail(StorageFailure.CannotWrite);
        }

        names[names.IndexOf(oldName)] = profileName;
        SaveCollection();
        _folder.TryDelete(_folder.PathOf(oldName));
        return true;
    }

    /// <summary>Deleting the active profile activates the first one left, or else the unnamed one.</summary>
    public bool DeleteProfile<TPlayerProfile>(string profileName) where TPlayerProfile : PlayerProfile, new()
    {
        if (!_folder.TryDelete(_folder.PathOf(profileName))) return Fail(StorageFailure.CannotWrite);

        _profileCollection.ProfileNames.Remove(profileName);
        if (profileName != ActiveProfileName) return true;

        _activeProfile = null;
        SetActiveProfile<TPlayerProfile>(_profileCollection.ProfileNames.FirstOrDefault(""));
        return true;
    }

    protected override void Init()
    {
        _folder = new ProfileFolder(ProfilesPath);
        _profileCollectionPath = Path.Combine(ProfilesPath, "profiles.collection");
        if (Access != FolderAccess.Held) return;

        _folder.Read(_profileCollectionPath, VersionDeserializationBinder.CreateCollection, out var collection);
        // Without a list to say who played last, the player who was saved last is the one to go on with.
        _profileCollection = collection ?? new ProfileCollection { ActiveProfileName = _folder.LastSavedName() };
        _profileCollection.Reconcile(_folder.ProfileNames());
        if (!string.IsNullOrEmpty(ActiveProfileName)) LoadProfile(ActiveProfileName);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_folder is null) return;

        SaveActiveProfile();
        SaveCollection();
        _folder.Dispose();
    }

    private static bool Fail(StorageFailure failure)
    {
        Failed.Raise(failure);
        return false;
    }

    /// <summary>
    /// A file can answer to a name that is not listed: it was copied in during the run, or the disk ignores letter case.
    /// A new player of that name would overwrite it, so it is that file's player who is meant.
    /// </summary>
    private string ListIfOnDisk(string profileName)
    {
        var names = _profileCollection.ProfileNames;
        if (Access != FolderAccess.Held || names.Contains(profileName) || !ProfileFolder.Exists(_folder.PathOf(profileName)))
            return profileName;

        var onDisk = _folder.ProfileNames();
        if (!onDisk.Contains(profileName))
            profileName = onDisk.Find(name => name.Equals(profileName, StringComparison.OrdinalIgnoreCase)) ?? profileName;
        if (!names.Contains(profileName)) names.Add(profileName);
        return profileName;
    }

    private ReadResult LoadProfile(string profileName)
    {
        var result = _folder.Read(_folder.PathOf(profileName), _binder.Value.CreateProfile, out var profile);
        if (result == ReadResult.CannotOpen)
        {
            Fail(StorageFailure.CannotOpen);
            return result;
        }

        Activate(profile, profileName);
        if (result == ReadResult.Read) return result;

        if (result == ReadResult.Damaged) _profileCollection.ProfileNames.Remove(profileName);
        CorruptedProfileName = profileName;
        CurrentProfileRestored = result == ReadResult.Restored;
        CurrentProfileCorrupted = true;
        return result;
    }

    private void Activate(PlayerProfile? profile, string profileName)
    {
        // The name inside a copied file is the original's; the file's own name decides.
        profile?.PlayerName = profileName;
        _activeProfile = profile;
        _profileCollection.ActiveProfileName = profileName;
    }

    private bool SaveActiveProfile() => _activeProfile is null
        || _folder.TryWrite(_folder.PathOf(_activeProfile.PlayerName), _activeProfile, _binder.Value.CreateProfile);

    /// <summary>A failure does no harm: the next run makes the list good from its previous copy or from the folder.</summary>
    private void SaveCollection() =>
        _folder.TryWrite(_profileCollectionPath, _profileCollection, VersionDeserializationBinder.CreateCollection);

    /// <summary>
    /// The table of the classes that a file's root may have, by stored name and whatever their module and version.
    /// </summary>
    private sealed class VersionDeserializationBinder
    {
        private readonly Dictionary<string, Func<PlayerProfile>> _profileClasses = [];

        public static ProfileCollection? CreateCollection(string className)
        {
            var collection = new ProfileCollection();
            return ((IStoredRecord)collection).StoredAs.Name == className ? collection : null;
        }

        public void Allow<T>() where T : PlayerProfile, new() => _profileClasses[new T().StoredAs.Name] = () => new T();

        public PlayerProfile? CreateProfile(string className) => _profileClasses.GetValueOrDefault(className)?.Invoke();
    }
}
