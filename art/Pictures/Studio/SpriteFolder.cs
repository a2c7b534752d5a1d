namespace Tidewatch.Art.Pictures.Studio;

/// <summary>A family of sprites that share a folder.</summary>
public abstract class SpriteFolder(string folder) : IPictureSet
{
    public abstract IEnumerable<Picture> Draw();

    protected Picture Sprite(string name, string markup, float reach = 320) => Picture.Sprite($"{folder}/{name}", markup, reach);

    /// <summary>Variants of one thing, numbered from 1.</summary>
    protected IEnumerable<Picture> Series(string name, params string[] variants) =>
        variants.Select((markup, i) => Sprite($"{name}-{i + 1}", markup));

    protected IEnumerable<Picture> Building(string name, string whole, string ruined) =>
        [Sprite(name, whole), Sprite($"{name}-ruined", ruined)];
}
