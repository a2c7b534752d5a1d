using System.Formats.Nrbf;
using System.Reflection.Metadata;

namespace Quorvel.Common.Profiles.Streams;

/// <summary>
/// Reads an MS-NRBF stream into stored records. The stream is only ever compared with the classes expected of it, whatever
/// module it puts them in; nothing that it names is looked up or created.
/// </summary>
internal sealed class RecordReader(ClassRecord source, HashSet<string> expectedClasses) : IMemberExchange
{
    /// <param name="bytes">The whole stream.</param>
    /// <param name="createRoot">A blank record for a stored class name, or null if the name is not allowed as the root.</param>
    /// <exception cref="InvalidDataException">The bytes are anything but a sound stream of the expected classes.</exception>
    public static T Read<T>(byte[] bytes, Func<string, T?> createRoot) where T : class, IStoredRecord
    {
        try
        {
            var root = (ClassRecord)NrbfDecoder.Decode(new MemoryStream(bytes), out var records);

            // A few bytes can declare an array of billions of nulls, so lengths are checked before any array is made.
            if (records.Values.OfType<ArrayRecord>().Any(array => array.Rank != 1 || array.Lengths[0] > bytes.Length))
                throw new InvalidDataException("An array is longer than the file.");

            var result = createRoot(NameOf(root.TypeName)) ?? throw Unexpected(root);
            HashSet<string> expected = [result.StoredAs.Name];
            result.Exchange(new RecordReader(root, expected));

            var stranger = records.Values.OfType<ClassRecord>()
                .FirstOrDefault(record => !expected.Contains(NameOf(record.TypeName)));
            return stranger is null ? result : throw Unexpected(stranger);
        }
        catch (Exception e) when (e is not InvalidDataException)
        {
            // The decoder answers broken input with many kinds of exception, and from memory they can mean nothing else.
            throw new InvalidDataException(e.Message, e);
        }
    }

    public void Member(string name, ref bool value) => value = source.HasMember(name) ? source.GetBoolean(name) : value;

    public void Member(string name, ref int value) => value = source.HasMember(name) ? source.GetInt32(name) : value;

    public void Member(string name, ref string? value) => value = source.HasMember(name) ? source.GetString(name) : value;

    public void Member(string name, ref float value)
    {
        if (source.HasMember(name)) value = source.GetSingle(name);
        if (!float.IsFinite(value)) throw new InvalidDataException($"{name} is not a number.");
    }

    public void Member(string name, List<string> texts) => texts.AddRange(Items<string>(name, StoredClass.Text));

    public void Member<T>(string name, List<T> records) where T : IStoredRecord, new()
    {
        var itemClass = new T().StoredAs;
        foreach (var item in Items<SerializationRecord>(name, itemClass))
        {
            var record = new T();
            record.Exchange(new RecordReader(Expect(item, itemClass.Name), expectedClasses));
            records.Add(record);
        }
    }

    private static string NameOf(TypeName type) => type.IsConstructedGenericType
        ? $"{type.GetGenericTypeDefinition().FullName}[{string.Join(',', type.GetGenericArguments().Select(NameOf))}]"
        : type.FullName;

    private static ClassRecord Expect(SerializationRecord record, string className) =>
        record is ClassRecord match && NameOf(match.TypeName) == className ? match : throw Unexpected(record);

    private static InvalidDataException Unexpected(SerializationRecord record) =>
        new($"The class {record.TypeName.FullName} does not belong in this file.");

    private IEnumerable<TItem> Items<TItem>(string name, StoredClass itemClass) where TItem : class
    {
        if (!source.HasMember(name) || source.GetSerializationRecord(name) is not { } member) return [];

        var listName = $"{StoredClass.ListName}[{itemClass.Name}]";
        expectedClasses.UnionWith([listName, itemClass.Name]);
        var list = Expect(member, listName);
        var slots = ((SZArrayRecord<TItem>)list.GetArrayRecord("_items")!).GetArray();
        return slots[..list.GetInt32("_size")].OfType<TItem>();
    }
}
