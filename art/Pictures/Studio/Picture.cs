namespace Tidewatch.Art.Pictures.Studio;

/// <summary>One finished image: SVG markup in pixels of a 1920×1080 screen, y down, and how the game is to use it.</summary>
/// <param name="Name">Its path under <c>content/images</c>, without an extension.</param>
/// <param name="Markup">What stands inside the <c>svg</c> element.</param>
/// <param name="Frame">The part of the markup that is drawn.</param>
public sealed record Picture(string Name, string Markup, Frame Frame)
{
    /// <summary>The point of the markup that sits on the position of the object showing it.</summary>
    public Vector2 Pivot { get; init; } = Frame.Centre;

    /// <summary>Image pixels to a screen pixel.</summary>
    public float Density { get; init; } = 2;

    /// <summary>Whether empty margins are cut away. The pivot stays where it is.</summary>
    public bool Trimmed { get; init; }

    /// <summary>The width of a light rim round the drawing, which sets it off from a dark panel.</summary>
    public float Rim { get; init; }

    /// <summary>The left, top, right and bottom margins that keep their size when the image is stretched.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Set for a PNG or JPEG of the data folder: its path under <c>content/data</c>, with the extension.</summary>
    public string? DataFile { get; init; }

    /// <summary>Something that stands in the world, drawn around its foot or joint at the origin.</summary>
    public static Picture Sprite(string name, string markup, float reach = 320) =>
        new(name, markup, new Frame(-reach, -reach, 2 * reach, 2 * reach)) { Trimmed = true };

    /// <summary>A piece of the interface, drawn from the origin to the given size.</summary>
    public static Picture Tile(string name, float width, float height, string markup) =>
        new(name, markup, new Frame(0, 0, width, height));

    /// <summary>A large composed scene, which ships at screen density.</summary>
    public static Picture Scene(string name, float width, float height, string markup) =>
        Tile(name, width, height, markup) with { Density = 1 };
}

public readonly record struct Frame(float X, float Y, float Width, float Height)
{
    public Vector2 Centre => new(X + Width / 2, Y + Height / 2);
}

/// <summary>A family of pictures. The studio finds every class that implements this.</summary>
public interface IPictureSet
{
    IEnumerable<Picture> Draw();
}
