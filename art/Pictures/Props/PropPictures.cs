/*
 * Pairs the sprite names of the `props` folder with markup drawn by `Wreckage`, `Goods` and
 * `Decking`. `Press` finds the class through `IPictureSet` and creates it by reflection, so it
 * needs a constructor without parameters.
 */
namespace Tidewatch.Art.Pictures.Props;

using Tidewatch.Art.Pictures.Kit;

public sealed class PropPictures : IPictureSet
{
    /// <summary>
    /// The number in a rubble or crates name is the size passed to the drawing. The falling bridges
    /// are mirrored rising ones, so a change to `Decking.Bridge` shows in both directions.
    /// </summary>
    public IEnumerable<Picture> Draw() =>
    [
        .. Enumerable.Range(1, 3).Select(size => Sprite($"rubble-{size}", Wreckage.Rubble(size))),
        .. Enumerable.Range(1, 4).Select(size => Sprite($"crates-{size}", Goods.Crates(size))),
        Sprite("fallen-tree", Wreckage.FallenTree()),
        Sprite("fallen-pole", Wreckage.FallenPole()),
        Sprite("wrecked-boat", Wreckage.WreckedBoat()),
        Sprite("wrecked-car", Wreckage.WreckedCar()),
        Sprite("washout", Wreckage.Washout()),
        Sprite("embers", Wreckage.Embers()),
        Sprite("debris", Wreckage.Debris()),
        Sprite("bridge-rising", Decking.Bridge(broken: false)),
        Sprite("bridge-rising-broken", Decking.Bridge(broken: true)),
        Sprite("bridge-falling", Decking.Bridge(broken: false).Mirrored()),
        Sprite("bridge-falling-broken", Decking.Bridge(broken: true).Mirrored()),
        Sprite("wood", Goods.WoodStack()),
        Sprite("girders", Goods.GirderStack()),
        Sprite("fuel", Goods.Barrels()),
        Sprite("money", Goods.MoneyChest()),
        Sprite("dog-food", Goods.DogFood()),
        Sprite("container-full", Goods.Container(full: true)),
        Sprite("container-empty", Goods.Container(full: false)),
    ];

    /// <summary>
    /// Keeps the default reach, so markup beyond 320 units from the origin is cut off.
    /// </summary>
    private static Picture Sprite(string name, string markup) => Picture.Sprite($"props/{name}", markup);
}
