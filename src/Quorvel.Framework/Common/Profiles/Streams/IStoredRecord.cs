namespace Quorvel.Common.Profiles.Streams;

/// <summary>A record of a saved file. It spells out its stored names, so renaming code never breaks a save.</summary>
public interface IStoredRecord
{
    StoredClass StoredAs { get; }

    /// <summary>Offers each member in stream order, to be written or to be filled in.</summary>
    void Exchange(IMemberExchange members);
}

/// <summary>One direction of <see cref="IStoredRecord.Exchange"/>. A member that a file lacks keeps the value it has.</summary>
public interface IMemberExchange
{
    void Member(string name, ref bool value);

    void Member(string name, ref int value);

    void Member(string name, ref float value);

    void Member(string name, ref string? value);

    void Member(string name, List<string> texts);

    void Member<T>(string name, List<T> records) where T : IStoredRecord, new();
}
