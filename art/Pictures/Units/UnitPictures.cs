/*
 * Lists the sprites of people, faces, tools, extras, animals, a fish, vehicles and aircraft. Draw
 * gathers markup that other classes hold or build, and Parts turns each named piece into a
 * Picture. BothWays sits on top of Parts for the vehicles that are drawn once per heading. Folder
 * and part name together make the sprite's path, so renaming either one moves the sprite.
 */
namespace Tidewatch.Art.Pictures.Units;

using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Flat;

/// <summary>The jointed parts of everything that moves.</summary>
public sealed class UnitPictures : IPictureSet
{
    /// <summary>
    /// The dozer's and truck's bodies already contain their running gear in phase 0, so the gear
    /// pictures ask for phase 1. The boat's gear is its wake, which its body lacks. Animal parts
    /// get their density multiplied by the animal's size, so at size 2 a part has twice the density
    /// that Parts gave it.
    /// </summary>
    public IEnumerable<Picture> Draw() =>
    [
        .. People.All.SelectMany(person => Parts(person.Name,
            ("leg", person.Leg), ("arm", person.Arm), ("chest", person.Chest), ("back", person.Back), ("head", person.Head),
            ("nape", person.Nape))),
        .. Parts("faces",
            ("calm", Faces.Calm), ("blinking", Faces.Blinking), ("happy", Faces.Happy),
            ("worried", Faces.Worried), ("sore", Faces.Sore), ("intent", Faces.Intent)),
        .. Parts("tools",
            ("pick", Belongings.Pick), ("hammer", Belongings.Hammer), ("saw", Belongings.Saw),
            ("medical-bag", Belongings.MedicalBag), ("nozzle", Belongings.Nozzle), ("baton", Belongings.Baton),
            ("net", Belongings.Net), ("fishing-rod", Belongings.FishingRod), ("cane", Belongings.Cane),
            ("balloon", Belongings.Balloon), ("pitchfork", Belongings.Pitchfork), ("loaf", Belongings.Loaf),
            ("ice-axe", Belongings.IceAxe)),
        .. Parts("extras",
            ("shadow", SoftShadow(16).At(-3, -1)), ("sack", Belongings.Sack), ("parcel", Belongings.Parcel),
            ("cuffs", Belongings.Cuffs), ("bandage", Belongings.Bandage), ("blanket", Belongings.Blanket),
            ("snowdrift", Belongings.Snowdrift), ("rubble", Belongings.Rubble), ("foam", Belongings.Foam),
            ("ripple", Belongings.Ripple), ("jet", Belongings.Jet), ("spray", Belongings.Spray), ("puff", Belongings.Puff),
            ("remedy", Belongings.Remedy)),
        .. Animals.All.SelectMany(animal =>
            Parts(animal.Name,
                ("leg", animal.Leg), ("trunk", animal.Trunk), ("head", animal.Head), ("lids", animal.Lids), ("tail", animal.Tail))
                .Select(part => part with { Density = part.Density * animal.Size })),
        .. Parts("fish", ("body", GiantFish.Body), ("tail", GiantFish.Tail), ("fin", GiantFish.Fin)),
        .. BothWays("dozer", "body", Vehicles.Dozer),
        .. BothWays("dozer", "gear", heading => Vehicles.Tracks(heading, phase: 1)),
        .. BothWays("dozer", "blade", Vehicles.Blade),
        .. BothWays("truck", "body", Vehicles.Truck),
        .. BothWays("truck", "gear", heading => Vehicles.Wheels(heading, phase: 1)),
        .. BothWays("boat", "body", Vehicles.Boat),
        .. BothWays("boat", "gear", Vehicles.Wake),
        .. Parts("helicopter", ("body", Aircraft.Helicopter), ("rotor", Aircraft.Rotor), ("winch", Aircraft.Winch)),
        .. Parts("plane", ("body", Aircraft.Plane), ("shadow", Aircraft.PlaneShadow)),
    ];

    /// <summary>
    /// The folder "tools" with the part "saw" gives units/tools/saw.
    /// </summary>
    private static IEnumerable<Picture> Parts(string folder, params (string Name, string Markup)[] parts) =>
        parts.Select(part => Picture.Sprite($"units/{folder}/{part.Name}", part.Markup, reach: 120));

    /// <summary>
    /// Calls the drawing once per heading: "dozer" with "blade" gives units/dozer/blade-front and
    /// units/dozer/blade-back.
    /// </summary>
    private static IEnumerable<Picture> BothWays(string vehicle, string part, Func<Heading, string> draw) =>
        Parts(vehicle, ($"{part}-front", draw(Heading.Front)), ($"{part}-back", draw(Heading.Back)));
}
