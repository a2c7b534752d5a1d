namespace Quorvel.Common.Profiles.Streams;

/// <summary>The members of a record or list as the stream holds them: named plain values, texts, objects and arrays.</summary>
internal sealed class StoredObject(StoredClass storedAs) : IMemberExchange
{
    public StoredClass StoredAs { get; } = storedAs;

    public List<(string Name, object? Value)> Members { get; } = [];

    public static StoredObject Of(IStoredRecord record)
    {
        var stored = new StoredObject(record.StoredAs);
        record.Exchange(stored);
        return stored;
    }

    public void Member(string name, ref bool value) => Members.Add((name, value));

    public void Member(string name, ref int value, int least, int most) => Members.Add((name, value));

    public void Member(string name, ref float value, float least, float most) => Members.Add((name, value));

    public void Member(string name, ref string? value) => Members.Add((name, value));

    public void Member(string name, List<string> texts) => AddList(name, new StoredArray(StoredClass.Text, [.. texts], false));

    public void Member<T>(string name, List<T> records, bool addedLater) where T : IStoredRecord, new() =>
        AddList(name, new StoredArray(new T().StoredAs, [.. records.Select(record => Of(record))], typeof(T).IsValueType));

    private void AddList(string name, StoredArray items) => Members.Add((name, new StoredObject(items.ItemClass.List)
    {
        Members = { ("_items", items), ("_size", items.Items.Length), ("_version", 0) },
    }));
}

/// <summary>The array behind a list. Value types lie inside it, where other records are referred to.</summary>
internal sealed record StoredArray(StoredClass ItemClass, object[] Items, bool HoldsValues)
{
    public bool HoldsTexts => ItemClass == StoredClass.Text;
}
