namespace Quorvel.Platform.Content.Documents;

/// <summary>A piece of a content file. Nodes never change, so templates and their placements share them.</summary>
internal abstract class Node(Origin origin)
{
    public Origin Origin { get; } = origin;

    /// <summary>A dollar sign stands somewhere inside.</summary>
    public abstract bool MentionsParams { get; }

    /// <summary>A list's items; any other value is a list of one.</summary>
    public virtual IReadOnlyList<Node> Items => [this];

    public virtual bool IsNothing => false;

    /// <summary>Whether this is the given word, written without quotes.</summary>
    public virtual bool IsWord(string word) => false;

    public ContentException Fault(string what) => new(Origin, what);

    public MapNode AsMap(string what) =>
        this as MapNode ?? (IsNothing ? new MapNode(Origin, []) : throw Fault($"{what} must be a map"));

    public string AsText(string what) => (this as TextNode)?.Text ?? throw Fault($"{what} must be a single value");
}

internal sealed class TextNode(Origin origin, string text, bool isQuoted = false) : Node(origin)
{
    public string Text { get; } = text;

    public override bool MentionsParams { get; } = text.Contains('$');

    public override bool IsNothing => IsWord("~") || IsWord("");

    public override IReadOnlyList<Node> Items => IsNothing ? [] : [this];

    public override bool IsWord(string word) => !isQuoted && Text == word;
}

internal sealed class ListNode(Origin origin, IReadOnlyList<Node> items) : Node(origin)
{
    public override IReadOnlyList<Node> Items { get; } = items;

    public override bool MentionsParams { get; } = items.Any(item => item.MentionsParams);
}

/// <summary>A key with its value, and the line on which the key stands.</summary>
internal readonly record struct Entry(string Key, Node Value, Origin Origin);

internal sealed class MapNode(Origin origin, List<Entry> entries) : Node(origin)
{
    private MapNode? _expansion;

    public IReadOnlyList<Entry> Entries => entries;

    public override bool MentionsParams { get; } = entries.Exists(entry => entry.Value.MentionsParams || entry.Key.Contains('$'));

    /// <summary>
    /// It only stands for a step of a path such as <c>Roof/Flag</c>, so it must end up merged into a real child.
    /// </summary>
    public bool IsPathStep { get; init; }

    /// <summary>In an expanded map, the values that its templates' params had.</summary>
    public MapNode? Params { get; init; }

    public Node? this[string key]
    {
        get
        {
            foreach (var entry in entries)
            {
                if (entry.Key == key) return entry.Value;
            }

            return null;
        }
    }

    public MapNode Where(Predicate<Entry> keeps) => new(Origin, entries.FindAll(keeps)) { Params = Params };

    /// <summary>Every thread gets the same expansion, as the identity of an asset written in place rests on its node.</summary>
    public MapNode Expansion<TState>(TState state, Func<MapNode, TState, MapNode> expand)
    {
        if (_expansion is null) Interlocked.CompareExchange(ref _expansion, expand(this, state), null);
        return _expansion;
    }

    /// <summary>Lets go of the expansions of the maps inside it, at any depth.</summary>
    public void ForgetInnerExpansions()
    {
        foreach (var entry in entries) Forget(entry.Value);

        static void Forget(Node node)
        {
            if (node is MapNode map)
            {
                map._expansion = null;
                map.ForgetInnerExpansions();
            }
            else if (node is ListNode)
            {
                foreach (var item in node.Items) Forget(item);
            }
        }
    }
}
