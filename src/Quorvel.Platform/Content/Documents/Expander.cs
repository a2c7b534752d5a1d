/*
 * Flattens a map that names bases or declares params into a plain map. Expand hands the map to
 * Apply, which works out the param values, substitutes them in the body, then applies the bases in
 * the same way and merges the map's own entries over them. Defaults follows the same bases without
 * a user's arguments, to learn which params they take. The stack of users passed along both paths
 * is what stops a definition from extending itself.
 */
namespace Quorvel.Platform.Content.Documents;

using System.Collections.Immutable;
using System.Text.RegularExpressions;

/// <summary>Replaces <c>extends</c> and <c>from</c> by what they name, with its params filled in.</summary>
/// <param name="kind">What the names stand for, in messages.</param>
/// <param name="find">The definition of a name, if there is one.</param>
internal sealed partial class Expander(string kind, Func<string, MapNode?> find)
{
    public const string Required = "required";

    /// <summary>Only the map's own keys are expanded; a nested map is expanded when it is reached.</summary>
    public MapNode Expand(MapNode map) =>
        BasesOf(map) is null && map["params"] is null
            ? map
            : map.Expansion(this, static (node, self) => self.Apply(node, null, node, []));

    /// <summary>Whether the definition cannot stand without a param that its user gives.</summary>
    public bool NeedsParams(MapNode definition) => Defaults(definition, []).Entries.Any(param => param.Value.IsWord(Required));

    /// <summary>
    /// If both are written, "extends" is used and "from" is ignored.
    /// </summary>
    private static Node? BasesOf(MapNode map) => map["extends"] ?? map["from"];

    private IEnumerable<MapNode> Bases(MapNode map, ImmutableStack<MapNode> users)
    {
        foreach (var name in BasesOf(map)?.Items ?? [])
        {
            var text = name.AsText($"the name of a {kind}");
            // Defaults reads definitions before substitution, where a base named by a param is not
            // yet known. Apply substitutes first, so there the name is already filled in.
            if (text.Contains('$')) continue;

            var definition = find(text) ?? throw name.Fault($"there is no {kind} \"{text}\"");
            // The stack holds only the chain that led here, so two bases may share a third; only a
            // definition met again below itself is a fault.
            yield return users.Contains(definition) ? throw name.Fault($"the {kind} \"{text}\" extends itself") : definition;
        }
    }

    /// <summary>All the params that a definition takes, its own and inherited, as they stand when nobody sets them.</summary>
    private MapNode Defaults(MapNode definition, ImmutableStack<MapNode> users)
    {
        var own = definition["params"]?.AsMap("params") ?? new MapNode(definition.Origin, []);
        if (BasesOf(definition) is null) return own;

        // Later merges win: inherited defaults, then the values this definition writes for them,
        // then its own params. A base's required param that the definition sets to 3 is thus no
        // longer required.
        var inherited = InheritedDefaults(definition, users.Push(definition));
        return Merging.Merge(Merging.Merge(inherited, Arguments(definition, inherited)), own);
    }

    private MapNode InheritedDefaults(MapNode map, ImmutableStack<MapNode> users) =>
        Bases(map, users).Select(definition => Defaults(definition, users)).Aggregate(new MapNode(map.Origin, []), Merging.Merge);

    private static MapNode Arguments(MapNode site, MapNode declared) => site.Where(entry => Declares(declared, entry));

    /// <summary>
    /// Both forms of the key are tried, so an entry is recognised with or without what Merging.Bare
    /// takes off.
    /// </summary>
    private static bool Declares(MapNode declared, Entry entry) =>
        (declared[Merging.Bare(entry.Key)] ?? declared[entry.Key]) is not null;

