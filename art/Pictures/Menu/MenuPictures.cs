/*
 * Builds the harbour scene of the main menu, once as separate pictures and once flattened into a
 * single backdrop, plus a loading scene made from the same parts. Pieces are markup strings joined
 * with +, and later ones are painted over earlier ones, so the order of a sum is its depth. Draw
 * hands out the pictures; Harbour, Still and Loading compose the flat scenes from OpenSea, Gulls,
 * Boat and Helicopter.
 */
namespace Tidewatch.Art.Pictures.Menu;

using Tidewatch.Art.Pictures.Cast;
using Tidewatch.Art.Pictures.Icons;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Kit.Flat;

/// <summary>The main menu in layers, the same scene as one still, and the loading screen.</summary>
public sealed class MenuPictures : IPictureSet
{
    /// <summary>
    /// The order here is the painting order in Still, so Biscuit comes out in front of the others.
    /// X and Y are read by Still alone: moving an actor here changes the backdrop but not the
    /// sprite of that name.
    /// </summary>
    private static readonly Actor[] Actors =
    [
        new("tomas", -786, 452, Crew.Tomas.Standing(Mood.Happy, Pose.Wave.Swapped).Scaled(0.47f)),
        new("bruno", -96, 462, Crew.Bruno.Standing(Mood.Laughing, Pose.Wave).Scaled(0.47f)),
        new("ines", -640, 490, Crew.Ines.Standing(Mood.Happy, Pose.Hips).Scaled(0.46f)),
        new("mara", -250, 496, Crew.Mara.Standing(Mood.Happy, Pose.Listen).Scaled(0.47f)),
        new("james", -460, 520, Crew.James.Standing(Mood.Happy, Pose.ThumbsUp).Scaled(0.56f)),
        new("biscuit", 60, 512, Crew.Biscuit.Sitting(Mood.Happy).Scaled(0.44f)),
    ];

    private static readonly string Boat = Lifeboat.Draw().Scaled(0.24f);
    private static readonly string Helicopter = Vehicles.Helicopter(0.6f).Scaled(2.6f);

    /// <summary>
    /// Gull sprites 1 to 3 take lifts 1, 0 and -1, from wings raised to wings lowered.
    /// </summary>
    public IEnumerable<Picture> Draw() =>
    [
        Layer("sky", Seascape.Sky()), Layer("sea", Seascape.Sea()), Layer("land", Headland.Draw()),
        Layer("foreground", Headland.Brow()),
        Layer("glitter", Seascape.Glitter(2)), Layer("waves-1", Seascape.Crests(1)), Layer("waves-2", Seascape.Crests(2)),
        Picture.Sprite("menu/beam", Headland.Beam(), 920) with { Density = 0.5f },
        Picture.Sprite("menu/boat", Boat), Picture.Sprite("menu/helicopter", Helicopter),
        .. Enumerable.Range(1, 3).Select(i => Picture.Sprite($"menu/cloud-{i}", Seascape.Cloud(i)) with { Density = 1.5f }),
        .. Enumerable.Range(1, 3).Select(i => Picture.Sprite($"menu/gull-{i}", Seascape.Gull(2 - i))),
        .. Actors.Select(actor => Picture.Sprite("menu/" + actor.Name, actor.Markup, 500)),
        Layer("backdrop", Still()), Layer("loading", Loading()),
    ];

    /// <summary>Gullhaven at dawn without anyone in front.</summary>
    public static string Harbour() =>
        OpenSea() + Headland.Beam().At(Headland.Lamp) + Headland.Draw() + Boat.At(230, 190) + Helicopter.At(-420, -440, turn: 8)
        + Gulls();

    /// <summary>
    /// The brow goes over the harbour and the crew over the brow, so that they stand on it.
    /// </summary>
    private static string Still() => Harbour() + Headland.Brow() + Actors.Each(actor => actor.Markup.At(actor.X, actor.Y));

    /// <summary>
    /// Clouds come before the sea, which hides whatever hangs below the horizon.
    /// </summary>
    private static string OpenSea() =>
        Seascape.Sky() + Seascape.Cloud(1).At(-740, -410, 0.85f) + Seascape.Cloud(2).At(760, -300)
        + Seascape.Cloud(3).At(-300, -290, 0.6f)
        + Seascape.Cloud(3).At(1000, -570, 0.9f) + Seascape.Sea() + Seascape.Crests(1);

    private static string Gulls() =>
        Seascape.Gull(1).At(130, -290, 0.8f, -8) + Seascape.Gull(0).At(220, -340, 0.55f, 6)
        + Seascape.Gull(-1).At(-230, -450, 0.6f);

    private static string Loading()
    {
        // These positions are in the boat's own coordinates. The crew is handed to Lifeboat.Draw,
        // so the boat's scale of 1.25 and tilt of -3 apply to them as well.
        var crew = Crew.Tomas.Bust(Mood.Happy, Pose.Wave.Swapped).At(-66, -262, 0.44f)
            + Crew.James.Bust(Mood.Happy, Pose.Hips).At(104, -290, 0.48f)
            + Crew.Biscuit.Bust().At(300, -290, 0.36f);
        return OpenSea() + Headland.Draw().At(-660, -66, 0.5f) + Helicopter.At(560, -400, 1.5f, 10) + Gulls()
            + Lifeboat.Draw(crew).At(-120, 290, 1.25f, -3);
    }

    /// <summary>Every layer turns about the middle of the view, so that all line up at one position.</summary>
    private static Picture Layer(string name, string markup) =>
        new("menu/" + name, markup, Seascape.View) { Density = 1, Trimmed = true };

    private sealed record Actor(string Name, float X, float Y, string Markup);
}
