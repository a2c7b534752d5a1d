using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Palette;

namespace Tidewatch.Art.Pictures.Coast;

public sealed class CoastPictures : IPictureSet
{
    public IEnumerable<Picture> Draw() =>
    [
        Picture.Sprite("coast/house-1", Cottages.Cottage(White, Blue)),
        Picture.Sprite("coast/house-2", Cottages.Townhouse(Cream, Brick)),
        Picture.Sprite("coast/house-3", Cottages.NetLoft(Red, Slate)),
        Picture.Sprite("coast/tree-1", Nature.Tree(Leaf, 1)),
        Picture.Sprite("coast/pine-1", Nature.Pine(Fir, 1)),
        Picture.Sprite("coast/rock-1", Nature.Rock(22, Stone, 1)),
    ];
}
