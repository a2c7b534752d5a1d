using System.Globalization;
using Quorvel.Platform.Content.Documents;

namespace Quorvel.Platform.Content.Binding;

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
        if (type == typeof(Vector2)) return new Vector2(Numbers(node, 2));
        if (type == typeof(Vector3))
            return node.Items.Count == 2 ? new Vector3(new Vector2(Numbers(node, 2)), 0) : new Vector3(Numbers(node, 3));
        if (type == typeof(Vector4)) return new Vector4(Numbers(node, 4));
        if (!type.IsEnum) return null;

        var name = node.AsText("a choice");
        return Enum.IsDefined(type, name)
            ? Enum.Parse(type, name)
            : throw Not(node, $"one of {string.Join(", ", Enum.GetNames(type))}");
    }

    private static float Number(Node node) =>
        float.TryParse(node.AsText("a number"), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && float.IsFinite(number)
            ? number
            : throw Not(node, "a number");

    private static float[] Numbers(Node node, int count)
    {
        if (node is TextNode) return [.. Enumerable.Repeat(Number(node), count)];
        return node is ListNode && node.Items.Count == count
            ? [.. node.Items.Select(Number)]
            : throw node.Fault($"expected {count} numbers");
    }

    private static int WholeNumber(Node node) =>
        int.TryParse(node.AsText("a number"), CultureInfo.InvariantCulture, out var whole)
            ? whole
            : throw Not(node, "a whole number");

    private static Color Colour(Node node) =>
        Color.TryParse(node.AsText("a colour"), out var color) ? color : throw Not(node, "a quoted colour such as \"#ffd65a\"");

    private static ContentException Not(Node node, string expected) =>
        node.Fault($"\"{((TextNode)node).Text}\" is not {expected}");
}
