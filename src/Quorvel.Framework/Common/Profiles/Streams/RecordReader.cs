namespace Quorvel.Common.Profiles.Streams;

using System.Formats.Nrbf;
using System.Reflection.Metadata;

/// <summary>
/// Reads an MS-NRBF stream into stored records. The stream is only ever compared with the classes expected of it, whatever
/// module it puts them in; nothing that it names is looked up or created.
/// </summary>
internal sealed class RecordReader(ClassRecord source, RecordReader.Reading reading) : IMemberExchange
{
    /// <summary>
    /// Far more than the game ever stores. One text or record that a file refers to over and over counts each time, since it
    /// is written out again each time.
    /// </summary>
    internal const int MostItems = 10_000;

    internal const int MostCharacters = 1_000_000;

    /// <param name="bytes">The whole stream.</param>
    /// <param name="createRoot">A blank record for a stored class name, or null if the name is not allowed as the root.</param>
    /// <exception cref="InvalidDataException">The bytes are anything but a sound and whole stream of the expected classes.
    /// </exception>
    public static T Read<T>(byte[] bytes, Func<string, T?> createRoot) where T : class, IStoredRecord
    {
        try
        {
            var root = (ClassRecord)NrbfDecoder.Decode(new MemoryStream(bytes), out var records);

            // A few bytes can declare an array of billions of nulls, so lengths are checked before any array is made.
            if (records.Values.OfType<ArrayRecord>().Any(array => array.Rank != 1 || array.Lengths[0] > bytes.Length))
                throw new InvalidDataException("An array is longer than the file.");

            var result = createRoot(NameOf(root.TypeName)) ?? throw Unexpected(root);
            var reading = new Reading([result.StoredAs.Name]);
            result.Exchange(new RecordReader(root, reading));

            var stranger = records.Values.OfType<ClassRecord>()
                .FirstOrDefault(record => !reading.ExpectedClasses.Contains(NameOf(record.TypeName)));
            return stranger is null ? result : throw Unexpected(stranger);
        }
        catch (Exception e) when (e is not InvalidDataException)
        {
            // The decoder answers broken input with many kinds of exception, and from memory they can mean nothing else.
            throw new InvalidDataException(e.Message, e);
        }
    }

    public void Member(string name, ref bool value) => value = source.GetBoolean(Required(name));

    public void Member(string name, ref int value, int least, int most) =>
        value = Math.Clamp(source.GetInt32(Required(name)), least, most);

    public void Member(string name, ref string? value) => value = reading.Count(source.GetString(Required(name)));

    public void Member(string name, ref float value, float least, float most)
    {
        var stored = source.GetSingle(Required(name));
        value = float.IsFinite(stored)
            ? Math.Clamp(stored, least, most)
            : throw new InvalidDataException($"{name} is not a number.");
    }

    public void Member(string name, List<string> texts) =>
        texts.AddRange(Items<string>(name, StoredClass.Text, addedLater: false, holdsValues: false).Select(reading.Count)!);

    public void Member<T>(string name, List<T> records, bool addedLater) where T : IStoredRecord, new()
    {
        var itemClass = new T().StoredAs;
        foreach (var item in Items<SerializationRecord>(name, itemClass, addedLater, typeof(T).IsValueType))
        {
            var record = new T();
            record.Exchange(new RecordReader(Expect(item, itemClass.Name), reading));
            records.Add(record);
        }
    }

    private static string NameOf(TypeName type) => type.IsConstructedGenericType
        ? $"{type.GetGenericTypeDefinition().FullName}[{string.Join(',', type.GetGenericArguments().Select(NameOf))}]"
        : type.FullName;

    private static bool IsBlankValue(object value) =>
        value is ClassRecord record && record.MemberNames.All(member => record.GetRawValue(member) is null);

    private static ClassRecord Expect(SerializationRecord record, string className) =>
        record is ClassRecord match && NameOf(match.TypeName) == className ? match : throw Unexpected(record);

    private static InvalidDataException Unexpected(SerializationRecord record) =>
        new($"The class {record.TypeName.FullName} does not belong in this file.");

    /// <summary>A file without a member that every version writes is damaged; the member's name may have been hit.</summary>
    private string Required(string name) => source.HasMember(name) ? name : throw new InvalidDataException($"{name} is missing.");

    /// <param name="holdsValues">Whether the items lie in the list's array, where slots past its end hold blank values.</param>
    private List<TItem> Items<TItem>(string name, StoredClass itemClass, bool addedLater, bool holdsValues) where TItem : class
    {
        if (addedLater && !source.HasMember(name)) return [];
        if (source.GetSerializationRecord(Required(name)) is not { } member) return [];

        var listName = $"{StoredClass.ListName}[{itemClass.Name}]";
        reading.ExpectedClasses.UnionWith([listName, itemClass.Name]);
        var list = Expect(member, listName);
        var slots = ((SZArrayRecord<TItem>)list.GetArrayRecord("_items")!).GetArray();
        var count = list.GetInt32("_size");

        // A list clears the slots past its end, and the game stores no blanks, so a damaged count shows.
        bool IsBlank(TItem? slot) => slot is null || holdsValues && IsBlankValue(slot);
        if (!slots[count..].All(IsBlank) || slots[..count].Any(IsBlank))
            throw new InvalidDataException($"{name} does not hold as many items as it counts.");

        var items = slots[..count].OfType<TItem>().ToList();

        // Every record of the game's lists is its own, so one that two slots refer to stands where another was.
        if (items is List<SerializationRecord> records && records.Distinct(ReferenceEqualityComparer.Instance).Count() < count)
            throw new InvalidDataException($"{name} holds one item twice.");
        reading.CountItems(items.Count);
        return items;
    }

    /// <summary>What one file has been found to hold so far.</summary>
    internal sealed class Reading(HashSet<string> expectedClasses)
    {
        private int _items;
        private int _characters;

        public HashSet<string> ExpectedClasses { get; } = expectedClasses;

        public void CountItems(int count)
        {
            _items += count;
            if (_items > MostItems) throw new InvalidDataException($"It holds more than {MostItems} items.");
        }

        public string? Count(string? text)
        {
            _characters += text?.Length ?? 0;
            return _characters <= MostCharacters
                ? text
                : throw new InvalidDataException($"It holds more than {MostCharacters} characters.");
        }
    }
}
