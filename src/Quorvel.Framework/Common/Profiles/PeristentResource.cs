namespace Quorvel.Common.Profiles;

using Quorvel.Common.Profiles.Streams;

/// <summary>One named counter of a profile.</summary>
public sealed class PeristentResource(string? name, float count) : IStoredRecord
{
    /// <summary>Stocks and flags stay far below it, and within it a count always converts to a whole number.</summary>
    private const float Largest = 1e9f;

    private string? _name = name;
    private float _count = count;

    public PeristentResource() : this(null, 0) { }

    public string? Name => _name;

    public float Count { get => _count; set => _count = value; }

    StoredClass IStoredRecord.StoredAs => new("Quorvel.Common.Profiles.PeristentResource", StoredClass.FrameworkModule);

    void IStoredRecord.Exchange(IMemberExchange members)
    {
        members.Member("_name", ref _name);
        members.Member("_count", ref _count, -Largest, Largest);
    }
}
