/*
 * Turns a record into bytes in one forward pass, in the layout that RecordReader parses.
 * WriteMessage writes the root and then drains a queue: an object or array met as a member leaves
 * only a reference behind, and its body follows later under the id that the reference gave.
 * Libraries, objects, arrays and texts draw their ids from one counter, so the order of the calls
 * decides the numbers. An instance carries this state for a single stream.
 */
namespace Quorvel.Common.Profiles.Streams;

/// <summary>Writes stored records as an MS-NRBF stream. The codes below are that format's.</summary>
internal sealed class RecordWriter
{
    private const int RootId = 1;
    private const int NoHeaderId = -1;
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;
    private const byte SingleDimension = 0;

    private readonly BinaryWriter _out;
    private readonly Queue<(int Id, object Value)> _referred = [];
    private readonly Dictionary<string, int> _libraryIds = [];
    private readonly Dictionary<StoredClass, int> _describedBy = [];
    private int _lastId = RootId;

    private RecordWriter(BinaryWriter output) => _out = output;

    private enum Record : byte
    {
        Header = 0,
        ClassWithId = 1,
        SystemClassWithMembersAndTypes = 4,
        ClassWithMembersAndTypes = 5,
        String = 6,
        Array = 7,
        Reference = 9,
        Null = 10,
        MessageEnd = 11,
        Library = 12,
        StringArray = 17,
    }

    private enum Kind : byte { Primitive = 0, String = 1, SystemClass = 3, Class = 4, StringArray = 6 }

    private enum Primitive : byte { Boolean = 1, Int32 = 8, Single = 11 }

    public static byte[] Write(IStoredRecord root)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new RecordWriter(output).WriteMessage(StoredObject.Of(root));
        return stream.ToArray();
    }

    /// <summary>
    /// Null counts as text, so a text member is declared alike with or without a value. A new
    /// member type has to be handled here, in WriteTypeDetail and in WriteValue alike.
    /// </summary>
    private static Kind KindOf(object? value) => value switch
    {
        null or string => Kind.String,
        StoredObject => Kind.SystemClass,
        StoredArray array => array.HoldsTexts ? Kind.StringArray : Kind.Class,
        _ => Kind.Primitive,
    };

    private void WriteMessage(StoredObject root)
    {
        Begin(Record.Header, RootId, NoHeaderId, MajorVersion, MinorVersion);
        WriteObject(RootId, root);
        // Writing a body can queue more. Say the root is 1, its library 2, a text member 3 and a
        // list member 4: the list is written as 4 once the root is complete, and only then is its
        // array queued.
        while (_referred.TryDequeue(out var next))
        {
            if (next.Value is StoredArray array) WriteArray(next.Id, array);
            else WriteObject(next.Id, (StoredObject)next.Value);
        }

        Begin(Record.MessageEnd);
    }

    private void WriteObject(int id, StoredObject stored)
    {
        // Only the first object of a class carries names and types; later ones point to its id and
        // give bare values. Objects of one class must therefore have the same members, in the same
        // order and of the same kinds.
        if (_describedBy.TryAdd(stored.StoredAs, id)) Describe(id, stored);
        else Begin(Record.ClassWithId, id, _describedBy[stored.StoredAs]);

        foreach (var (_, value) in stored.Members) WriteValue(value);
    }

    private void Describe(int id, StoredObject stored)
    {
        var isStandard = stored.StoredAs.Module == StoredClass.StandardModule;
        // Libraries go out before the class record begins, since that record looks up their ids
        // and cannot be interrupted by another.
        if (!isStandard) Introduce(stored.StoredAs.Module);
        foreach (var (_, value) in stored.Members)
        {
            if (value is StoredArray { HoldsTexts: false } array) Introduce(array.ItemClass.Module);
        }

        Begin(isStandard ? Record.SystemClassWithMembersAndTypes : Record.ClassWithMembersAndTypes, id);
        _out.Write(stored.StoredAs.Name);
        _out.Write(stored.Members.Count);
        foreach (var (name, _) in stored.Members) _out.Write(name);
        foreach (var (_, value) in stored.Members) _out.Write((byte)KindOf(value));
        foreach (var (_, value) in stored.Members) WriteTypeDetail(value);
        if (!isStandard) _out.Write(_libraryIds[stored.StoredAs.Module]);
    }

    private void Introduce(string module)
    {
        if (_libraryIds.ContainsKey(module)) return;

        Begin(Record.Library, _libraryIds[module] = ++_lastId);
        _out.Write(module);
    }

    private void WriteTypeDetail(object? value)
    {
        // Texts, nulls and text arrays add nothing, as their kind says it all. A member object is
        // named without a library, so it must belong to the standard module.
        switch (value)
        {
            case bool: _out.Write((byte)Primitive.Boolean); break;
            case int: _out.Write((byte)Primitive.Int32); break;
            case float: _out.Write((byte)Primitive.Single); break;
            case StoredObject list: _out.Write(list.StoredAs.Name); break;
            case StoredArray { HoldsTexts: false } array: WriteClassName(array.ItemClass, "[]"); break;
        }
    }

    private void WriteClassName(StoredClass storedAs, string suffix = "")
    {
        _out.Write(storedAs.Name + suffix);
        _out.Write(_libraryIds[storedAs.Module]);
    }

    private void WriteArray(int id, StoredArray array)
    {
        if (array.HoldsTexts)
        {
            Begin(Record.StringArray, id, array.Items.Length);
        }
        else
        {
            const int rank = 1;
            Begin(Record.Array, id);
            _out.Write(SingleDimension);
            _out.Write(rank);
            _out.Write(array.Items.Length);
            _out.Write((byte)Kind.Class);
            WriteClassName(array.ItemClass);
        }

        // Values lie in the array itself and skip the queue. With _lastId at 7 the next one gets
        // -8, and if it is the first of its class, later ones name -8 as their description.
        foreach (var item in array.Items)
        {
            // A negative id marks an object that nothing can refer to.
            if (array.HoldsValues) WriteObject(-++_lastId, (StoredObject)item);
            else WriteValue(item);
        }
    }

    private void WriteValue(object? value)
    {
        // Booleans and numbers go out bare, because the class description already gives their
        // type. Equal texts are written out again each time, under new ids.
        switch (value)
        {
            case null: Begin(Record.Null); break;
            case bool flag: _out.Write(flag); break;
            case int whole: _out.Write(whole); break;
            case float number: _out.Write(number); break;
            case string text:
                Begin(Record.String, ++_lastId);
                _out.Write(text);
                break;
            default:
                Begin(Record.Reference, ++_lastId);
                _referred.Enqueue((_lastId, value));
                break;
        }
    }

    private void Begin(Record record, params ReadOnlySpan<int> numbers)
    {
        _out.Write((byte)record);
        foreach (var number in numbers) _out.Write(number);
    }
}
