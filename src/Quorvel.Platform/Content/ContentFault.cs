/*
 * Describes what is wrong in the content and at which file and line, and carries one or more such
 * faults in an exception whose message gives them one to a line.
 */
namespace Quorvel.Platform.Content;

/// <summary>A place in the content folder.</summary>
public readonly record struct Origin(string File, int Line)
{
    public override string ToString() => $"{File}:{Line}";
}

public sealed record ContentFault(Origin Origin, string What)
{
    public override string ToString() => $"{Origin}: {What}";
}

public sealed class ContentException(IReadOnlyList<ContentFault> faults) : Exception(string.Join('\n', faults))
{
    public ContentException(Origin origin, string what) : this([new ContentFault(origin, what)])
    {
    }

    public IReadOnlyList<ContentFault> Faults { get; } = faults;
}
