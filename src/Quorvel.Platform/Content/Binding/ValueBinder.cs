/*
 * Converts content nodes to typed values and writes them into objects through their schemas. Read
 * picks a reader by type; for a record, ReadRecord creates the object and calls Fill, which reads
 * the fields through SetMember and Read again, so nested content recurses. Faults thrown while
 * reading a field or a list item are caught there and added to Faults, so a result may be
 * incomplete until ThrowFaults has returned. A fault at the outermost node is thrown by Read
 * itself. When the asset store has a check, filled objects and field values are also recorded with
 * it.
 */
namespace Quorvel.Platform.Content.Binding;

using System.Collections;
using Quorvel.Platform.Content.Documents;
using Quorvel.Platform.Scenes;

/// <summary>Turns nodes into values and sets designer fields. A fault in one field does not hide those in the next.</summary>
internal sealed class ValueBinder(AssetStore assets, SceneObject? owner)
{
    /// <summary>The object from which paths are followed. An asset has none.</summary>
    public SceneObject? Owner { get; set; } = owner;

    public List<ContentFault> Faults { get; } = [];

    /// <summary>
    /// Call it after the last read: until then a faulty field is merely unset and a faulty list
    /// item left out.
    /// </summary>
    public void ThrowFaults()
    {
        // Two fields may reach the same broken content, so equal faults are reported once.
        if (Faults.Count > 0) throw new ContentException([.. Faults.Distinct()]);
    }

    public T Read<T>(Node node) => (T)Read(node, typeof(T))!;

