namespace Tidewatch.Art.Pictures.Map;

/// <summary>A chapter's stretch of a map.</summary>
/// <param name="Name">Its file in <c>content/templates/map/regions</c>.</param>
/// <param name="East">Where it gives way to the next.</param>
/// <param name="Ground">The colour of its open land.</param>
/// <param name="Mottles">The lighter and darker patches on that.</param>
/// <param name="Growths">What is scattered over it, the bulkiest first.</param>
public sealed record Region(string Name, float East, Ink Ground, Ink[] Mottles, Growth[] Growths);

/// <param name="Kinds">Drawings with their foot at the origin.</param>
/// <param name="Scale">About how large they are shown.</param>
/// <param name="Room">The radius that each takes up; with none it lies flat on the ground.</param>
/// <param name="Height">How far up the page it would hide things.</param>
/// <param name="Tries">How many places are tried in the region.</param>
public sealed record Growth(string[] Kinds, float Scale, float Room, float Height, int Tries)
{
    /// <summary>It keeps this far from the trail.</summary>
    public float Shyness { get; init; }

    /// <summary>Whether it gathers in woods, with glades between them.</summary>
    public bool Clumps { get; init; }
}

/// <summary>A field or a lake: it lies flat, and nothing grows within its room.</summary>
public sealed record Plot(string Markup, float X, float Y, float Room);
