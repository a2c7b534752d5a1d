/*
 * Turns one set of walls, inks and sidings into markup for an intact house or its ruin. Body joins
 * the walls to whichever of two gabled roofs GableToFront selects, and Standing draws the shadow
 * first so that it lies underneath.
 */
namespace Tidewatch.Art.Pictures.Kit;

using Tidewatch.Art.Pictures.Buildings;
using static Tidewatch.Art.Pictures.Kit.Fittings;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Palette;

/// <summary>Walls under a pitched roof, described once for the whole house and for its ruin.</summary>
public sealed record House(Block Walls, Ink Wall, Siding Siding, Ink Roof, Siding Cover)
{
    public float Rise { get; init; } = 34;

    public bool GableToFront { get; init; }

    public string Front { get; init; } = Door(Bark) + Row(2, 48, Window()).At(0, -22);

    public string Side { get; init; } = Row(2, 30, Window()).At(0, -22);

    public string Gable { get; init; } = Porthole().At(0, -12);

    public string Body => Walls.Draw(Wall, Siding, Front, Side)
        + (GableToFront ? Walls.FrontGable(Rise, Roof, Wall, Gable, Cover) : Walls.SideGable(Rise, Roof, Wall, Gable, Cover));

    public string Standing => Walls.Shadow() + Body;

    /// <summary>
    /// A copy of the walls is raised to at least 40, so walls 30 high leave a ruin of 40 while the
    /// house keeps its own height.
    /// </summary>
    public string Ruin => Ruins.Of(Walls with { Height = MathF.Max(Walls.Height, 40) }, Wall, Siding, Roof);
}
