namespace Quorvel.Utils.Tags;

using System.Collections;

/// <summary>Content writes it as one tag or a list of them.</summary>
public sealed class TagCollection : ITagCollection, IEquatable<ITagCollection>
{
    [Designer(Shorthand = true)] private List<string> _tags = [];

    public TagCollection() { }

    public TagCollection(params IEnumerable<string> tags) => _tags = [.. tags];

    public int Count => _tags.Count;

    public static bool operator ==(TagCollection? left, TagCollection? right) => Equals(left, right);

    public static bool operator !=(TagCollection? left, TagCollection? right) => !Equals(left, right);

    public static IEnumerable<string> GetIntersection(IEnumerable<string> first, IEnumerable<string> second) =>
        first.Intersect(second);

    public bool Contains(string tag) => _tags.Contains(tag);

    public bool Contains(IEnumerable<string> tags) => !AnyIs(tags, here: false);

    public bool HasIntersection(IEnumerable<string> tags) => AnyIs(tags, here: true);

    public IEnumerable<string> GetIntersection(IEnumerable<string> tags) => GetIntersection(_tags, tags);

    public IEnumerable<string> GetUnion(IEnumerable<string> tags) => _tags.Union(tags);

    public bool Equals(ITagCollection? other) => other is not null && other.Count == Count && Contains(other);

    public override bool Equals(object? obj) => obj is TagCollection other && Equals((ITagCollection)other);

    /// <summary>Repeated tags make collections equal that hold different tags, so only the count is safe to hash.</summary>
    public override int GetHashCode() => Count;

    public override string ToString() => string.Join(", ", _tags);

    public List<string>.Enumerator GetEnumerator() => _tags.GetEnumerator();

    IEnumerator<string> IEnumerable<string>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private bool AnyIs(IEnumerable<string> tags, bool here)
    {
        // Indexed, because levels compare tags every frame and an enumerator behind an interface is an allocation.
        var list = tags is TagCollection collection ? collection._tags : tags as IReadOnlyList<string> ?? [.. tags];
        for (var i = 0; i < list.Count; i++)
        {
            if (_tags.Contains(list[i]) == here) return true;
        }

        return false;
    }
}
