namespace Quorvel.Utils.Tags;

/// <summary>Tags are compared as exact texts.</summary>
public interface ITagCollection : IReadOnlyCollection<string>
{
    /// <summary>Whether every one of the tags is here; true for none.</summary>
    bool Contains(IEnumerable<string> tags);

    bool HasIntersection(IEnumerable<string> tags);

    IEnumerable<string> GetIntersection(IEnumerable<string> tags);

    IEnumerable<string> GetUnion(IEnumerable<string> tags);
}
