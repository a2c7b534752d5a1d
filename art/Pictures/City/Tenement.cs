/*
 * Draws one town house either whole, as Body, or after the earthquake, as Ruin, both built anew on
 * each read. They share GroundFloor, which puts the given damage markup on both visible walls.
 * Ruin swaps the upper floors for a broken storey, so it ignores Floors and Window.
 */
namespace Tidewatch.Art.Pictures.City;

using Tidewatch.Art.Pictures.Buildings;
using Tidewatch.Art.Pictures.Kit;
using Tidewatch.Art.Pictures.Props;
using static Tidewatch.Art.Pictures.Kit.Fittings;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>A town house of several floors. The earthquake leaves its ground floor standing.</summary>
public sealed record Tenement(Block Street, int Floors, Ink Wall, Siding Siding, Ink Trim, string Front, string Window)
{
    private const float FloorHeight = 27;

    /// <summary>Everything above the ground floor.</summary>
    public Block Upper => Street.Above(Floors * FloorHeight);

    /// <summary>
    /// The side windows need the qualified Fittings.Window because plain Window means this record's
    /// own property.
    /// </summary>
    public string Body =>
        Street.Shadow() + GroundFloor("")
        + Upper.Draw(Wall, Siding, Windows(Street.Width, Window), Windows(Street.Depth, Fittings.Window(11, 13)));

    public string Ruin =>
        Street.Shadow() + Wreckage.Grit(Street.Width * 1.1f, 3)
        + GroundFloor(Landforms.Crack(Street.Height, 2.5f, Dark, Wall, 2).Turned(80).At(8, -Street.Height / 2))
        + Ruins.Storey(Street with { Height = 40 }, Wall, Siding, Trim).At(0, -Street.Height)
        + Wreckage.Heap(30, Wall, 6).Placed(Street.Width / 2, Street.Depth / 2 - 4);

    private string GroundFloor(string damage) =>
        Street.Draw(Wall.Mixed(Concrete, 0.5f), Sidings.Masonry, Front
            + damage, Row(2, Street.Depth / 2, Pane(14, 13)).At(0, -18) + damage);

    /// <summary>
    /// Repeats a white ledge and a window row every 27 units. The cast keeps whole windows only: a
    /// wall 84 long gets three.
    /// </summary>
    private string Windows(float length, string window) => Repeat(Floors, floor =>
        (Rect(-length / 2 - 1, -2, length + 2, 3, White) + Row((int)(length / 24), 24, window).At(0, -14))
            .At(0, -floor * FloorHeight));
}
