namespace Quorvel.Common.Profiles;

using Quorvel.Common.Profiles.Streams;

/// <summary>The list of players, and who played last.</summary>
public sealed class ProfileCollection : IStoredRecord
{
    private readonly List<string> _profileNames = [];
    private string? _activeProfileName;

    public string? ActiveProfileName { get => _activeProfileName; set => _activeProfileName = value; }

    public List<string> ProfileNames => _profileNames;

    StoredClass IStoredRecord.StoredAs => new("Quorvel.Common.Profiles.ProfileCollection", StoredClass.FrameworkModule);

    void IStoredRecord.Exchange(IMemberExchange members)
    {
        members.Member("_activeProfileName", ref _activeProfileName);
        members.Member("_profileNames", _profileNames);
    }

    /// <summary>Lists exactly the profiles that have a file, keeping the order of those already listed.</summary>
    internal void Reconcile(IReadOnlyCollection<string> namesOnDisk)
    {
        var names = _profileNames.Intersect(namesOnDisk).Union(namesOnDisk).ToList();
        _profileNames.Clear();
        _profileNames.AddRange(names);
        if (_activeProfileName is null || !names.Contains(_activeProfileName)) _activeProfileName = names.FirstOrDefault();
    }
}
