namespace Tidewatch.Art.Pictures.Comics;

/// <summary>The comic that closes the chapter of its number; number 0 opens the game.</summary>
public abstract class Comic(int number) : IPictureSet
{
    protected abstract string[] Pages { get; }

    public IEnumerable<Picture> Draw() =>
        Pages.Select((page, i) =>
            Picture.Tile($"comics/{number}-{i + 1}", Page.Width, Page.Height, page) with { Density = 1.2f });
}