    public object? Read(Node node, Type type)
    {
        var schema = Schema.Of(type);
        // Lists and callbacks come before the test for nothing, so their own readers handle an
        // empty node and it does not become null.
        if (schema.ItemType is { } itemType) return ReadList(node, type, Schema.Of(itemType));
        if (type.IsAssignableTo(typeof(IBindableCallbacks))) return ReadCallbacks(node, schema);
        // Nothing is null for a class or an int?, but for a plain int it goes on to the readers
        // below.
        if (node.IsNothing && (!type.IsValueType || Nullable.GetUnderlyingType(type) is not null)) return null;
        if (Nullable.GetUnderlyingType(type) is { } inner) return Read(node, inner);
        if (Scalars.Read(node, type) is { } plain) return plain;
        if (type == typeof(Template) || schema.IsFileAsset || type.IsAssignableTo(typeof(Asset))) return ReadAsset(node, type);
        if (type == typeof(SceneObject)) return References.Object(OwnerFor(node), node.AsText("a path"), node);
        // Callback types were taken above, so an interface that gets this far is looked up as a
        // component.
        if (type.IsInterface || type.IsAssignableTo(typeof(Component)))
            return References.Component(OwnerFor(node), node.AsText("a path"), type, node);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>)) return ReadDictionary(node, schema);

        return ReadRecord(node, schema, null);
    }

    /// <summary>
    /// Sets the fields of a component, asset or record from a map, or its shorthand field from any other value.
    /// </summary>
    public void Fill(object target, Node node, Entry? key = null)
    {
        var schema = Schema.Of(target.GetType());
        var given = schema.Required.Length > 0 ? new HashSet<DesignerMember>() : null;
        // The key is set first, so the same field written inside the map overrides it. ReadList
        // passes a key only if the item type has a key member.
        if (key is { } name) Set(schema.Key, name with { Value = KeyValue(name, schema.Key!) });

        if (node is MapNode map && !IsShorthand(map, schema))
        {
            for (var i = 0; i < map.Entries.Count; i++) Set(MemberFor(map.Entries[i], schema), map.Entries[i]);
        }
        else if (!node.IsNothing)
        {
            // Wrapping the value under ShorthandKey lets Set report a type that has no shorthand.
            Set(schema.Shorthand, new Entry(Merging.ShorthandKey, node, node.Origin));
        }

        foreach (var member in schema.Required)
        {
            if (!given!.Contains(member)) Faults.Add(new ContentFault(node.Origin, $"{schema.Type.Name} needs \"{member.Key}\""));
        }

        assets.Check?.Record(target, node, Owner);

        void Set(DesignerMember? member, Entry entry)
        {
            // Tested before the member is looked up, so removing an unknown field is no fault. A
            // removed required field still counts as missing.
            if (entry.Value.IsWord(Merging.Remove)) return;

            if (member is null)
            {
                var what = entry.Key == Merging.ShorthandKey
                    ? "must be written as a map of its fields"
                    : $"has no field \"{entry.Key}\"";
                Faults.Add(new ContentFault(entry.Origin, $"{schema.Type.Name} {what}"));
                return;
            }

            // Counted before it is read, so a required field with a bad value gives the fault of
            // that value and not a second one for being missing.
            if (!entry.Value.IsNothing) given?.Add(member);
            SetMember(target, member, entry.Value);
        }
    }

    /// <summary>A map is the shorthand field's own value when none of its keys could be a field.</summary>
    private static bool IsShorthand(MapNode map, Schema schema) =>
        schema.Shorthand is { } shorthand && map.Entries.Count > 0 && !schema.Type.IsAssignableTo(typeof(Asset))
        && (Schema.Of(shorthand.Type).ItemType is not null || map["type"] is not null || map["from"] is not null)
        && !NamesAMember(map, schema);

    private static bool NamesAMember(MapNode map, Schema schema) =>
        map.Entries.Any(entry => MemberFor(entry, schema) is not null);

    /// <summary>
    /// Null means that the key fits no field, or that the type has no shorthand.
    /// </summary>
    private static DesignerMember? MemberFor(Entry entry, Schema schema) =>
        entry.Key == Merging.ShorthandKey ? schema.Shorthand : schema.Member(Merging.Bare(entry.Key));

    /// <summary>
    /// Turns a map key into the node that the key member reads. If that member, or its shorthand,
    /// is a list, the key "a, b" becomes the items "a" and "b"; otherwise it stays one text.
    /// </summary>
    private static Node KeyValue(Entry key, DesignerMember member)
    {
        var schema = Schema.Of(member.Type);
        var takesSeveral = schema.ItemType is not null
            || schema.Shorthand is { } inner && Schema.Of(inner.Type).ItemType is not null;
        return takesSeveral
            ? new ListNode(key.Origin, [.. key.Key.Split(',', StringSplitOptions.TrimEntries)
                .Select(name => new TextNode(key.Origin, name))])
            : new TextNode(key.Origin, key.Key);
    }

    private void SetMember(object target, DesignerMember member, Node node)
    {
        // If Read throws, Set is skipped and the field keeps the value it had, while Fill goes on
        // to the next field.
        try
        {
            var value = Read(node, member.Type);
            member.Set(target, value);
            assets.Check?.RecordField(member, value, node, Owner);
        }
        catch (ContentException error)
        {
            // A fault inside an asset is the same fault whoever refers to the asset.
            if (error.Faults is [var fault] && fault.Origin == node.Origin && node is not MapNode)
                Faults.Add(fault with { What = $"{member.Key}: {fault.What}" });
            else
                Faults.AddRange(error.Faults);
        }
    }

    private object ReadRecord(Node node, Schema schema, Entry? key)
    {
        if (schema.Type.IsAbstract || !schema.HasMembers) throw node.Fault($"content cannot make a {schema.Type.Name}");

        var record = schema.Create();
        // A record with a field of its own called "from" keeps that entry as data; for others it
        // names a preset to expand first.
        var usesPreset = node is MapNode map && map["from"] is not null && schema.Member("from") is null;
        Fill(record, usesPreset ? assets.Library.Presets.Expand((MapNode)node) : node, key);
        return record;
    }

    private object ReadList(Node node, Type type, Schema item)
    {
        var items = (IList)Schema.Of(typeof(List<>).MakeGenericType(item.Type)).Create();
        // With "name" as the key member, { a: ..., b: ... } makes two records named a and b. A map
        // that itself contains "name" or "from" is not split this way and goes through node.Items.
        if (node is MapNode map && item.Key is not null && map["from"] is null && map[item.Key.Key] is null)
        {
            foreach (var entry in map.Entries.Where(entry => !entry.Value.IsWord(Merging.Remove)))
                Add(entry.Value, () => ReadRecord(entry.Value, item, entry));
        }
        else
        {
            foreach (var value in node.Items) Add(value, () => Read(value, item.Type));
        }

        if (!type.IsArray) return items;

        var array = Array.CreateInstance(item.Type, items.Count);
        items.CopyTo(array, 0);
        return array;

        // A faulty item is left out and the rest are still read. When the item is the node itself,
        // the fault passes to the caller, so that SetMember can put the field's key before it.
        void Add(Node value, Func<object?> read)
        {
            try
            {
                items.Add(read());
            }
            catch (ContentException error) when (value != node)
            {
                Faults.AddRange(error.Faults);
            }
        }
    }

    /// <summary>
    /// Unlike in ReadList, a fault thrown by one key or value gives up the whole dictionary. Keys
    /// that read as equal values overwrite, so the last one stands.
    /// </summary>
    private IDictionary ReadDictionary(Node node, Schema schema)
    {
        var dictionary = (IDictionary)schema.Create();
        var types = schema.Type.GenericTypeArguments;
        foreach (var entry in node.AsMap("this").Entries.Where(entry => !entry.Value.IsWord(Merging.Remove)))
            dictionary[Read(new TextNode(entry.Origin, entry.Key, isQuoted: true), types[0])!] = Read(entry.Value, types[1]);
        return dictionary;
    }

    private IBindableCallbacks ReadCallbacks(Node node, Schema schema)
    {
        var callbacks = (IBindableCallbacks)schema.Create();
        // The owner is asked for inside the loop, so an asset may have a callbacks field as long
        // as it binds nothing.
        foreach (var call in node.Items) References.BindCall(callbacks, OwnerFor(node), call, this, assets.Library.Types);
        return callbacks;
    }

    private object ReadAsset(Node node, Type type)
    {
        // A map defines a template or asset in place, except for file assets, which are found by
        // name like any text.
        var asset = node switch
        {
            MapNode map when type == typeof(Template) => assets.TemplateAt(map),
            MapNode map when !Schema.Of(type).IsFileAsset => assets.AssetAt(map, type),
            _ => assets.Find(type, node.AsText($"a {type.Name}"))
                ?? throw node.Fault($"there is no {type.Name} \"{((TextNode)node).Text}\""),
        };
        return type.IsInstanceOfType(asset)
            ? asset
            : throw node.Fault($"\"{asset}\" is a {asset.GetType().Name}, not a {type.Name}");
    }

    private SceneObject OwnerFor(Node node) => Owner ?? throw node.Fault("an asset cannot refer to an object of a scene");
}
