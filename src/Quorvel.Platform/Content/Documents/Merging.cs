namespace Quorvel.Platform.Content.Documents;

/// <summary>How what is written overrides what is inherited.</summary>
internal static class Merging
{
    /// <summary>The key under which a component's shorthand value waits when it is merged with a map of its fields.</summary>
    public const string ShorthandKey = "=";

    public const string Remove = "remove";

    /// <summary>A key without the plus sign that makes it add to a list.</summary>
    public static string Bare(string key) => key.TrimEnd('+');

    public static MapNode Merge(MapNode inherited, MapNode own)
    {
        var entries = new List<Entry>(inherited.Entries);
        foreach (var entry in own.Entries)
        {
            var index = IndexOf(entries, Bare(entry.Key));
            if (index < 0) entries.Add(entry);
            else entries[index] = Override(entries[index], entry);
        }

        return new MapNode(own.IsPathStep ? inherited.Origin : own.Origin, entries)
        {
            IsPathStep = inherited.IsPathStep && own.IsPathStep,
            Params = inherited.Params is { } first && own.Params is { } second
                ? Merge(second, first)
                : inherited.Params ?? own.Params,
        };
    }

    private static int IndexOf(List<Entry> entries, string bareKey)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            if (Bare(entries[i].Key) == bareKey) return i;
        }

        return -1;
    }

    private static Entry Override(Entry inherited, Entry own)
    {
        var (old, value) = (inherited.Value, own.Value);
        if (value.IsWord(Remove) || old.IsWord(Remove) || old.IsNothing || ReferenceEquals(old, value)) return own;

        if (own.Key.EndsWith('+') || own.Key == "objects")
            return new Entry(inherited.Key, new ListNode(value.Origin, [.. old.Items, .. value.Items]), own.Origin);

        // A map that says what it is stands for something else altogether. A component's "type" is only a field.
        var isComponent = own.Key is [>= 'A' and <= 'Z', ..];
        if (value is MapNode map && (map["from"] is TextNode || !isComponent && map["type"] is not null)) return own;

        return (old, value) switch
        {
            (MapNode a, MapNode b) => own with { Value = Merge(a, b) },
            (MapNode, { IsNothing: true }) when isComponent => inherited,
            (MapNode a, _) when isComponent =>
                own with { Value = Merge(a.Where(field => field.Key != ShorthandKey), Shorthand(value)) },
            (_, MapNode b) when isComponent => own with { Value = Merge(Shorthand(old), b) },
            _ => own,
        };
    }

    private static MapNode Shorthand(Node value) => new(value.Origin, [new Entry(ShorthandKey, value, value.Origin)]);
}
