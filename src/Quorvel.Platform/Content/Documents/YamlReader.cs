/*
 * Turns YAML text into a tree of nodes by pulling parser events one at a time. Read opens the
 * stream, then ReadNode and ReadMap call each other down the nesting, all advancing one shared
 * parser, so each must consume exactly its own events. Slashed child keys are unfolded as each map
 * is read, and parser failures leave as ContentException with a line.
 */
namespace Quorvel.Platform.Content.Documents;

using YamlDotNet.Core;
using YamlDotNet.Core.Events;

/// <summary>Reads a YAML file into nodes that remember their lines.</summary>
internal sealed class YamlReader
{
    private readonly string _file;
    private readonly Parser _parser;

    private YamlReader(string file, string text) => (_file, _parser) = (file, new Parser(new StringReader(text)));

    private Origin Here => new(_file, (int)(_parser.Current?.Start.Line ?? 1));

    public static MapNode Read(string file, string text)
    {
        var reader = new YamlReader(file, text);
        try
        {
            reader._parser.Consume<StreamStart>();
            // An empty file has no document start and gives an empty map.
            return reader._parser.TryConsume<DocumentStart>(out _)
                ? reader.ReadNode().AsMap("a file")
                : new MapNode(new Origin(file, 1), []);
        }
        catch (YamlException error)
        {
            throw new ContentException(new Origin(file, (int)error.Start.Line), error.Message);
        }
        catch (InvalidOperationException)
        {
            // The scanner gives up in this way on some unclosed brackets.
            throw new ContentException(reader.Here, "this is not valid YAML");
        }
    }

    private Node ReadNode()
    {
        // Loads the next event without consuming it, so that Here gives the line where this node
        // starts.
        _parser.Accept<ParsingEvent>(out _);
        var origin = Here;
        if (_parser.TryConsume<Scalar>(out var scalar))
            return new TextNode(origin, scalar.Value, scalar.Style != ScalarStyle.Plain);
        if (_parser.TryConsume<MappingStart>(out _)) return ReadMap(origin);
        // What is neither scalar, map nor list here is an alias, which is refused.
        if (!_parser.TryConsume<SequenceStart>(out _))
            throw new ContentException(origin, "use a param or a preset in place of an alias");

        var items = new List<Node>();
        while (!_parser.TryConsume<SequenceEnd>(out _)) items.Add(ReadNode());
        return new ListNode(origin, items);
    }

    private MapNode ReadMap(Origin origin)
    {
        var entries = new List<Entry>();
        var keys = new HashSet<string>();
        while (!_parser.TryConsume<MappingEnd>(out _))
        {
            var keyNode = ReadNode();
            var key = keyNode.AsText("a key");
            // Keys are compared as written, so "objects" and "objects+" may stand together.
            if (!keys.Add(key)) throw keyNode.Fault($"\"{key}\" is written twice");

            var value = ReadNode();
            entries.Add(
                new Entry(key, key == "children" && value is MapNode children ? Unfolded(children) : value, keyNode.Origin));
        }

        return new MapNode(origin, entries);
    }

    /// <summary>Turns <c>Roof/Flag: x</c> into <c>Roof: { children: { Flag: x } }</c>.</summary>
    private static MapNode Unfolded(MapNode children)
    {
        if (!children.Entries.Any(child => child.Key.Contains('/'))) return children;

        // Merging joins steps that share a name: Roof/Flag and Roof/Door become one Roof with two
        // children. The check above leaves at least one entry, which Aggregate needs without a
        // seed.
        return children.Entries.Select(Nested).Aggregate(Merging.Merge);

        static MapNode Nested(Entry child)
        {
            // Only the first slash splits, so A/B/C gives A and B/C, and the recursion ends at C.
            if (child.Key.Split('/', 2) is not [var first, var rest]) return new MapNode(child.Origin, [child]);

            var below = new Entry("children", Nested(child with { Key = rest }), child.Origin);
            return new MapNode(
                child.Origin, [new Entry(first, new MapNode(child.Origin, [below]) { IsPathStep = true }, child.Origin)]);
        }
    }
}
