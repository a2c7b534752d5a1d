using Tidewatch.Art.Pictures.Kit;

namespace Tidewatch.Art.Pictures.Buildings;

public sealed class BuildingPictures : IPictureSet
{
    public IEnumerable<Picture> Draw() => Enumerable.Range(1, 3).Select(level => Picture.Sprite($"buildings/base-{level}", RescueBase.Draw(level)));
}