    /// <summary>
    /// The site is where the expansion was asked for, and a missing required param is reported
    /// there. Arguments that this definition does not declare are kept for its bases.
    /// </summary>
    private MapNode Apply(MapNode definition, MapNode? arguments, Node site, ImmutableStack<MapNode> users)
    {
        users = users.Push(definition);
        arguments ??= new MapNode(site.Origin, []);
        var declared = definition["params"]?.AsMap("params") ?? new MapNode(definition.Origin, []);
        var values = Values(declared, Arguments(arguments, declared), site);
        // The params are filled in before the bases are looked up, so "extends" may itself mention
        // one.
        var body = (MapNode)Substitute(definition.Where(entry => entry.Key != "params"), values);
        if (BasesOf(body) is null) return new MapNode(body.Origin, [.. body.Entries]) { Params = values };

        var inherited = InheritedDefaults(body, users);
        // What the bases receive, weakest first: this definition's param values, entries its body
        // writes for their params, and arguments it does not declare. If its own "size" is 3 and
        // the body writes "size: 5", the bases get 5; the 3 is filtered out, so the two are not
        // merged.
        var passedOn = Merging.Merge(
            Merging.Merge(Arguments(values, inherited).Where(entry => body[entry.Key] is null), Arguments(body, inherited)),
            arguments.Where(entry => !Declares(declared, entry)));
        // Entries that set a base's param have been passed on as arguments and must not also
        // appear as fields.
        var own = body.Where(entry => entry.Key is not ("extends" or "from") && !Declares(inherited, entry));

        // Merged in order, so a later base overrides an earlier one and the own entries override
        // them all. Appending them also means that Aggregate never meets an empty sequence.
        return Bases(body, users)
            .Select(parent => Apply(parent, Arguments(passedOn, Defaults(parent, users)), site, users))
            .Append(new MapNode(own.Origin, [.. own.Entries]) { Params = values })
            .Aggregate(Merging.Merge);
    }

    /// <summary>A default may mention the params declared before it.</summary>
    private static MapNode Values(MapNode declared, MapNode arguments, Node site)
    {
        var values = new List<Entry>();
        foreach (var param in declared.Entries)
        {
            // Only the values gathered so far are visible, so a default that mentions a later
            // param is a fault.
            var fallback = param.Value.MentionsParams ? Substitute(param.Value, new MapNode(site.Origin, values)) : param.Value;
            var given = arguments.Where(entry => Merging.Bare(entry.Key) == param.Key);
            // The argument is merged over the default under the same key, which leaves one entry.
            var value = Merging.Merge(new MapNode(site.Origin, [param with { Value = fallback }]), given).Entries[0].Value;
            if (value.IsWord(Required)) throw site.Fault($"the param \"{param.Key}\" must be given");

            values.Add(param with { Value = value });
        }

        return new MapNode(site.Origin, values);
    }

    /// <summary>
    /// "$size" alone becomes the param's node, which may be a map or list, while "box ${size}" with
    /// size 3 becomes the text "box 3". Nodes that mention no param are reused as they are.
    /// </summary>
    private static Node Substitute(Node node, MapNode values) => node switch
    {
        { MentionsParams: false } => node,
        TextNode text when WholeParam().Match(text.Text) is { Success: true } match => Value(match, text, values),
        TextNode text => new TextNode(text.Origin, Interpolate(text.Text, text, values), isQuoted: true),
        MapNode map => new MapNode(map.Origin, [.. SubstituteEntries(map, values)]) { IsPathStep = map.IsPathStep },
        _ => new ListNode(node.Origin, [.. node.Items.SelectMany(item => SubstituteItem(item, values))]),
    };

    private static IEnumerable<Entry> SubstituteEntries(MapNode map, MapNode values)
    {
        foreach (var entry in map.Entries)
        {
            var value = Substitute(entry.Value, values);
            // An entry emptied by its param is dropped, as if not written; a literal nothing is
            // kept.
            if (value.IsNothing && entry.Value.MentionsParams) continue;

            var key = entry.Key.Contains('$') ? Substitute(new TextNode(entry.Origin, entry.Key), values) : null;
            if (key is not { IsNothing: true }) yield return new Entry(key?.AsText("a key") ?? entry.Key, value, entry.Origin);
        }
    }

    private static IReadOnlyList<Node> SubstituteItem(Node item, MapNode values)
    {
        // With more as [b, c], the list [a, "...$more"] becomes [a, b, c].
        if (item is TextNode { Text: ['.', '.', '.', '$', ..] } spread)
            return Substitute(new TextNode(item.Origin, spread.Text[3..]), values).Items;

        var value = Substitute(item, values);
        return value.IsNothing && item.MentionsParams ? [] : [value];
    }

    private static string Interpolate(string text, Node site, MapNode values) =>
        ParamInText().Replace(text, match => Value(match, site, values).AsText($"the param \"{match.Groups[1]}\""));

    private static Node Value(Match match, Node site, MapNode values) =>
        values[match.Groups[1].Value] ?? throw site.Fault($"there is no param \"{match.Groups[1]}\"; declare it under params");

    [GeneratedRegex(@"^\$(\w+)$")]
    private static partial Regex WholeParam();

    /// <summary>
    /// Inside longer text the braces are needed: "box $size" is left as written.
    /// </summary>
    [GeneratedRegex(@"\$\{(\w+)\}")]
    private static partial Regex ParamInText();
}
