namespace Quorvel.Common.Profiles.Streams;

/// <summary>A record of a saved file. It spells out its stored names, so renaming code never breaks a save.</summary>
public interface IStoredRecord
{
    StoredClass StoredAs { get; }

    /// <summary>Offers each member in stream order, to be written or to be filled in.</summary>
    void Exchange(IMemberExchange members);
}

/// <summary>
/// One direction of <see cref="IStoredRecord.Exchange"/>. A file that lacks a member is damaged, unless earlier versions of the
/// game did not write it; then the member keeps the value it has. A number read from a file is brought within its bounds,
/// which the game's own numbers never leave.
/// </summary>
public interface IMemberExchange
{
    void Member(string name, ref bool value);

    void Member(string name, ref int value, int least = int.MinValue, int most = int.MaxValue);

    void Member(string name, ref float value, float least = float.MinValue, float most = float.MaxValue);

    void Member(string name, ref string? value);

    void Member(string name, List<string> texts);

    void Member<T>(string name, List<T> records, bool addedLater = false) where T : IStoredRecord, new();
}
