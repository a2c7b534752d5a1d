/*
 * Holds the settings and counters that profiles share, while a derived class supplies StoredAs and
 * may extend Exchange. Exchange passes each field by reference under a fixed name, so one method
 * describes the whole stored form. Counters live in a list searched by name, and the protected
 * helpers let a derived class keep further lists that work alike.
 */
namespace Quorvel.Common.Profiles;

using Quorvel.Common.Profiles.Streams;

/// <summary>What every game keeps of a player: the name, the settings and named counters.</summary>
public abstract class PlayerProfile : IStoredRecord
{
    public const float DefaultVolume = 0.5f;

    private readonly List<PeristentResource> _peristentResources = [];
    private string? _playerName;
    private bool _fullscreen = true;
    private bool _systemCursor;
    private float _soundVolume = DefaultVolume;
    private float _musicVolume = DefaultVolume;

    /// <summary>Empty for the player who has not given a name yet.</summary>
    public string PlayerName { get => _playerName ?? ""; set => _playerName = value; }

    public bool Fullscreen { get => _fullscreen; set => _fullscreen = value; }

    public bool SystemCursor { get => _systemCursor; set => _systemCursor = value; }

    /// <summary>
    /// Clamped on reading, not on writing: after setting 1.5 the field holds 1.5 and this gives 1.
    /// </summary>
    public float SoundVolume { get => Math.Clamp(_soundVolume, 0, 1); set => _soundVolume = value; }

    public float MusicVolume { get => Math.Clamp(_musicVolume, 0, 1); set => _musicVolume = value; }

    public abstract StoredClass StoredAs { get; }

    /// <summary>The counter of exactly this name, or 0.</summary>
    public virtual float GetPersistentResourceCount(string resourceName) => CountIn(_peristentResources, resourceName);

    public virtual void SavePersistentResourceCount(string resourceName, float resourceCount) =>
        SetIn(_peristentResources, resourceName, resourceCount);

    /// <summary>A derived record offers its own members first and then calls this.</summary>
    public virtual void Exchange(IMemberExchange members)
    {
        // These strings name the members in the stored form, so renaming a field must leave them
        // unchanged or saved values no longer match.
        members.Member("PlayerProfile+_playerName", ref _playerName);
        members.Member("PlayerProfile+_fullscreen", ref _fullscreen);
        members.Member("PlayerProfile+_systemCursor", ref _systemCursor);
        members.Member("PlayerProfile+_soundVolume", ref _soundVolume, 0, 1);
        members.Member("PlayerProfile+_musicVolume", ref _musicVolume, 0, 1);
        members.Member("PlayerProfile+_peristentResources", _peristentResources);
    }

    protected static float CountIn(List<PeristentResource> counters, string name) => Find(counters, name)?.Count ?? 0;

    protected static void SetIn(List<PeristentResource> counters, string name, float count)
    {
        // Updates the counter in place, so a name gets no second entry. Setting 0 keeps the entry.
        if (Find(counters, name) is { } counter) counter.Count = count;
        else counters.Add(new PeristentResource(name, count));
    }

    /// <summary>
    /// Names match by case. Should a list hold a name twice, the first entry is both read and
    /// written, so CountIn returns what SetIn stored.
    /// </summary>
    private static PeristentResource? Find(List<PeristentResource> counters, string name)
    {
        foreach (var counter in counters)
        {
            if (counter.Name == name) return counter;
        }

        return null;
    }
}
