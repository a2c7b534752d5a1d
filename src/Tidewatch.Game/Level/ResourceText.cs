/*
 * Builds the rich-text tags for a resource's sprite and colour, and formats amounts the same way
 * in any culture.
 */
namespace Level;

using System.Globalization;

/// <summary>Resources and amounts as rich text.</summary>
public static class ResourceText
{
    public static string Icon(string resourceName) => $"<sprite=\"{resourceName}\" index=0>";

    public static string Number(float count) => count.ToString(CultureInfo.InvariantCulture);

    public static string Colored(string text, string color) => $"<color=#{color}>{text}</color>";
}
