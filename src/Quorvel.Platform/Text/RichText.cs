/*
 * Turns a string into a flat list of glyphs that a TextBlock can break into lines. Parse walks the
 * string once: a tag that Apply knows changes the pen or adds a glyph, and everything else passes
 * through the pen as characters. The pen carries the open bold, colour and link tags, so a glyph
 * leaves it with its style complete and layout needs no tags.
 */
namespace Quorvel.Platform.Text;

using System.Text;
using Quorvel.Platform.Content;
using Quorvel.Platform.Drawing;

/// <summary>
/// Reads the tags <c>b</c>, <c>color=#rrggbb</c>, <c>link="id"</c>, <c>sprite="Name"</c> and <c>lt</c>.
/// Anything else in angle brackets is shown as it stands.
/// </summary>
public static class RichText
{
    /// <summary>Makes a text that a player wrote safe to put inside rich text: it shows as it was written.</summary>
    public static string Literal(string text) => text.Replace("<", "<lt>", StringComparison.Ordinal);

    /// <summary>The image that a sprite tag stands for: "Dog Food" is <c>icons/dog-food</c>, and a path is itself.</summary>
    public static string ImageOf(string spriteName) =>
        spriteName.Contains('/') ? spriteName : "icons/" + spriteName.ToLowerInvariant().Replace(' ', '-');

    internal static void Parse(string text, bool isRich, bool isBold, List<Glyph> glyphs)
    {
        glyphs.Clear();
        var pen = new Pen(isBold);
        for (var at = 0; at < text.Length;)
        {
            var rest = text.AsSpan(at);
            // A tag that Apply refuses falls through, so its '<' becomes an ordinary glyph and
            // reading goes on one character later.
            if (isRich && rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && Apply(rest[1..end], at, ref pen, glyphs))
            {
                at += end + 1;
                continue;
            }

            // A surrogate pair is one glyph and moves two places on; a lone surrogate becomes the
            // replacement character and moves one.
            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            if (rune.Value != '\r') glyphs.Add(pen.Write(rune.Value, at));
            at += length;
        }
    }

    private static bool Apply(ReadOnlySpan<char> tag, int at, ref Pen pen, List<Glyph> glyphs)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? default : Unquoted(tag[(equals + 1)..]);
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "b": pen.BoldDepth++; return true;
            // Stops at zero, so a stray closing tag doesn't cancel the next opening one.
            case "/b": pen.BoldDepth = Math.Max(0, pen.BoldDepth - 1); return true;
            // A colour that can't be parsed fails this case and reaches the default, which leaves
            // the tag visible.
            case "color" when Color.TryParse(value, out var color): (pen.Colors ??= []).Push(color); return true;
            case "/color": pen.Colors?.TryPop(out _); return true;
            case "link": pen.Link = value.ToString(); return true;
            case "/link": pen.Link = null; return true;
            case "lt": glyphs.Add(pen.Write('<', at)); return true;
            case "sprite": glyphs.Add(pen.Stamp(ImageOf(value.ToString()), at)); return true;
            default: return false;
        }
    }

    /// <summary>
    /// Without a closing quote the value stays whole, its opening quote included.
    /// </summary>
    private static ReadOnlySpan<char> Unquoted(ReadOnlySpan<char> value) =>
        value is ['"', .. var inner] && inner.IndexOf('"') is >= 0 and var end ? inner[..end] : value;

    private struct Pen(bool isBold)
    {
        public int BoldDepth;
        public Stack<Color>? Colors;
        public string? Link;

        public readonly Glyph Write(int character, int source)
        {
            var (face, id, advance) = Typeface.Main(isBold || BoldDepth > 0).Find(character);
            var color = Colors is { Count: > 0 } ? Colors.Peek() : (Color?)null;
            return new Glyph(character, source, advance) { Face = face, Id = id, Color = color, Link = Link };
        }

        public readonly Glyph Stamp(string image, int source)
        {
            var icon = Assets.Find<Sprite>(image);
            if (icon is null) Log.Warning($"A text shows the image {image}, which does not exist.");

            // In font sizes: a sprite of 64 by 32 takes 1.25 * 2 + 0.12 = 2.62. A missing one
            // takes no width, but its glyph stays in the list.
            var advance = icon is null ? 0 : Glyph.IconHeight * icon.Size.X / icon.Size.Y + Glyph.IconGap;
            return new Glyph(0, source, advance) { Icon = icon, Link = Link };
        }
    }
}
