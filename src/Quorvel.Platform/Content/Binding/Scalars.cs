/*
 * Converts one content node to a value of the type asked for, by testing that type against a fixed
 * list. Read is the entry, and the private methods serve it. Text that does not parse throws a
 * fault that quotes it and says what was expected, while an unlisted type gives null instead of a
 * fault.
 */
namespace Quorvel.Platform.Content.Binding;

using System.Globalization;
using Quorvel.Platform.Content.Documents;

/// <summary>Reads the plain values: texts, numbers, switches, enumerations, vectors and colours.</summary>
internal static class Scalars
{
    /// <returns>None if the type is not a plain one.</returns>
    public static object? Read(Node node, Type type)
    {
        if (type == typeof(string)) return node.AsText("a text");
        if (type == typeof(float)) return Number(node);
        if (type == typeof(int)) return WholeNumber(node);
        if (type == typeof(bool))
            return bool.TryParse(node.AsText("a switch"), out var on) ? on : throw Not(node, "true or false");
        if (type == typeof(Color)) return Colour(node);
        if (type == typeof(Vector2)) return Numbers(node, 2).AsVector2();
        // Two numbers leave Z at 0: 3 and 4 become (3, 4, 0).
        if (type == typeof(Vector3)) return Numbers(node, node.Items.Count == 2 ? 2 : 3).AsVector3();
        if (type == typeof(Vector4)) return Numbers(node, 4);
        if (!type.IsEnum) return null;

        var name = node.AsText("a choice");
        // IsDefined takes only an exact name in the right case; Parse alone would also accept a
        // number such as "7".
        return Enum.IsDefined(type, name)
            ? Enum.Parse(type, name)
            : throw Not(node, $"one of {string.Join(", ", Enum.GetNames(type))}");
    }

    /// <summary>
    /// The finite check matters because TryParse accepts "NaN" and turns "1e99" into infinity.
    /// </summary>
    private static float Number(Node node) =>
        float.TryParse(node.AsText("a number"), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && float.IsFinite(number)
            ? number
            : throw Not(node, "a number");

    /// <summary>One number stands for all of them.</summary>
    private static Vector4 Numbers(Node node, int count)
    {
        if (node is TextNode) return new Vector4(Number(node));
        if (node is not ListNode || node.Items.Count != count) throw node.Fault($"expected {count} numbers");

        var numbers = Vector4.Zero;
        for (var i = 0; i < count; i++) numbers[i] = Number(node.Items[i]);
        return numbers;
    }

    private static int WholeNumber(Node node) =>
        int.TryParse(node.AsText("a number"), CultureInfo.InvariantCulture, out var whole)
            ? whole
            : throw Not(node, "a whole number");

    private static Color Colour(Node node) =>
        Color.TryParse(node.AsText("a colour"), out var color) ? color : throw Not(node, "a quoted colour such as \"#ffd65a\"");

    /// <summary>
    /// The cast relies on callers having got the node's text through AsText first.
    /// </summary>
    private static ContentException Not(Node node, string expected) =>
        node.Fault($"\"{((TextNode)node).Text}\" is not {expected}");
}
